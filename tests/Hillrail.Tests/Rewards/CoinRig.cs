using Hillrail.Core;
using Hillrail.Levels;
using Hillrail.Rewards;
using Hillrail.Tests.Core.Start;
using Microsoft.Xna.Framework;

namespace Hillrail.Tests.Rewards;

/// <summary>
/// The game scene started on an empty store with its coin pools made. The train's frame routine is held, so the
/// tests serve the coin queues themselves and the floating texts stay queued where they can be read.
/// </summary>
[Collection("StaticState")]
public abstract class CoinRig : IDisposable
{
    /// <summary>Frames of 1/60 s from a launch to just before and just after its collection, and to its return.</summary>
    protected const int BeforeCollection = 110;
    protected const int AfterCollection = 130;
    protected const int AfterReturn = 190;

    protected static readonly Vector3 Station = new(0f, 3f, -1f);

    protected CoinRig()
    {
        StaticState.Reset();
        Rig = new GameRig();
        Train = Rig.StartMain();
        Train.isTrainResetting = true;
        Train.isOnStation = false;
        // The tables below give their own bonuses; the selected level adds none here.
        LvlMgr.Instance.LEVELGOLDBONUS = 0;
        LvlMgr.Instance.LEVELXPBONUS = 0;
        Coins = CoinManager.Instance;
        Texts = FloatinTxtMgr.Instance;
        Texts.txtQueue.Clear();
    }

    protected GameRig Rig { get; }

    protected Train Train { get; }

    protected CoinManager Coins { get; }

    protected FloatinTxtMgr Texts { get; }

    protected static int Busy(List<Coin> pool) => pool.Count(c => !c.IsAvailable);

    /// <summary>Serves the queues once and runs one frame, as the frame routine would.</summary>
    protected void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Coins.UpdateCoinPool();
            Rig.Step();
        }
    }

    protected RecordingEngineer Engineer(string name) =>
        Train.Scene.CreateGameObject(name).AddComponent<RecordingEngineer>();

    public void Dispose()
    {
        Rig.Dispose();
        StaticState.Reset();
        GC.SuppressFinalize(this);
    }
}

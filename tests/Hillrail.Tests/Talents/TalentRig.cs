using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Engine.Storage;
using Hillrail.Persistence;
using Hillrail.Talents;
using Hillrail.Talents.Screens;
using Hillrail.Tests.Core.Start;

namespace Hillrail.Tests.Talents;

/// <summary>
/// The game started on a store of a player who has unlocked <see cref="Level"/> levels, with the shipped world's
/// talents, their menu and rows, and a purse set by the test.
/// </summary>
public sealed class TalentRig : IDisposable
{
    /// <summary>The highest unlocked level the rig starts at: past the level the talents' button needs.</summary>
    public const int Level = 12;

    private readonly GameRig rig;

    public TalentRig(Action<MemoryKeyValueStore>? prepare = null)
    {
        StaticState.Reset();
        var store = new MemoryKeyValueStore();
        store.SetInt("MaxUnlockedLevel", Level);
        prepare?.Invoke(store);
        rig = new GameRig(store);
        Train = rig.StartMain();
    }

    public Train Train { get; }

    public GameRig Game => rig;

    public static TalentMenuUI Menu => TalentMenuUI.Instance;

    /// <summary>The shipped world's talent of <paramref name="id"/>.</summary>
    public static TalentBase Talent(string id) => DataManager.Instance.selectedWorld.talents.Single(t => t.id == id);

    /// <summary>The menu's row of <paramref name="id"/>.</summary>
    public static TalentMenuElement Row(string id) => Menu.talentItems.Single(r => r.assignedTalent!.id == id);

    /// <summary>Puts <paramref name="gold"/> and <paramref name="gems"/> in the purse through the wallet, as rewards would.</summary>
    public static void Purse(float gold, int gems)
    {
        Wallet.Instance.SpendGold(Utility.player_gold);
        Wallet.Instance.SpendGems(Utility.player_gems);
        Wallet.Instance.CreditGold(gold);
        Wallet.Instance.CreditGems(gems);
    }

    /// <summary>Gives <paramref name="id"/> the stored level <paramref name="level"/>, as a save file would.</summary>
    public static void SetLevel(string id, int level) => Talent(id).Init(new TalentSaveData(id, level));

    public void Step(int frames = 1) => rig.Step(frames);

    public void Dispose()
    {
        rig.Dispose();
        StaticState.Reset();
    }
}

using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Engine.UI;
using Hillrail.Garage;
using Hillrail.Levels;
using Hillrail.Persistence;
using Hillrail.Skins;
using Hillrail.Tests.Core.Start;

namespace Hillrail.Tests.Skins;

/// <summary>The started game with its skin screens and shop, skins offered (the skin level is open), and a full purse.</summary>
[Collection("StaticState")]
public abstract class SkinsTest : IDisposable
{
    protected SkinsTest()
    {
        StaticState.Reset();
        Rig = new GameRig();
        Train = Rig.StartMain();
        LvlMgr.Instance.maxUnlockedLevel = 25;
        Rig.Step(2);
    }

    protected GameRig Rig { get; }

    protected Train Train { get; }

    protected static DataManager Data => DataManager.Instance;

    protected static GameSaveData Save => Data.gameData;

    protected static WorldData World => Data.selectedWorld;

    protected static SkinData CarSkin(string name) => World.GetCarSkinFromName(name)!;

    protected static void Press(Selectable? button)
    {
        Assert.True(button is { Interactable: true, GameObject.ActiveInHierarchy: true }, "the button can be pressed");
        ((Button)button!).OnClick.Invoke();
    }

    /// <summary>Says yes to the gem question the shared dialog asks, when it asks one.</summary>
    protected static void ConfirmGems()
    {
        var dialog = InfoConfirmMenu.Instance;
        if (dialog.GameObject.ActiveSelf && dialog.BTN_CANCEL!.GameObject.ActiveSelf)
            Press(dialog.BTN_OK);
    }

    /// <summary>Lets the screens' tweens and delayed calls run out.</summary>
    protected void Settle(int frames = 90) => Rig.Step(frames);

    public void Dispose()
    {
        Rig.Dispose();
        GC.SuppressFinalize(this);
    }
}

using Hillrail.Levels;
using Hillrail.Skins;

namespace Hillrail.Tests.Skins;

/// <summary>Reaching the skin level gives a first skin pack, once, and only before any restart of the levels.</summary>
public sealed class SkinLevelPackTests : SkinsTest
{
    [Theory]
    [InlineData(-1, 0, 1)]
    [InlineData(0, 0, 0)]
    [InlineData(-2, 0, 0)]
    [InlineData(-1, 1, 0)]
    public void OpeningTheSkinLevel_GivesAPack_BeforeAnyRestart(int fromSkinLevel, int restarts, int packs)
    {
        Rig.Store.SetInt("Level_Stage_reset", restarts);
        LvlMgr.Instance.maxUnlockedLevel = World.skinAllowedLevel + fromSkinLevel;

        LvlMgr.Instance.UnlockNextLevel();

        Assert.Equal(packs, Save.GetOwnedSkinPacks());
        Assert.Equal(packs > 0, UISkinPackMenu.Instance.skinPackBtn!.GameObject.ActiveSelf);
    }
}

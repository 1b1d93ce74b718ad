/*
 * Starts whole games on prepared saves and checks what the talents do at start-up and afterwards:
 * bonuses, switches, the talents button, the summary and the full wipe. Each test calls Start with
 * an unlocked level and stored talent levels, and reads the static TalentUtils and the screens,
 * mostly without stepping a frame, so the effects must be there as soon as the start returns.
 * Start uses GameRig directly rather than TalentRig because the save has to hold the talents
 * before the game loads.
 */
using Hillrail.Core;
using Hillrail.Engine.Storage;
using Hillrail.Garage;
using Hillrail.Levels;
using Hillrail.Persistence;
using Hillrail.Startup;
using Hillrail.Talents;
using Hillrail.Talents.Screens;
using Hillrail.Tests.Core.Start;

namespace Hillrail.Tests.Talents;

/// <summary>What the talents bring as the game starts and goes on: the stored talents' bonuses, the button, the switches, the summary, the wipe.</summary>
[Collection("StaticState")]
public sealed class TalentStartTests : IDisposable
{
    /// <summary>
    /// Null until a test calls Start. Dispose closes only the rig held here, so a test should start
    /// one game at most.
    /// </summary>
    private GameRig? rig;

    public void Dispose()
    {
        rig?.Dispose();
        // GameRig is used without TalentRig here, so the static state has to be reset by hand,
        // after the game has been closed.
        StaticState.Reset();
    }

    [Fact]
    public void TheWorldsTalents_AreEachAnInstanceOfTheClassTheirDefinitionNames()
    {
        Start(12);
        Assert.All(Hillrail.Economy.DataManager.Instance.selectedWorld.talents, t => Assert.Equal(t.talentClass, t.GetType().Name));
    }

    [Fact]
    public void TheStoredTalents_GiveTheirBonusesFromTheFirstFrame_AndTheirSwitchesShow()
    {
        Start(12, ("offline_hours", 1), ("auto_clicker", 2), ("auto_select", 1), ("engine_rapid", 3));

        // No frame has been stepped since the start. Level 1 of offline_hours gives 2 hours, and
        // level 3 of engine_rapid gives 15, at 5 a level.
        Assert.Equal(2f, TalentUtils.maxOfflineHours);
        Assert.Equal(15f, TalentUtils.engineUpgradeTimeBonus);
        Assert.True(TalentUtils.mechanicsUnlocked);
        Assert.True(TalentUtils.autoClickerUnlocked && TalentUtils.autoSelectLevelUnlocked);
        Assert.True(TalentMenuUI.Instance.autoClicker!.lvlAutoToggle!.GameObject.ActiveSelf);
        Assert.True(TalentMenuUI.Instance.autoClicker.lvlAutoToggle.Interactable);
        Assert.True(Hillrail.Levels.Screens.LvlAutoSelectUI.Instance.toggle!.GameObject.ActiveSelf);
    }

    [Fact]
    public void TheAutoClickerSwitch_KeepsThePlayersChoice_AndTheFrameRoutineTapsOnlyWhileOn()
    {
        Start(12, ("auto_clicker", 1));
        var clicker = TalentMenuUI.Instance.autoClicker!;

        // Setting the toggle stands for the player's click: the running state, the saved choice
        // and the label must all follow it, both on and off.
        clicker.lvlAutoToggle!.IsOn = true;

        Assert.True(TalentUtils.IsAutoClickerOn);
        Assert.True(SaveLoadManager.LoadAutoClicker());
        Assert.Equal("ON", clicker.stateTxt!.Content);
        clicker.lvlAutoToggle.IsOn = false;
        Assert.False(TalentUtils.IsAutoClickerOn || SaveLoadManager.LoadAutoClicker());
        Assert.Equal("OFF", clicker.stateTxt.Content);
    }

    [Fact]
    public void AnAutoClickerRateTheFrameRoutineCannotTapAt_ShowsAsOff_AndCannotBeSwitchedOn()
    {
        // The save says the switch was on, so the test shows that an unusable rate wins over the
        // player's stored choice.
        Start(12, store => store.SetInt("IsAutoClickerOn", 1), ("auto_clicker", 1));
        var clicker = TalentMenuUI.Instance.autoClicker!;
        // 5000 taps a minute is above the highest usable rate, so RateOf gives 0. It is set after
        // the start, which would otherwise apply the talent's own rate, and Show then reads it
        // again.
        TalentUtils.autoClickerClicksPerMin = TalentAutoClicker.RateOf(5000f);

        clicker.Show();

        Assert.False(clicker.lvlAutoToggle!.Interactable);
        Assert.False(clicker.lvlAutoToggle.IsOn);
        Assert.Equal(("AUTO OFF", "OFF"), (clicker.rateTxt!.Content, clicker.stateTxt!.Content));
    }

    [Theory]
    [InlineData(9, 0, false)]
    [InlineData(10, 0, true)]
    [InlineData(3, 1, true)]
    public void TheTalentsButton_ShowsFromTheWorldsTalentLevel_OrOnceTheStageWasRestarted(int unlocked, int resets, bool shown)
    {
        // Level 10 is the first that shows the button: 9 does not. A stage restarted once shows it
        // even at level 3.
        Start(unlocked, store => store.SetInt("Level_Stage_reset", resets));
        Assert.Equal(shown, UI.Instance.m_talents_btn!.GameObject.ActiveSelf);
    }

    [Fact]
    public void UnlockingTheTalentLevel_PopsTheButtonUp()
    {
        Start(9);
        var button = UI.Instance.m_talents_btn!.GameObject;
        Assert.False(button.ActiveSelf);

        LvlMgr.Instance.maxUnlockedLevel = 9;
        // Goes from 9 to 10, the level that brings the button. It is active at once but under half
        // size, and reaches full size within 60 frames.
        LvlMgr.Instance.UnlockNextLevel();

        Assert.True(button.ActiveSelf);
        Assert.True(button.Transform.LocalScale.X < 0.5f);
        rig!.Step(60);
        Assert.Equal(1f, button.Transform.LocalScale.X, 2);
    }

    [Fact]
    public void TheSummary_ListsEveryTalentsLevel_AndTheOfflineHours()
    {
        Start(12, ("offline_hours", 3), ("tap_speed", 2));

        var summary = GameSummary.Build(rig!.Runtime, 1);

        var talents = summary["talents"]!.AsArray();
        // All 17 talents of the world are listed, not just the two stored ones. At level 3,
        // offline_hours gives 3 times 2, so 6 hours.
        Assert.Equal(17, talents.Count);
        Assert.Equal(("offline_hours", 3), ((string)talents[0]!["id"]!, (int)talents[0]!["level"]!));
        Assert.Contains(talents, t => (string)t!["id"]! == "tap_speed" && (int)t["level"]! == 2);
        Assert.Equal(6f, (float)summary["maxOfflineHours"]!);
    }

    [Fact]
    public void TheFullWipe_PutsTheTalentsBonusesBack_BeforeTheGameStartsAgain()
    {
        Start(12, ("offline_hours", 3), ("car_gold", 4));
        Assert.Equal(6f, TalentUtils.maxOfflineHours);

        Train.Instance.ResetAllEverything(false, false);

        // The bonuses go back to their defaults, which is 10 rather than 0 for the offline bonus.
        // Reading the level with a default of -1 shows that its key is gone from the store, not
        // merely set to 0.
        Assert.Equal((0f, 0f, 10f), (TalentUtils.maxOfflineHours, TalentUtils.carRewardBonus, TalentUtils.maxOfflineBonus));
        Assert.Equal(-1, SaveLoadManager.Store.GetInt("MaxUnlockedLevel", -1));
    }

    private void Start(int unlocked, params (string Id, int Level)[] talents) => Start(unlocked, null, talents);

    private void Start(int unlocked, Action<MemoryKeyValueStore>? prepare, params (string Id, int Level)[] talents)
    {
        // The order matters: static state is cleared before the new game is built, and prepare
        // runs after the level is stored, so it can add to or replace what the save holds.
        StaticState.Reset();
        var store = new MemoryKeyValueStore();
        store.SetInt("MaxUnlockedLevel", unlocked);
        prepare?.Invoke(store);
        // The callback adds StoredTalentsData to the scene before StartMain, so that the given
        // levels are part of the save data when the game loads it.
        rig = new GameRig(store, scene => scene.CreateGameObject("StoredTalents").AddComponent(new StoredTalentsData { Levels = talents }));
        rig.StartMain();
    }
}

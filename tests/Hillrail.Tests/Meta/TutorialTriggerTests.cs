/*
 * Raises the events that lead to a guided phase, through the calls the game itself uses, and
 * compares RunningPhase with the phase expected or with -1. The tables start from a case that
 * fires and then break one condition at a time. Each test calls Start itself, because some have to
 * write to the store before the game loads it. The store is shared by the rigs of one test, so a
 * second start finds what the first one saved.
 */
using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Engine.Storage;
using Hillrail.Engineers;
using Hillrail.Levels;
using Hillrail.Meta;
using Hillrail.Tests.Core.Start;
using State = Hillrail.Levels.Screens.LvlBtnElement.LevelButtonState;

namespace Hillrail.Tests.Meta;

/// <summary>The game events that start the guided phases of the engineers, the skills, the action bar and the first boss level.</summary>
[Collection("StaticState")]
public sealed class TutorialTriggerTests : IDisposable
{
    private readonly MemoryKeyValueStore store = GameRig.HelpAlreadyShown();
    /// <summary>
    /// Null until Start runs, and replaced when Start has to run the game twice.
    /// </summary>
    private GameRig? rig;

    public TutorialTriggerTests() => StaticState.Reset();

    private static TutorialManager Tutorial => TutorialManager.Instance;

    [Theory]
    [InlineData(0, 1, true, true)]
    [InlineData(0, 1, false, false)]
    [InlineData(1, 1, true, false)]
    [InlineData(0, 2, true, false)]
    public void AFullBar_StartsTheEngineerPhase_OnlyForTheFirstEngineerAtLevel1(int id, int level, bool fills, bool starts)
    {
        Start();
        var row = EngineerMgr.Instance.m_engineer_objs.First(r => r._data.ID == id);
        row._data.level = level;
        // The level was changed by hand, so the bar is set to match: at level 1 it takes the
        // experience required for level 2.
        row.max_xp = EngineerElement.ReqMaxXP(level + 1);

        // One point short of the bar is the nearest gain that must not start the phase.
        row.GainXP(fills ? row.max_xp : row.max_xp - 1);

        Assert.Equal(starts ? EngineerElement.LevelUpPhase : -1, Tutorial.RunningPhase);
    }

    [Theory]
    [InlineData(0, 1, true, true)]
    [InlineData(0, 1, false, false)]
    [InlineData(1, 1, true, false)]
    [InlineData(0, 2, true, false)]
    public void AFullBar_StartsTheSkillPhase_OnlyForTheFirstSkillAtLevel1(int id, int level, bool fills, bool starts)
    {
        Start();
        var skill = DataManager.Instance.selectedWorld.skills.First(s => s.ID == id);
        skill._data.level = level;
        // Init follows the change of level and precedes the reading of max_xp, so the gain below
        // is measured against the bar of the new level.
        skill.Init();

        skill.GainXP(fills ? skill.max_xp : skill.max_xp - 1);

        Assert.Equal(starts ? SkillData.LevelUpPhase : -1, Tutorial.RunningPhase);
    }

    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(-1, 0, false)]
    [InlineData(0, 1, false)]
    public void LeavingTheGarage_StartsTheSlotPhase_WhileASkillIsReadyAndNoSlotIsBought(int levelsPastFirstSkill, int slots, bool starts)
    {
        Start();
        var engineer = DataManager.Instance.selectedWorld.engineers.First(static e => e.skill_1 is not null);
        engineer.is_assigned = true;
        // The offset is counted from the unlocking level: for a skill unlocking at 1, an offset of
        // 0 gives level 1 and -1 gives level 0, where the skill is not ready.
        engineer.level = engineer.skill_1!.unlocks_at + levelsPastFirstSkill;
        // Set directly, so no gold is spent and no purchase can start anything by itself.
        SkillHotbarMgr.Instance.TOTAL_UNLOCKED_BUTTONS = slots;

        EventManager.Instance.Notify(this, EventList.OnEnterWorld);

        Assert.Equal(starts ? SkillHotbarMgr.FirstSlotPhase : -1, Tutorial.RunningPhase);
    }

    /// <summary>
    /// Going back selects the level before: from 6 it lands on 5 and starts the phase, from 5 it
    /// lands on 4 and does not. Retrying keeps the level, so 5 starts it and 10 does not.
    /// </summary>
    [Theory]
    [InlineData("retry", 5, false, true)]
    [InlineData("collect", 5, false, true)]
    [InlineData("back", 6, false, true)]
    [InlineData("back", 5, false, false)]
    [InlineData("retry", 10, false, false)]
    [InlineData("retry", 5, true, false)]
    [InlineData("collect", 5, true, false)]
    public void ClosingABossResult_StartsTheUpgradesPhase_WhenLevel5IsThenSelectedInTheFirstStage(string button, int selected, bool stageReset, bool starts)
    {
        // Written before Start, since the game has to find the reset when it loads.
        if (stageReset)
            store.SetInt("Level_Stage_reset", 1);
        Start(selected);
        var boss = BossLevel.Instance;

        Action press = button switch
        {
            "retry" => boss.BTN_RETRY_PRESSED,
            "back" => boss.BTN_BACK_PRESSED,
            _ => boss.BTN_OKAY_PRESSED,
        };
        press();

        Assert.Equal(starts ? BossLevel.UpgradesPhase : -1, Tutorial.RunningPhase);
    }

    // The game, started once on a fresh store; for a later level, started again on level <paramref name="selected"/>
    // with every level before it completed.
    private void Start(int selected = 1)
    {
        rig = new GameRig(store);
        rig.StartMain();
        if (selected == 1)
            return;
        // The first run is ended and the static state cleared before the keys are written, so the
        // second game takes its levels from the store.
        rig.Dispose();
        StaticState.Reset();
        store.SetInt("MaxUnlockedLevel", selected);
        store.SetInt("SelectedLevel", selected);
        // Keys count from zero and levels from one: for level 5, indexes 0 to 3 are completed and
        // index 4 is unlocked.
        for (var index = 0; index < selected; index++)
            store.SetInt($"Level_{index}_state", (int)(index < selected - 1 ? State.COMPLETED : State.UNLOCKED));
        rig = new GameRig(store);
        rig.StartMain();
    }

    public void Dispose()
    {
        rig?.Dispose();
        StaticState.Reset();
    }
}

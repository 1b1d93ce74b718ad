/*
 * Follows engineers through a started game: levelling up, taking and leaving the engine, loading
 * from a save, and offering their skills in the menu. Seat unlocks an engineer and assigns it
 * through its row's button. That button's action depends on the row's state, so the same Unlock
 * call assigns, confirms a level-up or removes the engineer. Tests therefore bring the row into
 * the right state first, then check the data, the train and the shown texts.
 */
using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Engine.Storage;
using Hillrail.Engineers;

namespace Hillrail.Tests.Engineers;

public sealed class EngineerTests : EngineerGameTest
{
    [Fact]
    public void ConfirmingALevelUp_RaisesTheLevel_EmptiesTheBar_AndTellsTheBusTheNameAndLevel()
    {
        var row = Seat(1);
        // 400 is exactly what level 2 asks for, so the bar is full and a level-up is waiting.
        row.GainXP(400);
        (int, string)? heard = null;
        EventManager.Instance.Subscribe(this, (_, e) => heard = (e!._int, e._string), EventList.OnEngineerLvlUp);
        EngineerMgr.Instance.OpenMenu(FirstEngine);

        // With the level-up waiting, the button confirms it and the engineer stays seated, so the
        // button offers UNASSIGN afterwards.
        row.Unlock();

        Assert.Equal((2, 0, false), (row._data.level, row._data.XP, row._data.lvl_up));
        Assert.Equal(Equations.GetEngineerXPReq(3), row.max_xp);
        Assert.Equal((2, "Otto Pistonwood"), heard);
        Assert.Equal((int)EngineerElement._BTNTYPE.UNASSIGN, row.BTN_TYPE);
    }

    [Fact]
    public void TheLevelUpToTen_ShowsMaxLevel_AndTheMenuReopenedShowsMax()
    {
        var row = Seat(0, level: 9);
        // At level 9, max_xp is the requirement for level 10, the top level.
        row.GainXP(row.max_xp);
        row.ConfirmLevelUp();
        // Read before the menu is reopened, because that changes the text from Max Level to Max.
        var shown = row.XPTxt!.Content;

        EngineerMgr.Instance.OpenMenu(null);

        Assert.Equal(("<color=green>Max Level</color>", "<color=green>Max</color>", 1f), (shown, row.XPTxt.Content, row.XPBarImg!.FillAmount));
        Assert.True(row._data.MaxLvl_reached);
    }

    [Fact]
    public void AnAssignedEngineer_RaisesTheTrainsSpeeds_AndLevellingUpRaisesThemMore()
    {
        // Taken with no engineer seated; the passive speed is then 0, so it comes from engineers
        // alone here.
        var before = (Train.MAXPASSIVE_SPEED, Train.MAXTAP_SPEED);
        var row = Seat(0);
        var seated = (Train.MAXPASSIVE_SPEED, Train.MAXTAP_SPEED);
        row.GainXP(400);
        row.ConfirmLevelUp();

        Assert.Equal(0f, before.MAXPASSIVE_SPEED);
        Assert.True(seated.MAXPASSIVE_SPEED > 0f && seated.MAXTAP_SPEED > before.MAXTAP_SPEED);
        Assert.True(Train.MAXPASSIVE_SPEED > seated.MAXPASSIVE_SPEED);
    }

    [Fact]
    public void TheEngineWearsItsEngineersFace()
    {
        // Engineer 2 is used so that the expected ID differs from 0, the default of an int.
        Seat(2);

        var figure = Train.TrainEngines[0].my_carbody!.Engineer!;
        Assert.True(figure.ActiveSelf);
        Assert.Equal(2, figure.GetComponent<Hillrail.Art.CabEngineer>()!.EngineerID);
    }

    [Fact]
    public void RemovingTheEngineer_EmptiesTheCab_AndTheEngine()
    {
        var row = Seat(0);

        // The row's engineer is already seated with no level-up waiting, so this press removes it.
        row.Unlock();

        Assert.Null(FirstEngine.m_engineer);
        Assert.Equal(-1, row._data.assigned_train_id);
        Assert.False(Train.TrainEngines[0].my_carbody!.Engineer!.ActiveSelf);
        Assert.Equal(0f, Train.MAXPASSIVE_SPEED);
    }

    [Fact]
    public void ARestoredEngineer_IsHeldToTheLevelsTheExperienceAndTheTrain()
    {
        var store = new MemoryKeyValueStore();
        Start(store);
        // Each key holds a value outside its range: level 50 is cut to 10, and 999999 experience
        // at level 1 to the 400 that level 2 needs. Engine 7 and engineer 99 do not exist, so both
        // links are dropped.
        store.SetInt("Engr_0_level", 50);
        store.SetInt("Engr_1_level", 1);
        store.SetInt("Engr_1_xp", 999999);
        store.SetInt("Engr_2_is_assigned", 1);
        store.SetInt("Engr_2_AsgtrainID", 7);
        store.SetInt("Car_0_engineer_ID", 99);

        Restart();

        var engineers = World.engineers;
        Assert.Equal(10, engineers[0].level);
        Assert.Equal(400, engineers[1].XP);
        Assert.Equal((false, -1), (engineers[2].is_assigned, engineers[2].assigned_train_id));
        Assert.Null(FirstEngine.m_engineer);
    }

    [Fact]
    public void TheSkillMenu_ListsOnlyTheUnlockedSkillsOfTheEngineersAtWork()
    {
        var menu = Bar.SkillMenu!;
        // Counted before anyone is seated; a list read later would include the new engineer's
        // skills.
        var none = menu.UsableItems().Count;
        Seat(1, level: 3);

        var names = menu.UsableItems().Select(static i => i._skill_data!._name);

        Assert.Equal(0, none);
        Assert.Equal(["Full Throttle", "Lucky Strike"], names);
    }

    [Fact]
    public void TheSkillMenuRefilled_HidesEveryRowPastTheSkillsNowUsable()
    {
        var menu = Bar.SkillMenu!;
        var row = Seat(1, level: 5);
        // Fills the rows while skills are usable, so the second call has rows to hide once the
        // engineer has been removed.
        menu.displaySkills();
        row.Unlock();

        menu.displaySkills();

        Assert.All(menu.SkillElements, static r => Assert.False(r.GameObject.ActiveSelf));
    }

    [Fact]
    public void PickingOneRowThenAnother_LeavesOnlyTheSecondPicked()
    {
        // Level 3 gives this engineer two usable skills, enough for two rows to choose between.
        Seat(1, level: 3);
        Bar.BTNEXpand_pressed();
        var (first, second) = (Bar.SkillMenu!.SkillElements[0], Bar.SkillMenu.SkillElements[1]);

        first.ButtonPress();
        second.ButtonPress();

        // A picked row offers CANCEL; picking the second returns the first to USE.
        Assert.Equal((SkillItemElement.ELEMENT_STATE.USE, SkillItemElement.ELEMENT_STATE.CANCEL), (first.elementState, second.elementState));
        Assert.Same(second._skill_data, Bar.selectedSkillToUse);
    }

    [Fact]
    public void ASkillWaitingForItsLevelUp_IsConfirmedFromItsRow()
    {
        Seat(0);
        Bar.BTNEXpand_pressed();
        var row = Bar.SkillMenu!.SkillElements[0];
        row._skill_data!.GainXP(row._skill_data.max_xp);
        // Refills the menu after the skill's experience changed, so that the row takes up the
        // waiting level-up before it is pressed.
        Bar.SkillMenu.displaySkills();

        row.ButtonPress();

        // The press was spent on the level-up: the row shows USE, not the CANCEL of a picked
        // skill.
        Assert.Equal((2, SkillItemElement.ELEMENT_STATE.USE), (row._skill_data._data.level, row.elementState));
    }
}

/*
 * Plays the ways of starting over through the prestige dialog: a test puts progress in the store,
 * starts the game, opens the menu and presses its buttons. Apart from the first prestige, the
 * choices tried here go through InfoConfirmMenu, and only its OK button carries them out. Results
 * are checked in the live level manager as well as in the saved values, and rewards as differences
 * from amounts noted beforehand.
 */
using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Garage;
using Hillrail.Levels.Screens;
using Hillrail.Meta;
using Hillrail.Persistence;
using Hillrail.Tests.Levels;
using Type = Hillrail.Meta.UIPrestigeMenu.PrestigeType;

namespace Hillrail.Tests.Meta;

// Starting over from the last level: prestige, full reset and level reset, with their rewards from the world's curves.
public sealed class PrestigeTests : LevelRig
{
    private static UIPrestigeMenu Menu => UIPrestigeMenu.Instance;

    private static InfoConfirmMenu Question => InfoConfirmMenu.Instance;

    private static DataManager Data => DataManager.Instance;

    /// <summary>
    /// The second argument is the highest prestige level. 0 and that highest level have types of
    /// their own, and what lies between is a plain prestige.
    /// </summary>
    [Theory]
    [InlineData(0, Type.FIRSTLEVEL)]
    [InlineData(1, Type.PRESTIGE)]
    [InlineData(99, Type.PRESTIGE)]
    [InlineData(100, Type.MAXLEVEL)]
    public void TheDialog_OffersWhatTheStoredPrestigeLevelAllows(int prestige, Type type) =>
        Assert.Equal(type, UIPrestigeMenu.TypeFor(prestige, 100));

    /// <summary>
    /// Prestige is offered until the highest level is reached, the full reset from the first
    /// prestige on, and the level reset only at the top.
    /// </summary>
    [Theory]
    [InlineData(0, true, false, false, true)]
    [InlineData(4, true, true, false, true)]
    [InlineData(100, false, true, true, true)]
    public void EachType_ShowsItsSections(int prestige, bool prestigeShown, bool fullShown, bool levelShown, bool closeShown)
    {
        StartAtTheTop(prestige);

        Menu.DoShow();

        Assert.True(Menu.IsOpen);
        Assert.Equal((prestigeShown, fullShown, levelShown, closeShown),
            (Menu.prestigeObj!.ActiveSelf, Menu.freshStartObj!.ActiveSelf, Menu.resetLevelsObj!.ActiveSelf, Menu.closeBtn!.ActiveSelf));
    }

    [Fact]
    public void TheFirstPrestige_FromLevelHundred_HappensAtOnce_RestartsTheLevels_AndPaysTheCurve()
    {
        StartAtTheTop(0);
        // Taken before the dialog acts, because the starting amounts are not fixed here and only
        // the gain matters.
        var (gold, gems, packs) = (Utility.player_gold, Utility.player_gems, Data.gameData.GetOwnedSkinPacks());
        Menu.DoShow();

        Menu.OnPrestige();

        // The first prestige goes through without a question; later ones ask first.
        Assert.False(Question.GameObject.ActiveSelf);
        Assert.False(Menu.IsOpen);
        Assert.Equal(1, SaveLoadManager.LoadPrestigeLvl(100));
        Assert.Equal((1, 1), (Levels.maxUnlockedLevel, Levels.selectedLevel));
        Assert.Equal(0, Buttons.Count(b => b.buttonState == LvlBtnElement.LevelButtonState.COMPLETED));
        Assert.Equal(gold + Data.GetPrestigeGoldReward(1), Utility.player_gold);
        Assert.Equal(gems + 100, Utility.player_gems);
        Assert.Equal(packs + Data.GetPrestigePacksReward(1), Data.gameData.GetOwnedSkinPacks());
        // The label goes on counting across prestiges: after one prestige of 100 levels, the first
        // button shows 100 + 1.
        Assert.Equal("101", Buttons[0].levelText!.Content);
    }

    [Fact]
    public void ALaterPrestige_IsAskedAbout_AndCancellingChangesNothing()
    {
        StartAtTheTop(3);
        Menu.DoShow();

        Menu.OnPrestige();
        Assert.Equal("Choose Prestige?", Question.m_title!.Content);
        Question.BTN_CANCEL!.OnClick.Invoke();

        Assert.True(Menu.IsOpen);
        // Cancelling must leave both the saved prestige and the unlocked levels alone, and the
        // dialog stays open for another choice.
        Assert.Equal((3, 100), (SaveLoadManager.LoadPrestigeLvl(100), Levels.maxUnlockedLevel));

        Menu.OnPrestige();
        Question.BTN_OK!.OnClick.Invoke();

        Assert.Equal((4, 1), (SaveLoadManager.LoadPrestigeLvl(100), Levels.maxUnlockedLevel));
        Assert.False(Menu.IsOpen);
    }

    [Fact]
    public void AFullReset_RestartsTrainLevelsAndPrestige_CountsItself_AndTellsTheCount()
    {
        // Written before the start, so that the game loads the car at level 7 and the later value
        // of 1 can only come from the reset.
        store.SetInt("Car_1_level", 7);
        StartAtTheTop(4);
        var told = new List<(int, string)>();
        EventManager.Instance.Subscribe(this, (_, e) => told.Add((e!._int, e._string!)), EventList.OnStageReset);
        var gems = Utility.player_gems;
        Menu.DoShow();

        Menu.OnFullReset();
        Question.BTN_OK!.OnClick.Invoke();

        Assert.Equal(0, SaveLoadManager.LoadPrestigeLvl(100));
        Assert.Equal(1, Levels.maxUnlockedLevel);
        Assert.Equal(2, Train.Instance.TrainCars.Count);
        Assert.Equal(1, store.GetInt("Car_1_level"));
        Assert.Equal(1, SaveLoadManager.LoadFullResetCount());
        // Exactly one event is expected, carrying the new reset count and a text that ends in the
        // prestige level after the reset, 0 and not 4.
        Assert.Equal([(1, "maxStageResetCountAtPrestigeLvl:0")], told);
        // The reward is looked up at 5, one above the stored prestige of 4.
        Assert.Equal(gems + Data.GetFullResetGemsReward(5), Utility.player_gems);
    }

    [Fact]
    public void ALevelReset_DropsThePrestige_AndKeepsTheTrain()
    {
        store.SetInt("Car_1_level", 7);
        StartAtTheTop(100);
        Menu.DoShow();

        Menu.OnLevelReset();
        Question.BTN_OK!.OnClick.Invoke();

        Assert.Equal((0, 1), (SaveLoadManager.LoadPrestigeLvl(100), Levels.maxUnlockedLevel));
        // The car still has its 7 and the full reset count stays at 0, which is what sets a level
        // reset apart from a full one.
        Assert.Equal(7, store.GetInt("Car_1_level"));
        Assert.Equal(0, SaveLoadManager.LoadFullResetCount());
    }

    [Fact]
    public void Closing_PutsThePrestigeButtonBack_AndPlaysTheLevelAgain()
    {
        StartAtTheTop(0);
        Menu.DoShow();

        Menu.Close();

        Assert.False(Menu.IsOpen);
        Assert.True(LvlMgrUI.Instance.prestigeBtn!.ActiveSelf);
        Assert.Equal(100, Levels.selectedLevel);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheReturningPlayersOffer_CanOnlyBeLeftByChoosing_AndComesOnce(bool fullReset)
    {
        // With this key present the offer counts as already taken, so it is removed to make the
        // game treat the player as a returning one.
        store.DeleteKey("OldUserRewarded");
        Start(maxUnlocked: 12, completed: UpTo(11));
        Assert.True(Menu.IsOpen);
        Assert.Equal(Type.OLDUSER, Menu.type);
        Assert.False(Menu.closeBtn!.ActiveSelf);
        var gems = Utility.player_gems;

        (fullReset ? (Action)Menu.OnFullReset : Menu.OnLevelReset)();
        // Cancelling the question leads back to the offer, which has no close button, so the
        // choice is made a second time before OK is pressed.
        Question.BTN_CANCEL!.OnClick.Invoke();
        Assert.True(Menu.IsOpen);
        (fullReset ? (Action)Menu.OnFullReset : Menu.OnLevelReset)();
        Question.BTN_OK!.OnClick.Invoke();

        Assert.False(Menu.IsOpen);
        // The gems are counted from before the cancelled attempt, so a reward paid on cancelling
        // would show up here as well.
        Assert.Equal(gems + (fullReset ? 500 : 250), Utility.player_gems);
        Start(maxUnlocked: 1);
        Assert.False(Menu.IsOpen);
    }

    /// <summary>
    /// Stores the prestige and the selected level before starting, since the game reads them as it
    /// comes up; all 100 levels are then unlocked and completed.
    /// </summary>
    private void StartAtTheTop(int prestige)
    {
        store.SetInt("PrestigeLevel", prestige);
        store.SetInt("SelectedLevel", 100);
        Start(maxUnlocked: 100, completed: UpTo(100));
    }
}

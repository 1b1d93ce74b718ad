/*
 * Checks the garage's statistics: the explanation that opens when one is pressed, and the texts
 * that show the train's numbers. The constructor opens the garage before each test, so the panel
 * is live and the sound of opening is already recorded. Presses go through the chip's button to
 * SkillDetails, whose picture, title and text are compared. The number texts are checked on a
 * fresh train, after SetStats has recomputed them, and straight from their formatting methods.
 */
using Hillrail.Art;
using Hillrail.Engine.UI;
using Hillrail.Engineers;
using Hillrail.Garage;
using Hillrail.Talents;
using Snd = Hillrail.Settings.UISoundManager._SndType;

namespace Hillrail.Tests.Garage;

public sealed class GarageStatsTests : GarageViewTest
{
    /// <summary>
    /// The base constructor has run by now, so the game exists and the toggle can be pressed.
    /// </summary>
    public GarageStatsTests() => PressToggleAndWait();

    private static SkillDetails Details => SkillDetails.Instance;

    [Theory]
    [InlineData(0, IconKind.Train, "Max Engines", "Shows current and max engines that can be added to your train.")]
    [InlineData(1, IconKind.Car, "Max Carts", "Shows current and max carts that can be added to your train.\n\n<color=green>Leveling up engines will increase maximum carts limt.</color>")]
    [InlineData(2, IconKind.Tap, "Click Speed ", "Shows the speed gain per each click. \n\n<color=green>Upgrading engines, engineers, and using certain engineer skills will increase the speed gain.</color>")]
    [InlineData(3, IconKind.Speedo, "Idle speed", "Shows the max idle speed. \n\n<color=green>Upgrading engines, engineers, and using certain engineer skills will increase the max idle speed.</color>")]
    [InlineData(4, IconKind.Clock, "Max offline travel", "Shows how many hours your train will travel while offline. \n\n<color=green>Upgrading talents will increase this amount.</color>")]
    public void PressingAStatistic_ExplainsIt_AfterTheClickSound(int id, IconKind picture, string title, string text)
    {
        // Drops the sound left by opening the garage, so the list below holds only what the press
        // caused.
        Sounds.Clear();

        StatChip(id).OnClick.Invoke();

        Assert.True(Details.GameObject.ActiveSelf);
        Assert.Equal((picture, title, text), (Details.skill_icon!.Kind, Details.skill_name!.Content, Details.skill_details!.Content));
        Assert.Equal([Snd.BTNCLICK], Sounds);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(9)]
    [InlineData(-1)]
    public void AnyOtherStatistic_PlaysTheClickSoundAndShowsNothing(int id)
    {
        Sounds.Clear();

        // An id such as -1 has no chip to press, so the handler is called directly; the click is
        // heard even when there is nothing to explain.
        Garage.GameObject.GetComponent<GarageStats>()!.showStatDetails(id);

        Assert.False(Details.GameObject.ActiveSelf);
        Assert.Equal([Snd.BTNCLICK], Sounds);
    }

    [Fact]
    public void TheDetails_CloseWithTheCloseSound()
    {
        StatChip(0).OnClick.Invoke();
        // Cleared after the details were opened, so the click that opened them is not counted with
        // the closing sound.
        Sounds.Clear();

        Details.CloseMenu();

        Assert.False(Details.GameObject.ActiveSelf);
        Assert.Equal([Snd.CLOSE], Sounds);
    }

    [Fact]
    public void AFreshTrain_ShowsOneOfFiveEngines_OneOfTwoCars_ItsTapSpeed_NoIdleSpeed_AndNoOfflineHours()
    {
        // The comparison is exact, spaces included: both counts end in a space, and the tap speed
        // has two spaces before its unit where the idle speed has one.
        Assert.Equal("<color=green>1/5</color> ", Garage.txt_engine_count!.Content);
        Assert.Equal("<color=green>1/2</color> ", Garage.txt_cart_count!.Content);
        Assert.Equal("<color=green>2.5</color>  Mph", Garage.txt_tap_speed!.Content);
        Assert.Equal("<color=green>0</color> Mph", Garage.txt_passive_speed!.Content);
        Assert.Equal("<color=green>0.00</color> Hours", Garage.txt_passive_gold!.Content);
    }

    [Fact]
    public void TheStatistics_FollowTheTrain_AsItsStatisticsAreRecomputed()
    {
        Train.AddCart();
        TalentUtils.maxOfflineHours = 1f;
        Train.MAX_ENGINES = 5;
        // Level and cart count go in before InitData, and SetStats comes last to bring the texts
        // up to date. The starting car and the added one then read 2/5, with the 5 coming from
        // cartcount.
        Train.TrainEngines[0].m_engine_data!.level = 3;
        Train.TrainEngines[0].m_engine_data!.cartcount = 5;
        Train.TrainEngines[0].m_engine_data!.InitData();

        Train.SetStats();

        Assert.Equal("<color=green>1/5</color> ", Garage.txt_engine_count!.Content);
        Assert.Equal("<color=green>2/5</color> ", Garage.txt_cart_count!.Content);
        Assert.Equal("<color=green>3.5</color>  Mph", Garage.txt_tap_speed!.Content);
        Assert.Equal("<color=green>1</color> Hour", Garage.txt_passive_gold!.Content);
    }

    /// <summary>
    /// The halves show the rule: 2.745 goes down to the even 2.74, and 2.755 goes up to the even
    /// 2.76. Trailing zeros are dropped, so 0.6 stays 0.6.
    /// </summary>
    [Theory]
    [InlineData(2.745f, "<color=green>2.74</color>  Mph")]
    [InlineData(2.755f, "<color=green>2.76</color>  Mph")]
    [InlineData(10f / 3f, "<color=green>3.33</color>  Mph")]
    [InlineData(0.6f, "<color=green>0.6</color>  Mph")]
    public void TheTapSpeed_IsShownToTheNearestHundredth_HalvesToEven(float speed, string text) =>
        Assert.Equal(text, UIGarage.TapSpeedText(speed));

    /// <summary>
    /// Exactly one hour is a case of its own, with no decimals and a singular unit; the other
    /// values keep two decimals, so 12 reads 12.00.
    /// </summary>
    [Theory]
    [InlineData(2.5f, "<color=green>2.50</color> Hours")]
    [InlineData(12f, "<color=green>12.00</color> Hours")]
    [InlineData(1f, "<color=green>1</color> Hour")]
    public void TheOfflineHours_ReadInHours_OneHourInTheSingular(float hours, string text)
    {
        TalentUtils.maxOfflineHours = hours;

        Assert.Equal(text, TalentUtils.GetOfflineHours());
    }

    /// <summary>
    /// A chip's id is its position among the panel's children, so reordering them would press the
    /// wrong statistic.
    /// </summary>
    private static Button StatChip(int id) =>
        Garage.statsPanel!.Transform.Children[id].GameObject.GetComponent<Button>()!;
}

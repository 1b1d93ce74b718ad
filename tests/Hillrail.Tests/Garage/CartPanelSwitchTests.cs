/*
 * Plays the two-press switch of places on a train of three, where the first press on a card names
 * the source and the second either cancels or pays for the swap. Each test opens the garage with
 * one extra car, turns switch mode on and presses cards. The outcome is read from the static
 * Utility fields, from the two flags on each vehicle and from the cards' icons, which have to
 * agree after each press.
 */
using Hillrail.Art;
using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Garage;
using Hillrail.Talents;
using Microsoft.Xna.Framework;
using static Hillrail.Settings.UISoundManager._SndType;

namespace Hillrail.Tests.Garage;

// Switching places from the cards: the first pick, its cancel, and the paid second pick.
public sealed class CartPanelSwitchTests : GarageCardTest
{
    /// <summary>
    /// Needs OpenGarage(extraCars: 1) first, because index 2 is the added car.
    /// </summary>
    private BaseCar Third => Train.TrainCars[2];

    [Fact]
    public void TheFirstPick_MarksTheSource_AndOffersEveryOtherVehicleAtTheSwapPrice()
    {
        OpenGarage(extraCars: 1);
        Mode("switch");

        Press(CarCard);

        Assert.Equal((true, 1), (Utility.SwitchStarted, Utility.SwitchSource));
        Assert.Equal((true, false), (CarVehicle.localSelectedSource, CarVehicle.localSelectedswitch));
        Assert.All([EngineVehicle, Third], v => Assert.Equal((false, true), (v.localSelectedSource, v.localSelectedswitch)));
        Assert.Equal(IconKind.Cross, CarCard.GoldGemImg!.Kind);
        Assert.All([EngineCard, Third.m_cartpanel!], c => Assert.Equal((IconKind.Coin, "50"), (c.GoldGemImg!.Kind, c.gold_cost_txt!.Content)));
        Assert.Equal(0f, StatsManager.instance.totalgoldspent);
    }

    [Fact]
    public void PickingTheSourceAgain_CancelsTheSwitch_ForNothing()
    {
        OpenGarage(extraCars: 1);
        Utility.player_gold = 100f;
        Mode("switch");
        Press(CarCard);

        Press(CarCard);

        Assert.False(Utility.SwitchStarted);
        Assert.All(Train.TrainCars, v => Assert.Equal((false, false), (v.localSelectedSource, v.localSelectedswitch)));
        Assert.All(Train.TrainCars, v => Assert.Equal(IconKind.Swap, v.m_cartpanel!.GoldGemImg!.Kind));
        Assert.Equal(100f, Utility.player_gold);
    }

    /// <summary>
    /// The price is 50 less the talent's percentage: at 10 it is 45, which leaves 55 of 100. At 100
    /// the swap is free, yet the switch must still end and the gold sound must still be the last
    /// one played.
    /// </summary>
    [Theory]
    [InlineData(0f, 50f, 50f)]
    [InlineData(10f, 45f, 55f)]
    [InlineData(100f, 0f, 100f)]
    public void APaidSecondPick_TakesTheSwapPrice_AndEndsTheSwitch(float talent, float spent, float goldAfter)
    {
        TalentUtils.carSwitchCostBonus = talent;
        OpenGarage(extraCars: 1);
        Utility.player_gold = 100f;
        Mode("switch");
        Press(Third.m_cartpanel!);

        Press(EngineCard);

        Assert.Equal((goldAfter, spent), (Utility.player_gold, StatsManager.instance.totalgoldspent));
        Assert.Equal(Vector2.One, UI.Instance.coinAnimator!.LocalScale);
        Assert.False(Utility.SwitchStarted);
        Assert.All(Train.TrainCars, v => Assert.Equal((false, false), (v.localSelectedSource, v.localSelectedswitch)));
        Assert.Equal(GOLDCHANGE, Sounds.Played[^1]);
    }

    [Fact]
    public void ASecondPickTheGoldDoesNotCover_KeepsTheSwitchUnderWay()
    {
        OpenGarage(extraCars: 1);
        // One gold short of the price of 50, so the refusal is tested right at its edge.
        Utility.player_gold = 49f;
        Mode("switch");
        Press(CarCard);

        Press(Third.m_cartpanel!);

        Assert.Equal((true, 1, 49f), (Utility.SwitchStarted, Utility.SwitchSource, Utility.player_gold));
        Assert.True(CarVehicle.localSelectedSource);
        Assert.True(Third.localSelectedswitch && EngineVehicle.localSelectedswitch);
        Assert.Equal([ERROR], Sounds.Played);

        // Exactly 50 is enough, and the second pick goes through without a new first pick, so the
        // refusal kept the source usable.
        Utility.player_gold = 50f;
        Press(Third.m_cartpanel!);
        Assert.Equal((false, 0f), (Utility.SwitchStarted, Utility.player_gold));
    }
}

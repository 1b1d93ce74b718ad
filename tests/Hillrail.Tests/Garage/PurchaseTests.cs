/*
 * Drives purchases at two levels: most tests open the dialog and press its gold or gem button,
 * while the rest call the garage's AddCart and AddEngine directly to reach limits and stale
 * holdings the dialog would not easily produce. Each sets the purse and the limits first, since
 * both are read when the purchase is made, then compares wallet, vehicle counts, statistics, score
 * and sound. The train starts with one engine and one car, which the expected totals build on.
 */
using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Garage;
using Hillrail.Settings;

namespace Hillrail.Tests.Garage;

// Buying cars and engines through the two buttons of the gold-or-gems dialog: the price is taken once, the vehicle
// joins the train, the score and the statistics count it, and only a vehicle bought is cheered.
public sealed class PurchaseTests : DialogTest
{
    private const Utility._Type Car = Utility._Type.Car;
    private const Utility._Type Engine = Utility._Type.Engine;

    /// <summary>
    /// With the question about spending gems turned off, a single press on the gem button completes
    /// the purchase.
    /// </summary>
    public PurchaseTests() => AskBeforeSpendingGems(false);

    // A first car costs 1000 gold or 25 gems and scores 2 points (the new count); a second engine 5000 gold or
    // 75 gems and 4 points (twice the new count).
    [Theory]
    [InlineData(Car, true, 1000f, 0, true, 0f, 0, 2)]
    [InlineData(Car, true, 1200f, 30, true, 200f, 30, 2)]
    [InlineData(Car, false, 10f, 25, true, 10f, 0, 2)]
    [InlineData(Car, false, 2000f, 26, true, 2000f, 1, 2)]
    [InlineData(Engine, true, 5000f, 0, true, 0f, 0, 4)]
    [InlineData(Engine, false, 0f, 80, true, 0f, 5, 4)]
    [InlineData(Car, true, 999f, 500, false, 999f, 500, 0)]
    [InlineData(Engine, true, 4999.5f, 500, false, 4999.5f, 500, 0)]
    public void APress_BuysTheVehicle_OnlyWhenItsCurrencyCoversThePrice(
        Utility._Type kind, bool gold, float goldHeld, int gemsHeld, bool bought, float goldAfter, int gemsAfter, int score)
    {
        // Room for a second engine, so that only the price can refuse the engine rows.
        Train.MAX_ENGINES = 2;
        Purse(goldHeld, gemsHeld);
        var goldPerTrip = Train.GoldPerTrip;
        OpenToBuy(kind);

        Press(gold ? Dialog.goldBtn : Dialog.gemBtn);

        // One or zero, added to whichever count the kind concerns. A bought car gives 1 engine, 2
        // cars and 3 vehicles; a refused one leaves 1, 1 and 2.
        var added = bought ? 1 : 0;
        var engine = kind == Engine;
        Assert.Equal((goldAfter, gemsAfter), (Utility.player_gold, Utility.player_gems));
        Assert.Equal((1 + (engine ? added : 0), 1 + (engine ? 0 : added)), (Utility.EngineCount, Utility.CarCount));
        Assert.Equal(2 + added, Train.TrainCars.Count);
        // Each car raises the gold per trip by one, while an engine leaves it as it was.
        Assert.Equal(goldPerTrip + (engine ? 0 : added), Train.GoldPerTrip);
        var stats = StatsManager.instance;
        Assert.Equal((engine ? 0 : added, engine ? added : 0), (stats.carsadded, stats.enginesadded));
        // What left the purse must equal what the statistics count as spent: 1200 gold down to 200
        // is 1000 spent and no gems. A refused press gives zero for both.
        Assert.Equal((goldHeld - goldAfter, gemsHeld - gemsAfter), (stats.totalgoldspent, stats.totalgemsspent));
        Assert.Equal(score, ScoreManager.GameScore);
    }

    [Theory]
    [InlineData(true, 1000f, 0, UISoundManager._SndType.PURCHASE)]
    [InlineData(true, 999f, 0, UISoundManager._SndType.ERROR)]
    [InlineData(false, 0f, 25, UISoundManager._SndType.PURCHASE)]
    public void APurchase_IsCheered_AndARefusal_OnlyGetsTheErrorSound(bool gold, float goldHeld, int gemsHeld, UISoundManager._SndType sound)
    {
        Purse(goldHeld, gemsHeld);
        OpenToBuy(Car);

        Press(gold ? Dialog.goldBtn : Dialog.gemBtn);

        Assert.Equal(sound, UISoundManager.Instance.LastPlayed);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABoughtVehicle_IsAnnounced_WithItsCurrencyAndPrice(bool gold)
    {
        Purse(5000f, 500);
        OpenToBuy(Car);
        (bool Gold, int Price)? announced = null;
        // Subscribed before the press, because the announcement is sent during the purchase. It
        // stays null if no event comes, which fails the comparison.
        EventManager.Instance.Subscribe(this, (_, e) => announced = (e!._bool, e._int), EventList.OnCarAdd);

        Press(gold ? Dialog.goldBtn : Dialog.gemBtn);

        Assert.Equal((gold, gold ? 1000 : 25), announced);
    }

    // After the first car the next one costs 1415 gold or 45 gems; after the second engine the next costs 385 gems.
    [Theory]
    [InlineData(Car, true, "1,415", "45")]
    [InlineData(Car, false, "1,415", "45")]
    [InlineData(Engine, false, null, "385")]
    public void AfterAPurchase_TheDialogShowsTheNextVehiclesPrices(Utility._Type kind, bool gold, string? goldText, string gemText)
    {
        Train.MAX_ENGINES = 3;
        Purse(5000f, 500);
        OpenToBuy(kind);

        Press(gold ? Dialog.goldBtn : Dialog.gemBtn);

        // The brackets match the whole number between two tags, so 45 is not found inside a longer
        // number such as 1,450.
        Assert.Contains(">" + gemText + "<", Dialog.gem_txt!.Content);
        if (goldText is not null)
            Assert.Contains(">" + goldText + "<", Dialog.gold_txt!.Content);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AtTheEngineLimit_NothingIsBoughtOrCharged_AndOnlyTheLogHearsOfIt(bool gold)
    {
        // The train already has its one engine, so the limit is reached while the purse could pay
        // many times over.
        Train.MAX_ENGINES = 1;
        Purse(1e6f, 5000);
        OpenToBuy(Engine);

        Press(gold ? Dialog.goldBtn : Dialog.gemBtn);

        AssertNothingBought(1e6f, 5000);
        // This refusal is silent: not even the error sound is played, unlike a purse that falls
        // short.
        Assert.Null(UISoundManager.Instance.LastPlayed);
        AssertLogged("Max engines limit reached!");
        Assert.False(Message.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AtTheCarLimitOfTheEngines_NothingIsBought_AndTheDialogExplainsWhy(bool gold)
    {
        // The second car brings the train to the limit its engine sets.
        Train.AddCart();
        Assert.Equal(Train.MAX_CARTS, Utility.CarCount);
        Purse(1e6f, 5000);
        // Score and count are put back to zero, so the car added as setup does not count against
        // the check that nothing was bought.
        ScoreManager.GameScore = 0;
        StatsManager.instance.carsadded = 0;
        OpenToBuy(Car);

        Press(gold ? Dialog.goldBtn : Dialog.gemBtn);

        AssertNothingBought(1e6f, 5000, cars: 2);
        Assert.NotEqual(UISoundManager._SndType.PURCHASE, UISoundManager.Instance.LastPlayed);
        Assert.True(Message.GameObject.ActiveSelf);
        Assert.Equal(("Limit Reached", "Max cart limit exceeded! Please upgrade or add more engines."), (Message.m_title!.Content, Message.m_txt!.Content));
    }

    [Fact]
    public void TheGarageHoldsFortyCars_HowEverManyTheEnginesCouldPull()
    {
        // Only the count is raised, not the train itself, which is why TrainCars is still expected
        // to hold two vehicles.
        Utility.CarCount = UIGarage.MaxGarageCarts;
        // Lifted above forty, so the garage's own limit is the one that refuses.
        Train.MAX_CARTS = 60;
        Purse(0f, 5000);

        var bought = Garage.AddCart(Utility.player_gems, 10, false);

        Assert.False(bought);
        Assert.Equal((5000, UIGarage.MaxGarageCarts, 2), (Utility.player_gems, Utility.CarCount, Train.TrainCars.Count));
        AssertLogged("Max cart limit reached!");
    }

    /// <summary>
    /// The count after buying decides: 38 becomes 39 and the button stays, 39 becomes 40 and it
    /// goes.
    /// </summary>
    [Theory]
    [InlineData(38, true)]
    [InlineData(39, false)]
    public void TheAddCarButton_GoesWithTheFortiethCar(int carsBefore, bool shownAfter)
    {
        var button = AddButton("addcart_btn");
        Garage.addcart_btn = button;
        Utility.CarCount = carsBefore;
        Train.MAX_CARTS = 60;
        Purse(0f, 1000);

        Assert.True(Garage.AddCart(Utility.player_gems, 10, false));

        Assert.Equal(shownAfter, button.GameObject.ActiveSelf);
    }

    /// <summary>
    /// The purchase brings the train to two engines, so a limit of two hides the button and a limit
    /// of three keeps it.
    /// </summary>
    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void TheAddEngineButton_GoesWithTheLastEngineTheTrainMayHave(int maxEngines, bool shownAfter)
    {
        var button = AddButton("addengine_btn");
        Garage.addengine_btn = button;
        Train.MAX_ENGINES = maxEngines;
        Purse(0f, 1000);

        Assert.True(Garage.AddEngine(Utility.player_gems, 75, false));

        Assert.Equal(shownAfter, button.GameObject.ActiveSelf);
    }

    // The purse the dialog was opened with is not the purse at the moment of buying: the wallet has the last word.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AHoldingThatNoLongerCoversThePrice_BuysNothing(bool gold)
    {
        Purse(10f, 3);

        // The first argument claims a holding of 5000, but the purse has only 10 gold and 3 gems,
        // neither enough for a price of 25.
        var bought = Garage.AddCart(5000f, 25, gold);

        Assert.False(bought);
        AssertNothingBought(10f, 3);
        Assert.Equal(UISoundManager._SndType.ERROR, UISoundManager.Instance.LastPlayed);
    }

    /// <summary>
    /// Expects the starting engine, the given number of cars and their sum as the train's length. A
    /// test that added cars as setup passes its own count.
    /// </summary>
    private void AssertNothingBought(float gold, int gems, int cars = 1)
    {
        var stats = StatsManager.instance;
        Assert.Equal((gold, gems), (Utility.player_gold, Utility.player_gems));
        Assert.Equal((1, cars, 1 + cars), (Utility.EngineCount, Utility.CarCount, Train.TrainCars.Count));
        Assert.Equal((0, 0, 0f, 0), (stats.carsadded, stats.enginesadded, stats.totalgoldspent, stats.totalgemsspent));
        Assert.Equal(0, ScoreManager.GameScore);
    }

    /// <summary>
    /// Log lines carry text before the message, so only the end is compared, with the space in
    /// front keeping the match to the whole message.
    /// </summary>
    private void AssertLogged(string line) => Assert.Contains(Rig.Runtime.Log.Recent, l => l.EndsWith(" " + line, StringComparison.Ordinal));

    private Hillrail.Engine.UI.Button AddButton(string name) =>
        Rig.Runtime.Scenes.ActiveScene!.CreateGameObject(name).AddComponent<Hillrail.Engine.UI.Button>();
}

/*
 * Exercises the question asked before gems are spent, from the gem button in the purchase dialog
 * to the OK that runs the bound action. Most tests fill the purse, open the purchase dialog for a
 * car or an engine, press the gem button, then answer in the shared message dialog and compare
 * gems and vehicle counts. The later ones bind a counter or a list to the message dialog directly,
 * so that a leftover action shows up as a count. Whether the question is asked is a saved setting,
 * which the dialog's toggle also changes.
 */
using Hillrail.Skins;
using Hillrail.Core;
using Hillrail.Persistence;
using Hillrail.Settings;

namespace Hillrail.Tests.Garage;

// Gems are spent only after the player says so, while the player wants to be asked; the question's OK buys exactly
// what was asked about, once, and nothing bound to it survives the dialog being left or opened for something else.
public sealed class GemConfirmationTests : DialogTest
{
    private const Utility._Type Car = Utility._Type.Car;
    private const Utility._Type Engine = Utility._Type.Engine;

    /// <summary>
    /// The game starts with one engine, so a limit of two leaves room for the single engine
    /// purchase these tests make.
    /// </summary>
    public GemConfirmationTests() => Train.MAX_ENGINES = 2;

    [Theory]
    [InlineData(Car, "Add Car", "Do you want to spend <color=green>25 Gems</color> to add a new car?", "25")]
    [InlineData(Engine, "Add Engine", "Do you want to spend <color=green>75 Gems</color> to add a new engine?", "75")]
    public void WhileThePlayerWantsToBeAsked_TheGemButtonAsksFirst_WithThePriceOnOk(Utility._Type kind, string title, string body, string price)
    {
        // With no gold in the purse, only the gems can pay for what follows.
        Purse(0f, 100);
        OpenToBuy(kind);

        Press(Dialog.gemBtn);

        Assert.True(Message.GameObject.ActiveSelf);
        Assert.Equal((title, body, price), (Message.m_title!.Content, Message.m_txt!.Content, Message.m_btntxt!.Content));
        Assert.Equal((true, true, true), (Message.IconIMg!.GameObject.ActiveSelf, Message.BTN_CANCEL!.GameObject.ActiveSelf, Message.showItAgainToggleGroup!.GameObject.ActiveSelf));
        Assert.True(Message.showItAgainToggleGroup.IsOn);
        // Asking has spent nothing yet: all 100 gems are left, and the train is still its first
        // engine and car.
        Assert.Equal((100, 2), (Utility.player_gems, Train.TrainCars.Count));
        Assert.Equal(UISoundManager._SndType.OPEN, UISoundManager.Instance.LastPlayed);
    }

    /// <summary>
    /// A car costs 25 gems and an engine 75, so OK leaves 75 or 25 of the 100, and only the count
    /// of the kind asked about goes up by one.
    /// </summary>
    [Theory]
    [InlineData(Car, true, 75, 1, 2)]
    [InlineData(Car, false, 100, 1, 1)]
    [InlineData(Engine, true, 25, 2, 1)]
    [InlineData(Engine, false, 100, 1, 1)]
    public void OkBuysWhatWasAskedAbout_AndCancelBuysNothing(Utility._Type kind, bool ok, int gemsAfter, int engines, int cars)
    {
        Purse(0f, 100);
        OpenToBuy(kind);
        Press(Dialog.gemBtn);

        Press(ok ? Message.BTN_OK : Message.BTN_CANCEL);

        Assert.Equal((gemsAfter, engines, cars), (Utility.player_gems, Utility.EngineCount, Utility.CarCount));
        Assert.False(Message.GameObject.ActiveSelf);
    }

    [Fact]
    public void ASecondPressOfOk_DoesNotBuyAgain()
    {
        Purse(0f, 500);
        OpenToBuy(Engine);
        Press(Dialog.gemBtn);
        // The button is kept and invoked directly, because the first OK closes the dialog and the
        // second call has to arrive all the same.
        var ok = Message.BTN_OK!;

        ok.OnClick.Invoke();
        ok.OnClick.Invoke();

        // One engine at 75 gems takes 500 down to 425; a second charge would show here as 350.
        Assert.Equal((425, 2), (Utility.player_gems, Utility.EngineCount));
    }

    [Fact]
    public void WhenThePlayerDoesNotWantToBeAsked_OnePressBuys()
    {
        AskBeforeSpendingGems(false);
        Purse(0f, 30);
        OpenToBuy(Car);

        Press(Dialog.gemBtn);

        Assert.Equal((5, 2), (Utility.player_gems, Utility.CarCount));
        Assert.False(Message.GameObject.ActiveSelf);
    }

    [Fact]
    public void TurningTheToggleOff_MakesEveryLaterGemPurchaseSkipTheQuestion()
    {
        Purse(0f, 500);
        OpenToBuy(Car);
        Press(Dialog.gemBtn);

        // The choice is stored as soon as the toggle changes, so it holds even though the question
        // itself is then cancelled.
        Message.showItAgainToggleGroup!.IsOn = false;
        Press(Message.BTN_CANCEL);
        Press(Dialog.gemBtn);
        OpenToBuy(Engine);
        Press(Dialog.gemBtn);

        Assert.False(SaveLoadManager.loadIsShowGemConfirmMenuOn());
        // The cancelled press bought nothing; the two presses after it bought a car and an engine
        // without asking, so 500 - 25 - 75 leaves 400.
        Assert.Equal((2, 2, 400), (Utility.CarCount, Utility.EngineCount, Utility.player_gems));
        Assert.False(Message.GameObject.ActiveSelf);
    }

    [Fact]
    public void TappingTheToggle_TurnsTheQuestionOff()
    {
        Purse(0f, 100);
        OpenToBuy(Car);
        Press(Dialog.gemBtn);
        Settle();

        // Goes through the toggle's rectangle on screen instead of setting IsOn, so it also covers
        // the way from the tap to the stored setting. The dialog must stay open, as a tap on the
        // toggle is no answer.
        Tap(Message.showItAgainToggleGroup!.RectTransform);

        Assert.False(Message.showItAgainToggleGroup.IsOn);
        Assert.False(SaveLoadManager.loadIsShowGemConfirmMenuOn());
        Assert.True(Message.GameObject.ActiveSelf);
    }

    [Fact]
    public void TurningTheToggleOnAgain_AsksAgain()
    {
        AskBeforeSpendingGems(false);
        // Calls the toggle's handler directly, which has to overwrite the "do not ask" setting
        // stored one step earlier.
        Message.OnGemConfirmToggle(true);
        Purse(0f, 100);
        OpenToBuy(Car);

        Press(Dialog.gemBtn);

        Assert.Equal((1, 100), (Utility.CarCount, Utility.player_gems));
        Assert.True(Message.GameObject.ActiveSelf);
    }

    [Fact]
    public void ConfirmingAfterTheLimitWasReached_ExplainsTheLimit_AndChargesNothing()
    {
        Purse(5000f, 100);
        OpenToBuy(Car);
        Press(Dialog.gemBtn);
        // Buys a car with gold while the gem question is still open, which uses up the last free
        // place. The limit therefore has to be checked again on OK, not only when the question is
        // asked.
        Garage.AddCart(Utility.player_gold, 1000, true);

        Press(Message.BTN_OK);

        Assert.Equal((100, 2), (Utility.player_gems, Utility.CarCount));
        // The dialog stays open because it now shows the limit message in place of the question.
        Assert.True(Message.GameObject.ActiveSelf);
        Assert.Equal("Limit Reached", Message.m_title!.Content);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TooFewGems_PlayTheErrorSound_AndOpenTheShopInsteadOfAsking(bool ask)
    {
        AskBeforeSpendingGems(ask);
        // 24 gems is one short of a car's 25, and the million gold shows that the gem button does
        // not fall back on gold.
        Purse(1e6f, 24);
        OpenToBuy(Car);

        Press(Dialog.gemBtn);

        Assert.Equal((24, 1), (Utility.player_gems, Utility.CarCount));
        Assert.Equal(UISoundManager._SndType.ERROR, UISoundManager.Instance.LastPlayed);
        Assert.False(Message.GameObject.ActiveSelf || Dialog.GameObject.ActiveSelf);
        Assert.True(UIShopMainMenu.Instance.IsOpen);
    }

    // Whatever was bound first (a gem spending, or what a question runs when confirmed), the dialog is then left or
    // turned to another face, and a later OK must not run it.
    [Theory]
    [InlineData(false, "cancel")]
    [InlineData(false, "info")]
    [InlineData(false, "question")]
    [InlineData(false, "confirm")]
    [InlineData(false, "exit")]
    [InlineData(true, "cancel")]
    [InlineData(true, "info")]
    [InlineData(true, "confirm")]
    [InlineData(true, "exit")]
    public void OkNeverRunsAnActionBoundBeforeTheDialogWasLeftOrTurnedToAnotherFace(bool question, string then)
    {
        // Counts runs of the action bound first; any value above zero means that it outlived the
        // change of face.
        var stale = 0;
        if (question)
            Message.OpenAsQuestion(() => stale++);
        else
            Message.ConfirmGemSpend("Upgrade Now", "Spend?", 15, () => stale++);

        Leave(then);
        // Some ways of leaving close the dialog. It is then reopened with no action of its own, so
        // that OK can be pressed and only a leftover could run.
        if (!Message.GameObject.ActiveSelf)
            Message.OpenAsInfo(null);
        Press(Message.BTN_OK);

        Assert.Equal(0, stale);
    }

    // The garage closing hides the dialog without a word to its callers: what they bound goes with it.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void HidingTheDialog_LetsGoOfEverythingBoundToIt(bool question)
    {
        var stale = 0;
        if (question)
            Message.OpenAsQuestion(() => stale++);
        else
            Message.ConfirmGemSpend("Upgrade Now", "Spend?", 15, () => stale++);

        Message.GameObject.SetActive(false);
        // Invokes the click directly, since a hidden button cannot be pressed, and then calls
        // Confirm as well, so that both ways to the bound action are tried.
        Message.BTN_OK!.OnClick.Invoke();
        Message.Confirm();

        Assert.Equal(0, stale);
    }

    [Fact]
    public void TheSpendingAskedAbout_RunsOnOk_AndNothingElseThatWasBoundBefore()
    {
        var runs = new List<string>();
        Message.ConfirmGemSpend("Upgrade Now", "first", 15, () => runs.Add("first"));
        // Asking again while the first question is open replaces its action instead of adding to
        // it, so OK runs "second" alone.
        Message.ConfirmGemSpend("Upgrade Now", "second", 20, () => runs.Add("second"));

        Press(Message.BTN_OK);

        Assert.Equal(["second"], runs);
        Assert.False(Message.GameObject.ActiveSelf);
    }

    [Fact]
    public void WithoutTheQuestion_TheSpendingRunsAtOnce_AndTheDialogStaysShut()
    {
        AskBeforeSpendingGems(false);
        var runs = 0;

        // With the question turned off, the action runs inside this call, so the count is already
        // 1 on the next line without any OK.
        Message.ConfirmGemSpend("Upgrade Now", "body", 15, () => runs++);

        Assert.Equal((1, false), (runs, Message.GameObject.ActiveSelf));
    }

    /// <summary>
    /// Turns the names used in the test data into calls on the dialog. A name without a case does
    /// nothing, so the first action would stay bound and the calling test would fail.
    /// </summary>
    private static void Leave(string how)
    {
        switch (how)
        {
            case "cancel":
                Press(Message.BTN_CANCEL);
                break;
            case "info":
                Message.OpenAsInfo(null);
                break;
            case "question":
                Message.OpenAsQuestion(null);
                break;
            case "confirm":
                Message.OpenAsConfirm();
                break;
            case "exit":
                Message.OpenAsExit();
                break;
        }
    }
}

/*
 * Checks when the store rating prompt may appear, on a clock that the tests move by hand. The
 * constructor sets a store address and reports the game's start at the rig's present time, from
 * which the minutes are counted. Opening the garage or calling ShowRatePopup can then put the
 * prompt into the shared Message dialog.
 */
using Hillrail.Engine.Services;
using Hillrail.Garage;
using Hillrail.Services;
using Hillrail.Settings;
using Hillrail.Tests.Garage;

namespace Hillrail.Tests.Services;

public sealed class RateAppTests : DialogTest, IDisposable
{
    private const string Store = "https://store.example/hillrail";

    private readonly SupportLinks before = SupportLinks.Current;

    public RateAppTests()
    {
        SupportLinks.Current = before with { StoreUrl = Store };
        RateApp.GameStarted(Rig.Clock.UtcNow);
    }

    private FakeLinkOpener Links => (FakeLinkOpener)Rig.Runtime.Services.Links;

    /// <summary>
    /// Other messages use the same dialog, so being visible is not enough: the title tells the
    /// prompt apart.
    /// </summary>
    private bool PromptShown => Message.GameObject.ActiveInHierarchy && Message.m_title?.Content == StoreReviewPrompt.Title;

    // The addresses are process-wide: they go back to what they were before the game below is torn down.
    public new void Dispose()
    {
        SupportLinks.Current = before;
        base.Dispose();
    }

    /// <summary>
    /// 44 and 46 enclose the limit; what happens at exactly 45 minutes is not pinned down.
    /// </summary>
    [Theory]
    [InlineData(44, false)]
    [InlineData(46, true)]
    [InlineData(300, true)]
    public void OpeningTheGarage_AsksForARatingOnlyAfterFortyFiveMinutes(int minutes, bool asked)
    {
        Rig.Clock.Advance(TimeSpan.FromMinutes(minutes));
        Rig.Step();

        Screen.showgarage();

        Assert.Equal(asked, PromptShown);
    }

    [Fact]
    public void ThePrompt_ShowsOnceARun()
    {
        Rig.Clock.Advance(TimeSpan.FromMinutes(46));
        Rig.Step();
        RateApp.ShowRatePopup();
        // Closed without an answer, so the second call finds neither an open message nor a given
        // rating to hold it back.
        Message.ClosePanel();

        RateApp.ShowRatePopup();

        Assert.False(PromptShown);
    }

    [Fact]
    public void Rate_OpensTheConfiguredStorePage_AndIsNeverAskedAgain()
    {
        Rig.Clock.Advance(TimeSpan.FromMinutes(46));
        Rig.Step();
        RateApp.ShowRatePopup();

        Press(Message.BTN_OK);
        // A second call in the same run is silent anyway, so that rule is reset to show that the
        // rating itself keeps the prompt away.
        StoreReviewPrompt.ResetForTests();
        RateApp.ShowRatePopup();

        Assert.Equal([Store], Links.Opened);
        Assert.False(PromptShown);
    }

    [Fact]
    public void WithoutAStorePage_NothingIsAsked()
    {
        // Overrides the address from the constructor; with the time limit passed, its absence is
        // what holds the prompt back.
        SupportLinks.Current = before with { StoreUrl = "" };
        Rig.Clock.Advance(TimeSpan.FromMinutes(46));
        Rig.Step();

        RateApp.ShowRatePopup();

        Assert.False(PromptShown);
    }

    [Fact]
    public void AMessageAlreadyUp_IsNotReplaced()
    {
        Message.SetQuestionText("Not enough gold", "Deliver more gold first.");
        Message.OpenAsInfo(null);
        Rig.Clock.Advance(TimeSpan.FromMinutes(46));
        Rig.Step();

        RateApp.ShowRatePopup();

        Assert.Equal("Not enough gold", Message.m_title?.Content);
    }
}

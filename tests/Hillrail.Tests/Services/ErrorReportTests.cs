/*
 * Tests the error dialog and the mail it writes. ErrorReportMail is checked on plain strings, the
 * dialog through the game Rig that DialogTest provides, with its buttons pressed and the opened
 * links recorded by FakeLinkOpener. The support address sits in the process-wide SupportLinks, so
 * the constructor swaps it and Dispose puts it back.
 */
using Hillrail.Autoplay;
using Hillrail.Core;
using Hillrail.Engine.UI;
using Hillrail.Engine.Services;
using Hillrail.Services;
using Hillrail.Settings;
using Hillrail.Tests.Garage;

namespace Hillrail.Tests.Services;

/// <summary>
/// IDisposable is named again so that the interface leads to the Dispose declared here; otherwise a
/// call through it would reach only the base method and leave the test address in place.
/// </summary>
public sealed class ErrorReportTests : DialogTest, IDisposable
{
    private readonly SupportLinks before = SupportLinks.Current;

    public ErrorReportTests() => SupportLinks.Current = before with { SupportAddress = "help@example.com" };

    private static UIErrorMenu Menu => UIErrorMenu.instance!;

    private FakeLinkOpener Links => (FakeLinkOpener)Rig.Runtime.Services.Links;

    // The addresses are process-wide: they go back to what they were before the game below is torn down.
    public new void Dispose()
    {
        SupportLinks.Current = before;
        base.Dispose();
    }

    [Theory]
    [InlineData("Linux", "1.2.3", "boom", "mailto:help@example.com?subject=ERROR%20REPORT%20%5BLinux-v1.2.3%5D&body=%0A%0A%0Aboom")]
    [InlineData("Windows", "2.0.0", "line 1\nline 2 & <more>?", "mailto:help@example.com?subject=ERROR%20REPORT%20%5BWindows-v2.0.0%5D&body=%0A%0A%0Aline%201%0Aline%202%20%26%20%3Cmore%3E%3F")]
    public void TheLink_EscapesSubjectAndBody_AndKeepsLineBreaks(string platform, string version, string message, string link) =>
        Assert.Equal(link, ErrorReportMail.Link("help@example.com", platform, version, message));

    [Fact]
    public void ALongError_IsCutInTheMail()
    {
        var body = ErrorReportMail.Body(new string('x', ErrorReportMail.MaxMessageLength + 500));

        // The 3 counts the line breaks in front of the message; the 500 surplus characters are
        // dropped with no mark added.
        Assert.Equal(3 + ErrorReportMail.MaxMessageLength, body.Length);
    }

    [Fact]
    public void TheDialog_IsHiddenUntilShown_ThenShowsTheMessage()
    {
        Assert.False(Menu.IsOpen);

        Menu.Show("The save could not be read.\nTry again.");
        Rig.Step();

        Assert.True(Menu.IsOpen);
        Assert.Equal("The save could not be read.\nTry again.", Menu.bodyTxt!.Value);
    }

    [Fact]
    public void Send_MailsTheMessageToTheSupportAddress()
    {
        Menu.Show("disk full\nat save");

        Press(FindButton("SendBtn"));

        var link = Assert.Single(Links.Opened);
        // Platform and version depend on the running game, so only the start and the end of the
        // link are compared.
        Assert.StartsWith("mailto:help@example.com?subject=ERROR%20REPORT%20%5B", link);
        Assert.EndsWith("&body=%0A%0A%0Adisk%20full%0Aat%20save", link);
    }

    [Fact]
    public void Quit_MarksTheExitAndQuits()
    {
        Menu.Show("boom");

        Press(FindButton("QuitBtn"));

        Assert.True(Utility.EXIT_ON_ERROR);
        Assert.True(Rig.Runtime.QuitRequested);
    }

    [Fact]
    public void TheDialog_StandsInFrontOfTheSharedDialogs()
    {
        // A shared dialog is opened first, so the error dialog has something to be hidden behind
        // if its order were wrong.
        Message.SetQuestionText("Note", "Something");
        Message.OpenAsInfo(null);
        Menu.Show("boom");
        Rig.Step(5);

        Assert.True(ScriptedPointer.CanReach(FindButton("SendBtn")));
    }

    /// <summary>
    /// A renamed panel or button ends in a null reference here, not in a failed assertion.
    /// </summary>
    private static Button FindButton(string name) =>
        Menu.GameObject.Transform.Find("ErrorPanel")!.Find(name)!.GameObject.GetComponent<Button>()!;
}

/*
 * Checks the feedback mail's subject and its complete mailto link, built from plain strings
 * without a running game.
 */
using Hillrail.Settings;

namespace Hillrail.Tests.Settings;

public class FeedbackMailTests
{
    [Fact]
    public void TheLink_EscapesTheSubjectAndTheBody()
    {
        var link = FeedbackMail.Link("help@example.com", "Linux", "1.2.3");
        // Three line breaks stand before the fixed sentence; spaces and square brackets must be
        // percent-encoded for the link to stay valid.
        Assert.Equal(
            "mailto:help@example.com?subject=FEEDBACK%20%5BLinux-v1.2.3%5D&body=%0A%0A%0APlease%20let%20us%20know%20if%20you%20would%20like%20anything%20to%20be%20changed.",
            link);
    }

    [Theory]
    [InlineData("Linux", "1.0.0", "FEEDBACK [Linux-v1.0.0]")]
    [InlineData("Windows", "2.5.1", "FEEDBACK [Windows-v2.5.1]")]
    public void TheSubject_NamesThePlatformAndTheVersion(string platform, string version, string subject) =>
        Assert.Equal(subject, FeedbackMail.Subject(platform, version));
}

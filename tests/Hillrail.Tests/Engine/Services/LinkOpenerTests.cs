/*
 * Checks which addresses the game agrees to open in the user's browser or mail program, and how
 * mail addresses are built. LinkOpener gets a log and a function that starts a process; here that
 * function only adds the start info to a list, so no test launches anything. MailtoBuilder output
 * is fed back through LinkPolicy or the opener, which ties the two together: what the builder
 * makes, the opener must accept.
 */
using System.ComponentModel;
using System.Diagnostics;
using Hillrail.Engine.Logging;
using Hillrail.Engine.Services;

namespace Hillrail.Tests.Engine.Services;

public class LinkOpenerTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each case, so the log and the list start empty
    /// every time.
    /// </summary>
    private readonly DebugLog log = DebugLog.InMemory();
    private readonly List<ProcessStartInfo> started = [];

    /// <summary>
    /// Covers other schemes, paths without a scheme, something xdg-open would read as an option,
    /// addresses lacking a host or recipient, and spaces or control characters inside an otherwise
    /// good address.
    /// </summary>
    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("/etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("data:text/html,<script>x</script>")]
    [InlineData("ftp://example.org/file")]
    [InlineData("relative/page.html")]
    [InlineData("--help")]
    [InlineData("http://")]
    [InlineData("http:///nohost")]
    [InlineData("mailto:")]
    [InlineData("https://example.org/a b")]
    [InlineData("https://example.org/\nrm -rf")]
    [InlineData("https://example.org/\u0007")]
    [InlineData("")]
    [InlineData("   ")]
    public void OtherAddresses_AreRefusedWithALogLine_AndNothingStarts(string url)
    {
        Assert.False(Opener().Open(url));
        Assert.Empty(started);
        Assert.Contains(log.Recent, line => line.Contains("refused", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("https://example.org/help?topic=gold&x=1")]
    [InlineData("http://example.org/")]
    [InlineData("mailto:support@example.org?subject=Hi%20there")]
    public void AcceptedAddress_StartsXdgOpenWithTheAddressAsItsOnlyArgument(string url)
    {
        Assert.True(Opener().Open(url));
        var info = Assert.Single(started);
        Assert.Equal("xdg-open", info.FileName);
        Assert.False(info.UseShellExecute);
        // The address goes in as one element of ArgumentList and no shell is involved, so the "&"
        // in the first case stays part of the address. Arguments has to stay empty, because
        // Process.Start refuses a start info that fills both.
        Assert.Equal([url], info.ArgumentList);
        Assert.Equal("", info.Arguments);
    }

    [Fact]
    public void StartFailure_IsReportedNotThrown()
    {
        // Process.Start throws Win32Exception when the program can't be found or run; the caller
        // is to get false and a log line, as a link that fails must not end the game.
        var opener = new LinkOpener(log, _ => throw new Win32Exception(2, "No such file"));
        Assert.False(opener.Open("https://example.org/"));
        Assert.Contains(log.Recent, line => line.Contains("could not start", StringComparison.Ordinal));
    }

    [Fact]
    public void Mailto_EscapesSubjectAndBody()
    {
        var url = MailtoBuilder.Build("support@example.org", "Train #3 & more?", "Line 1\nLine 2: 100% =ok");
        // Characters with a meaning in an address are percent-encoded as UTF-8: "#" is %23, "&" is
        // %26, "%" is %25 and the line break %0A. Spaces become %20 and not "+", which mail
        // programs may show as a plus sign.
        Assert.Equal("mailto:support@example.org?subject=Train%20%233%20%26%20more%3F&body=Line%201%0ALine%202%3A%20100%25%20%3Dok", url);
        Assert.True(Opener().Open(url));
    }

    [Theory]
    [InlineData("", "")]
    [InlineData("Hi", "")]
    [InlineData("", "Body")]
    public void Mailto_LeavesOutEmptyParts(string subject, string body)
    {
        var url = MailtoBuilder.Build("a@example.org", subject, body);
        Assert.Equal(subject.Length > 0, url.Contains("subject=", StringComparison.Ordinal));
        Assert.Equal(body.Length > 0, url.Contains("body=", StringComparison.Ordinal));
        // With a body but no subject, the body has to follow "?" directly, so the separator
        // depends on which part comes first.
        Assert.DoesNotContain("?&", url, StringComparison.Ordinal);
        Assert.True(LinkPolicy.TryAccept(url, out _, out _));
    }

    /// <summary>
    /// The address is put into the link as it stands, so anything that could add a header, a second
    /// recipient or a display name has to be refused. Percent escapes are refused too, as are empty
    /// or badly formed parts around the "@".
    /// </summary>
    [Theory]
    [InlineData("a@example.org?cc=boss@example.org")]
    [InlineData("a@example.org&body=x")]
    [InlineData("a@example.org\r\nBcc: x")]
    [InlineData("a b@example.org")]
    [InlineData("no-at-sign")]
    [InlineData("@example.org")]
    [InlineData("a,b@c.d")]
    [InlineData("a@example.org,b@example.org")]
    [InlineData("a@example.org;b@example.org")]
    [InlineData("<a@example.org>")]
    [InlineData("Support <a@example.org>")]
    [InlineData("\"a\"@example.org")]
    [InlineData("a@b@example.org")]
    [InlineData("a..b@example.org")]
    [InlineData("a@example..org")]
    [InlineData("a@-example.org")]
    [InlineData("a@")]
    [InlineData("a@exa%6Dple.org")]
    public void Mailto_TakesExactlyOnePlainAddress(string address)
    {
        var e = Assert.Throws<ArgumentException>(() => MailtoBuilder.Build(address, "s", "b"));
        Assert.Equal("address", e.ParamName);
    }

    [Theory]
    [InlineData("support@hillrail.invalid")]
    [InlineData("first.last+train@mail.example-host.org")]
    [InlineData("a_b-c@x.io")]
    public void Mailto_BuildsAPlainAddressTheOpenerAccepts(string address)
    {
        var url = MailtoBuilder.Build(address, "s", "b");

        // The plus, dots, underscore and hyphens must come through unescaped.
        Assert.StartsWith("mailto:" + address + "?", url, StringComparison.Ordinal);
        Assert.True(Opener().Open(url));
    }

    private LinkOpener Opener() => new(log, started.Add);
}

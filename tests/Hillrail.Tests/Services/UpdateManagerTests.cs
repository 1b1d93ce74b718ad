/*
 * Tests UpdateManager against a loopback UpdateServer: reading the version document, choosing
 * between a mandatory, an optional and no update, and fetching the news. A test sets the server's
 * answer, builds a manager with Check and awaits InitializeAsync before asking CanUpdate or
 * IsMandatoryUpdate, since those judge what was fetched. Bad answers, time-outs and refused
 * connections must come back as false or empty text, not as exceptions.
 */
using Hillrail.Engine.Services;
using Hillrail.Services;

namespace Hillrail.Tests.Services;

public sealed class UpdateManagerTests : IDisposable
{
    private const string News = "{\"android\":{\"info\":[\"Faster trains\",\"New <color=red>skins</color>\"]}}";

    private readonly UpdateServer server = new();
    /// <summary>
    /// Half a second keeps the time-out test short and well inside its five-second guard.
    /// </summary>
    private readonly HttpFetcher http = new(new ServiceOptions { HttpTimeoutSeconds = 0.5 });
    private readonly FakeLinkOpener links = new();

    public void Dispose()
    {
        http.Dispose();
        server.Dispose();
    }

    /// <summary>
    /// Only null stands for the test server; an empty address is passed on as it is, which the test
    /// without a base address needs.
    /// </summary>
    private UpdateManager Check(string installed, string? baseUrl = null) =>
        new(links, http, baseUrl ?? server.BaseUrl, "https://store.example/hillrail", installed);

    /// <summary>
    /// The ios entry is newer than the android versions in most rows, so reading the wrong platform
    /// would turn a "none" into an update.
    /// </summary>
    private static string Versions(string current, string minimum) =>
        $"{{\"android\":{{\"current\":\"{current}\",\"minimum\":\"{minimum}\"}},\"ios\":{{\"current\":\"9.9.9\"}}}}";

    /// <summary>
    /// The minimum decides first: 1.2.0 is current in the second row, yet below 1.3.0 and so
    /// mandatory. Suffixes are dropped before comparing, so 1.4.0-beta counts as 1.4.0 and is below
    /// 1.4.1. A remote 1.2 ranks below an installed 1.2.0 and offers nothing.
    /// </summary>
    [Theory]
    [InlineData("1.2.0", "1.3.0", "1.0.0", "optional")]
    [InlineData("1.2.0", "1.2.0", "1.3.0", "mandatory")]
    [InlineData("1.3.0", "1.2.0", "1.2.0", "none")]
    [InlineData("1.0.0", "1.0.0", "1.0.0", "none")]
    [InlineData("1.2.0", "1.2", "1.0.0", "none")]
    [InlineData("1.2.0-beta", "1.3.0", "1.0.0", "optional")]
    [InlineData("1.4.0-beta", "1.4.1", "1.4.1", "mandatory")]
    [InlineData("1.2.0+build.7", "2.0", "1.0", "optional")]
    public async Task AReadableAnswer_DecidesBetweenMandatoryOptionalAndNone(string installed, string current, string minimum, string decision)
    {
        server.Answer(UpdateManager.REQUEST, 200, Versions(current, minimum));
        var check = Check(installed);

        Assert.True(await check.InitializeAsync());

        // Mandatory is asked first because an installed version below the minimum can be below the
        // current one as well.
        Assert.Equal(decision, check.IsMandatoryUpdate() ? "mandatory" : check.CanUpdate() ? "optional" : "none");
        Assert.Equal(VersionText.Parse(current), check.GetRemoteCurrentVersion());
        Assert.Equal(VersionText.Parse(minimum), check.GetRemoteMinimumVersion());
    }

    /// <summary>
    /// The rows cover error statuses even with a readable body, cut-off JSON, HTML, an array at the
    /// top, a missing platform, numbers in place of strings, a word as version and an empty body.
    /// </summary>
    [Theory]
    [InlineData(404, "{}")]
    [InlineData(500, "{\"android\":{\"current\":\"9.0\",\"minimum\":\"9.0\"}}")]
    [InlineData(200, "{\"android\":{\"current\":\"9.0\",")]
    [InlineData(200, "<html>maintenance</html>")]
    [InlineData(200, "[1,2,3]")]
    [InlineData(200, "{\"ios\":{\"current\":\"9.0\",\"minimum\":\"9.0\"}}")]
    [InlineData(200, "{\"android\":{\"current\":9,\"minimum\":9}}")]
    [InlineData(200, "{\"android\":{\"current\":\"latest\",\"minimum\":\"9.0\"}}")]
    [InlineData(200, "")]
    public async Task AnAnswerThatCannotBeRead_MeansNoUpdate(int status, string body)
    {
        server.Answer(UpdateManager.REQUEST, status, body);
        var check = Check("1.0.0");

        Assert.False((await check.InitializeAsync()));

        Assert.False(check.CanUpdate());
        Assert.False(check.IsMandatoryUpdate());
    }

    [Fact]
    public async Task AMissingMinimum_FailsTheCheckButKeepsTheNewerCurrentVersion()
    {
        server.Answer(UpdateManager.REQUEST, 200, "{\"android\":{\"current\":\"2.0.0\"}}");
        var check = Check("1.0.0");

        Assert.False((await check.InitializeAsync()));

        // A false result does not clear what was read, so CanUpdate by itself does not tell
        // whether the check succeeded.
        Assert.True(check.CanUpdate());
        Assert.False(check.IsMandatoryUpdate());
    }

    [Fact]
    public async Task AnOversizedBody_MeansNoUpdate()
    {
        var padding = new string(' ', 100 * 1024);
        // The closing brace is cut off, 100 KiB of spaces are put in and the brace is added again.
        // The body stays valid JSON, so only its size can make the check fail.
        server.AnswerBytes(UpdateManager.REQUEST, System.Text.Encoding.UTF8.GetBytes(Versions("9.0", "9.0")[..^1] + padding + "}"));
        var check = Check("1.0.0");

        Assert.False((await check.InitializeAsync()));

        Assert.False(check.IsMandatoryUpdate());
    }

    [Fact]
    public async Task ASilentServer_IsGivenUpAfterTheTimeOut()
    {
        server.NeverAnswer(UpdateManager.REQUEST);
        var check = Check("1.0.0");

        // The client's own time-out should end the wait; if it does not, WaitAsync throws after
        // five seconds and the test fails without hanging.
        var answered = await check.InitializeAsync().WaitAsync(TimeSpan.FromSeconds(5));

        Assert.False(answered);
    }

    [Fact]
    public async Task AClosedPort_MeansNoUpdate()
    {
        var check = Check("1.0.0", $"http://127.0.0.1:{UpdateServer.FreePort()}/files");

        Assert.False((await check.InitializeAsync()));

        Assert.False(check.CanUpdate());
    }

    /// <summary>
    /// The server's answer is readable, so the check itself succeeds. An installed version that
    /// cannot be parsed is not treated as old, even against 99.0; a leading v and a fifth component
    /// both make it unreadable.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("not a version")]
    [InlineData("v1.0")]
    [InlineData("1.2.3.4.5")]
    public async Task AnInstalledVersionThatIsNone_NeverAsksForAnUpdate(string installed)
    {
        server.Answer(UpdateManager.REQUEST, 200, Versions("99.0", "99.0"));
        var check = Check(installed);

        Assert.True((await check.InitializeAsync()));

        Assert.False(check.IsMandatoryUpdate());
        Assert.False(check.CanUpdate());
    }

    [Fact]
    public async Task TheDocumentsAreAskedForUnderTheBaseAddress()
    {
        server.Answer(UpdateManager.REQUEST, 200, Versions("2.0", "1.0"));
        server.Answer(UpdateManager.UPDATE_INFO_REQUEST, 200, News);
        // The extra slash must not lead to a double one in the paths asked for.
        var check = Check("1.0.0", server.BaseUrl + "/");

        _ = await check.InitializeAsync();
        _ = await check.GetUpdateInfo();

        Assert.Equal(["/files/version.json?alt=media", "/files/whatsnew.json?alt=media"], server.Asked);
    }

    [Fact]
    public async Task TheNews_AreOneLineEachWithTheirMarkupDefused()
    {
        server.Answer(UpdateManager.UPDATE_INFO_REQUEST, 200, News);

        var news = await Check("1.0.0").GetUpdateInfo();

        // Angle brackets become ‹ and ›, so a tag is shown as text and not applied as markup. The
        // last line ends with a line break too.
        Assert.Equal("Faster trains\nNew ‹color=red›skins‹/color›\n", news);
    }

    /// <summary>
    /// The first row has readable news under a failing status; the others have info as a plain
    /// string, no info at all, and no JSON.
    /// </summary>
    [Theory]
    [InlineData(500, News)]
    [InlineData(200, "{\"android\":{\"info\":\"just one\"}}")]
    [InlineData(200, "{\"android\":{}}")]
    [InlineData(200, "not json")]
    public async Task NewsThatCannotBeRead_AreEmpty(int status, string body)
    {
        server.Answer(UpdateManager.UPDATE_INFO_REQUEST, status, body);

        Assert.Equal("", await Check("1.0.0").GetUpdateInfo());
    }

    [Fact]
    public void TheUpdateButton_OpensTheConfiguredStorePageOnly()
    {
        Check("1.0.0").OpenUpdatePage();

        Assert.Equal(["https://store.example/hillrail"], links.Opened);
    }

    [Fact]
    public async Task WithoutABaseAddress_NothingIsAsked()
    {
        var check = Check("1.0.0", "");

        Assert.False((await check.InitializeAsync()));

        // The empty address gives a false result without an exception, and IsConfigured tells this
        // case from a failed request.
        Assert.False(check.IsConfigured);
        Assert.Empty(server.Asked);
    }
}

/*
 * Checks that fetching text over HTTP reports each outcome as a status instead of an exception.
 * Each test has its own local server and fetcher, asks for a path that makes the server behave in
 * a certain way, and compares the result's status, body and reason. Tests that need another
 * time-out or size cap create their own fetcher. Requests pass through Bounded, so a fetch that
 * hangs fails its test instead of stalling the run.
 */
using Hillrail.Engine.Services;

namespace Hillrail.Tests.Engine.Services;

public sealed class HttpFetcherTests : IDisposable
{
    private static readonly TimeSpan Bound = TimeSpan.FromSeconds(10);

    private readonly LocalHttpServer server = new();
    private readonly HttpFetcher fetcher = new(new ServiceOptions());

    [Fact]
    public async Task NormalFetch_GivesTheWholeBody()
    {
        var result = await Fetch("/ok");
        // The reason is passed as the assertion message, so a failed fetch explains itself in the
        // test output.
        Assert.True(result.Success, result.Reason);
        Assert.Equal(LocalHttpServer.OkBody, result.Body);
    }

    [Fact]
    public async Task SlowServer_IsGivenUpAfterTheTimeOut()
    {
        // The time-out is far below the 10 s bound, so the fetcher must give up by itself before
        // the test does.
        using var impatient = new HttpFetcher(new ServiceOptions { HttpTimeoutSeconds = 0.3 });
        var result = await Bounded(impatient.GetStringAsync(server.At("/slow"), CancellationToken.None));
        Assert.Equal(HttpFetchStatus.TimedOut, result.Status);
        Assert.Equal("", result.Body);
    }

    [Theory]
    [InlineData("/big", HttpFetchStatus.TooLarge)]
    [InlineData("/big-chunked", HttpFetchStatus.TooLarge)]
    [InlineData("/missing", HttpFetchStatus.HttpError)]
    public async Task Failure_IsReportedWithItsReason(string path, HttpFetchStatus expected)
    {
        var result = await Fetch(path);
        Assert.Equal(expected, result.Status);
        Assert.False(result.Success);
        Assert.Equal("", result.Body);
        Assert.NotEmpty(result.Reason);
    }

    [Fact]
    public async Task BodyWithinTheCap_IsAccepted()
    {
        // The cap equals the body's size exactly, so the limit is inclusive: a body of just that
        // many bytes passes.
        using var roomy = new HttpFetcher(new ServiceOptions { MaxBodyBytes = LocalHttpServer.BigBytes });
        var result = await Bounded(roomy.GetStringAsync(server.At("/big-chunked"), CancellationToken.None));
        Assert.True(result.Success, result.Reason);
        Assert.Equal(LocalHttpServer.BigBytes, result.Body.Length);
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("ftp://127.0.0.1/x")]
    public async Task OtherSchemes_AreRefusedWithoutAConnection(string url)
    {
        var result = await Bounded(fetcher.GetStringAsync(new Uri(url), CancellationToken.None));
        Assert.Equal(HttpFetchStatus.Refused, result.Status);
    }

    [Fact]
    public async Task CallerCancellation_IsToldApartFromATimeOut()
    {
        using var cancelled = new CancellationTokenSource();
        // Cancelled before the request starts, on the same path that times out above, so the
        // status must come from the token and not from elapsed time.
        await cancelled.CancelAsync();
        var result = await Bounded(fetcher.GetStringAsync(server.At("/slow"), cancelled.Token));
        Assert.Equal(HttpFetchStatus.Cancelled, result.Status);
    }

    [Fact]
    public async Task NobodyListening_IsANetworkError()
    {
        // The port is read while the server is still up; disposing it then leaves nothing to
        // answer there.
        var port = server.Port;
        server.Dispose();
        var result = await Bounded(fetcher.GetStringAsync(new Uri($"http://127.0.0.1:{port}/ok"), CancellationToken.None));
        Assert.Equal(HttpFetchStatus.NetworkError, result.Status);
    }

    public void Dispose()
    {
        fetcher.Dispose();
        // The test for a missing listener has already disposed the server, so its Dispose must
        // accept a second call.
        server.Dispose();
    }

    private Task<HttpFetchResult> Fetch(string path) => Bounded(fetcher.GetStringAsync(server.At(path), CancellationToken.None));

    /// <summary>
    /// WaitAsync throws TimeoutException when the bound passes, but it does not cancel the fetch
    /// itself.
    /// </summary>
    private static async Task<HttpFetchResult> Bounded(Task<HttpFetchResult> fetch) => await fetch.WaitAsync(Bound);
}

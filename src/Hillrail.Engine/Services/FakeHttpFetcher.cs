namespace Hillrail.Engine.Services;

/// <summary>HTTP for tests: answers from a table of addresses; anything else fails as if there were no network.</summary>
public sealed class FakeHttpFetcher : IHttpFetcher
{
    /// <summary>The answers, by address.</summary>
    public Dictionary<Uri, HttpFetchResult> Answers { get; } = [];

    /// <summary>Addresses asked for, in order.</summary>
    public List<Uri> Requested { get; } = [];

    public Task<HttpFetchResult> GetStringAsync(Uri uri, CancellationToken cancellationToken)
    {
        Requested.Add(uri);
        return Task.FromResult(Answers.TryGetValue(uri, out var answer)
            ? answer
            : HttpFetchResult.Fail(HttpFetchStatus.NetworkError, "no network in this game"));
    }
}

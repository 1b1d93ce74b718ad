namespace Hillrail.Engine.Services;

/// <summary>The outcome of a fetch: the body on success, otherwise why it failed.</summary>
public sealed record HttpFetchResult(HttpFetchStatus Status, string Body, string Reason)
{
    /// <summary>True when <see cref="Body"/> holds the whole document.</summary>
    public bool Success => Status == HttpFetchStatus.Ok;

    /// <summary>A successful fetch.</summary>
    public static HttpFetchResult Ok(string body) => new(HttpFetchStatus.Ok, body, "");

    /// <summary>A failed fetch.</summary>
    public static HttpFetchResult Fail(HttpFetchStatus status, string reason) => new(status, "", reason);
}

namespace Hillrail.Engine.Services;

/// <summary>Fetches small text documents over http or https, with a time-out and a cap on the size; never throws for network trouble.</summary>
public interface IHttpFetcher
{
    /// <summary>Fetches the document at <paramref name="uri"/>.</summary>
    Task<HttpFetchResult> GetStringAsync(Uri uri, CancellationToken cancellationToken);
}

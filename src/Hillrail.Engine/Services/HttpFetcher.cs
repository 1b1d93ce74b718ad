/*
 * Downloads a text document and reports refusals, time-outs, cancellation and network trouble as a
 * status instead of an exception. GetStringAsync checks the address, joins the caller's
 * cancellation with the time-out in one token and translates exceptions. FetchAsync checks the
 * response status and declared length, then ReadCappedAsync holds the bytes really read to the
 * cap. One client serves every fetch until Dispose.
 */
using System.Text;

namespace Hillrail.Engine.Services;

/// <summary>
/// Fetches documents with one <see cref="HttpClient"/>. The time-out covers the whole fetch, body included; a body
/// over the cap is refused from its Content-Length, or while it is read when no length is given.
/// </summary>
public sealed class HttpFetcher : IHttpFetcher, IDisposable
{
    private readonly HttpClient client;
    private readonly TimeSpan timeout;
    private readonly int maxBodyBytes;

    public HttpFetcher(ServiceOptions options)
    {
        timeout = TimeSpan.FromSeconds(options.HttpTimeoutSeconds);
        maxBodyBytes = options.MaxBodyBytes;
        // The client's own time-out would stop counting at the headers, because FetchAsync asks
        // for those first, so it is switched off and the linked token limits the whole fetch.
        // Redirects are not followed: a 301 comes back as HttpError.
        client = new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false }) { Timeout = Timeout.InfiniteTimeSpan };
    }

    public async Task<HttpFetchResult> GetStringAsync(Uri uri, CancellationToken cancellationToken)
    {
        ArgumentNullException.ThrowIfNull(uri);
        if (!uri.IsAbsoluteUri || uri.Scheme is not ("http" or "https"))
            return HttpFetchResult.Fail(HttpFetchStatus.Refused, $"only absolute http and https addresses are fetched, not '{uri.OriginalString}'");
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(cancellationToken);
        limit.CancelAfter(timeout);
        try
        {
            // Awaited here rather than returned directly, so the catches below see its exceptions
            // and the linked token source lives until the fetch ends.
            return await FetchAsync(uri, limit.Token).ConfigureAwait(false);
        }
        catch (OperationCanceledException) when (cancellationToken.IsCancellationRequested)
        {
            // The caller's token is tested first, so cancellation wins when the time-out has fired
            // as well.
            return HttpFetchResult.Fail(HttpFetchStatus.Cancelled, "cancelled");
        }
        catch (OperationCanceledException)
        {
            return HttpFetchResult.Fail(HttpFetchStatus.TimedOut, $"no answer within {timeout.TotalSeconds:0.###} s");
        }
        catch (Exception e) when (e is HttpRequestException or IOException)
        {
            return HttpFetchResult.Fail(HttpFetchStatus.NetworkError, e.Message);
        }
    }

    public void Dispose() => client.Dispose();

    private async Task<HttpFetchResult> FetchAsync(Uri uri, CancellationToken token)
    {
        using var response = await client.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, token).ConfigureAwait(false);
        if (!response.IsSuccessStatusCode)
            return HttpFetchResult.Fail(HttpFetchStatus.HttpError, $"status {(int)response.StatusCode} {response.StatusCode}");
        // Without a Content-Length this compares null, which is false, and the cap is left to
        // ReadCappedAsync.
        if (response.Content.Headers.ContentLength > maxBodyBytes)
            return TooLarge();
        await using var body = await response.Content.ReadAsStreamAsync(token).ConfigureAwait(false);
        var bytes = await ReadCappedAsync(body, token).ConfigureAwait(false);
        return bytes is null ? TooLarge() : HttpFetchResult.Ok(Encoding.UTF8.GetString(bytes));
    }

    /// <summary>Reads the body, or gives null as soon as it passes the cap.</summary>
    private async Task<byte[]?> ReadCappedAsync(Stream body, CancellationToken token)
    {
        using var kept = new MemoryStream();
        var chunk = new byte[16 * 1024];
        int read;
        while ((read = await body.ReadAsync(chunk, token).ConfigureAwait(false)) > 0)
        {
            // Tested before writing, so the kept bytes never pass the cap; a body of exactly
            // maxBodyBytes is still accepted.
            if (kept.Length + read > maxBodyBytes)
                return null;
            kept.Write(chunk, 0, read);
        }
        return kept.ToArray();
    }

    private HttpFetchResult TooLarge() =>
        HttpFetchResult.Fail(HttpFetchStatus.TooLarge, $"the body is larger than {maxBodyBytes} bytes");
}

using System.Net;
using System.Text;

namespace Hillrail.Tests.Engine.Services;

/// <summary>
/// Serves a few fixed documents on 127.0.0.1 at a free port: "/ok", "/missing" (404), "/slow" (answers after 5 s),
/// "/big" (oversized with a Content-Length) and "/big-chunked" (oversized without one). Stops on dispose, or by itself after 30 s.
/// </summary>
public sealed class LocalHttpServer : LoopbackHttpServer
{
    /// <summary>
    /// Holds non-ASCII letters, so a client that decodes the body with the wrong charset gets a
    /// different text.
    /// </summary>
    public const string OkBody = "{\"version\":\"1.2.0\",\"note\":\"grüße\"}";
    public const int BigBytes = 100 * 1024;

    public Uri At(string path) => new($"http://127.0.0.1:{Port}{path}");

    protected override async Task RespondAsync(HttpListenerContext context, CancellationToken stopping)
    {
        var response = context.Response;
        switch (context.Request.Url!.AbsolutePath)
        {
            case "/ok":
                await WriteAsync(response, Encoding.UTF8.GetBytes(OkBody), chunked: false);
                break;
            case "/slow":
                await Task.Delay(TimeSpan.FromSeconds(5), stopping);
                await WriteAsync(response, "late"u8.ToArray(), chunked: false);
                break;
            case "/big":
                await WriteAsync(response, new byte[BigBytes], chunked: false);
                break;
            case "/big-chunked":
                await WriteAsync(response, new byte[BigBytes], chunked: true);
                break;
            default:
                response.StatusCode = 404;
                break;
        }
    }

    private static async Task WriteAsync(HttpListenerResponse response, byte[] body, bool chunked)
    {
        response.SendChunked = chunked;
        // The length must be set before the first write, because that sends the headers; a chunked
        // answer leaves it out, so the client learns the size only by reading.
        if (!chunked)
            response.ContentLength64 = body.Length;
        await response.OutputStream.WriteAsync(body);
    }
}

using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Hillrail.Tests.Engine.Services;

/// <summary>
/// Serves a few fixed documents on 127.0.0.1 at a free port: "/ok", "/missing" (404), "/slow" (answers after 5 s),
/// "/big" (oversized with a Content-Length) and "/big-chunked" (oversized without one). Stops on dispose, or by itself after 30 s.
/// </summary>
public sealed class LocalHttpServer : IDisposable
{
    public const string OkBody = "{\"version\":\"1.2.0\",\"note\":\"grüße\"}";
    public const int BigBytes = 100 * 1024;

    private readonly HttpListener listener = new();
    private readonly CancellationTokenSource stop = new(TimeSpan.FromSeconds(30));
    private bool disposed;

    public LocalHttpServer()
    {
        Port = FreePort();
        listener.Prefixes.Add($"http://127.0.0.1:{Port}/");
        listener.Start();
        stop.Token.Register(listener.Stop);
        _ = Task.Run(ServeAsync);
    }

    public int Port { get; }

    public Uri At(string path) => new($"http://127.0.0.1:{Port}{path}");

    public void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        stop.Cancel();
        // The managed listener can trip over its own port table on close when another listener took a port nearby;
        // the server is finished either way.
        try
        {
            listener.Close();
        }
        catch (HttpListenerException)
        {
        }
        stop.Dispose();
    }

    private async Task ServeAsync()
    {
        while (!stop.IsCancellationRequested)
        {
            HttpListenerContext context;
            try
            {
                context = await listener.GetContextAsync();
            }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or InvalidOperationException)
            {
                return;
            }
            _ = Task.Run(() => AnswerAsync(context));
        }
    }

    private async Task AnswerAsync(HttpListenerContext context)
    {
        var response = context.Response;
        try
        {
            switch (context.Request.Url!.AbsolutePath)
            {
                case "/ok":
                    await WriteAsync(response, Encoding.UTF8.GetBytes(OkBody), chunked: false);
                    break;
                case "/slow":
                    await Task.Delay(TimeSpan.FromSeconds(5), stop.Token);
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
            response.Close();
        }
        catch (Exception e) when (e is OperationCanceledException or HttpListenerException or IOException or ObjectDisposedException)
        {
            response.Abort();
        }
    }

    private static async Task WriteAsync(HttpListenerResponse response, byte[] body, bool chunked)
    {
        response.SendChunked = chunked;
        if (!chunked)
            response.ContentLength64 = body.Length;
        await response.OutputStream.WriteAsync(body);
    }

    private static int FreePort()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }
}

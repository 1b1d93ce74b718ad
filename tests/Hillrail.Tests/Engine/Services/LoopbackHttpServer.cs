using System.Net;
using System.Net.Sockets;

namespace Hillrail.Tests.Engine.Services;

/// <summary>
/// A real HTTP server on 127.0.0.1 at a free port, answering each request with <see cref="RespondAsync"/>. Stops on
/// dispose, or by itself after 30 s; a request cut short by the stop is aborted.
/// </summary>
public abstract class LoopbackHttpServer : IDisposable
{
    private readonly HttpListener listener = new();
    private readonly CancellationTokenSource stop = new(TimeSpan.FromSeconds(30));
    private bool disposed;

    protected LoopbackHttpServer()
    {
        Port = FreePort();
        listener.Prefixes.Add($"http://127.0.0.1:{Port}/");
        listener.Start();
        stop.Token.Register(listener.Stop);
        _ = Task.Run(ServeAsync);
    }

    public int Port { get; }

    /// <summary>A free port with nobody listening on it.</summary>
    public static int FreePort()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }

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
        GC.SuppressFinalize(this);
    }

    /// <summary>Writes the answer to one request; <paramref name="stopping"/> ends with the server.</summary>
    protected abstract Task RespondAsync(HttpListenerContext context, CancellationToken stopping);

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
        try
        {
            await RespondAsync(context, stop.Token);
            context.Response.Close();
        }
        catch (Exception e) when (e is OperationCanceledException or HttpListenerException or IOException or ObjectDisposedException)
        {
            context.Response.Abort();
        }
    }
}

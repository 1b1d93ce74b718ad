using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Hillrail.Tests.Services;

/// <summary>
/// A real HTTP server on 127.0.0.1 at a free port that answers each document path with a set status and body, or
/// never answers at all. Unknown paths are 404. Stops on dispose, or by itself after 30 s.
/// </summary>
public sealed class UpdateServer : IDisposable
{
    private readonly HttpListener listener = new();
    private readonly CancellationTokenSource stop = new(TimeSpan.FromSeconds(30));
    private readonly Dictionary<string, (int Status, byte[] Body)> answers = [];
    private readonly HashSet<string> silent = [];

    public UpdateServer()
    {
        Port = FreePort();
        listener.Prefixes.Add($"http://127.0.0.1:{Port}/");
        listener.Start();
        stop.Token.Register(listener.Stop);
        _ = Task.Run(ServeAsync);
    }

    public int Port { get; }

    /// <summary>The base address the game is configured with.</summary>
    public string BaseUrl => $"http://127.0.0.1:{Port}/files";

    /// <summary>Paths asked for, with their queries, in order.</summary>
    public List<string> Asked { get; } = [];

    public void Answer(string document, int status, string body) => answers["/files/" + document] = (status, Encoding.UTF8.GetBytes(body));

    public void AnswerBytes(string document, byte[] body) => answers["/files/" + document] = (200, body);

    public void NeverAnswer(string document) => silent.Add("/files/" + document);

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
        stop.Cancel();
        listener.Close();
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
        var path = context.Request.Url!.AbsolutePath;
        lock (Asked)
            Asked.Add(context.Request.Url.PathAndQuery);
        try
        {
            if (silent.Contains(path))
                await Task.Delay(Timeout.Infinite, stop.Token);
            var (status, body) = answers.TryGetValue(path, out var a) ? a : (404, "not here"u8.ToArray());
            response.StatusCode = status;
            response.ContentLength64 = body.Length;
            await response.OutputStream.WriteAsync(body, stop.Token);
            response.Close();
        }
        catch (Exception e) when (e is OperationCanceledException or HttpListenerException or IOException or ObjectDisposedException)
        {
            response.Abort();
        }
    }
}

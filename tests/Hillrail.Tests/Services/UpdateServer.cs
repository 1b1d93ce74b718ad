using System.Net;
using System.Text;
using Hillrail.Tests.Engine.Services;

namespace Hillrail.Tests.Services;

/// <summary>
/// A real HTTP server on 127.0.0.1 at a free port that answers each document path with a set status and body, or
/// never answers at all. Unknown paths are 404. Stops on dispose, or by itself after 30 s.
/// </summary>
public sealed class UpdateServer : LoopbackHttpServer
{
    private readonly Dictionary<string, (int Status, byte[] Body)> answers = [];
    private readonly HashSet<string> silent = [];

    /// <summary>The base address the game is configured with.</summary>
    public string BaseUrl => $"http://127.0.0.1:{Port}/files";

    /// <summary>Paths asked for, with their queries, in order.</summary>
    public List<string> Asked { get; } = [];

    public void Answer(string document, int status, string body) => answers["/files/" + document] = (status, Encoding.UTF8.GetBytes(body));

    public void AnswerBytes(string document, byte[] body) => answers["/files/" + document] = (200, body);

    public void NeverAnswer(string document) => silent.Add("/files/" + document);

    protected override async Task RespondAsync(HttpListenerContext context, CancellationToken stopping)
    {
        var response = context.Response;
        var path = context.Request.Url!.AbsolutePath;
        lock (Asked)
            Asked.Add(context.Request.Url.PathAndQuery);
        if (silent.Contains(path))
            await Task.Delay(Timeout.Infinite, stopping);
        var (status, body) = answers.TryGetValue(path, out var a) ? a : (404, "not here"u8.ToArray());
        response.StatusCode = status;
        response.ContentLength64 = body.Length;
        await response.OutputStream.WriteAsync(body, stopping);
    }
}

using Hillrail.Engine.Input;
using Hillrail.Engine.Services;
using Microsoft.Xna.Framework;

namespace Hillrail.Tests.Engine.Services;

/// <summary>A headless game with the real service stand-ins configured, and a finger to tap with.</summary>
public sealed class ServiceGame : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "hillrail-services-" + Guid.NewGuid().ToString("N"));

    public ServiceGame(FakeStore? store = null, ServiceOptions? options = null)
    {
        Store = store ?? new FakeStore();
        Game.Runtime.Scenes.Register("Empty", new EmptyScene());
        Game.Runtime.Services.Configure(options ?? new ServiceOptions(), Store, Path.Combine(folder, "analytics.jsonl"), Game.Runtime);
    }

    public TestRuntime Game { get; } = new();

    public FakeStore Store { get; }

    public ServiceHub Services => Game.Runtime.Services;

    /// <summary>Runs frames for <paramref name="seconds"/> of clock time with nothing touching the screen.</summary>
    public void Run(double seconds)
    {
        for (var i = 0; i < Math.Ceiling(seconds / TestRuntime.FrameSeconds); i++)
            Frame(Vector2.Zero, false);
    }

    /// <summary>Presses at one canvas point and lets go at another, a frame each.</summary>
    public void Tap(Vector2 canvasDown, Vector2 canvasUp)
    {
        Frame(canvasDown, true);
        Frame(canvasUp, false);
    }

    public void Dispose()
    {
        Game.Dispose();
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
    }

    private void Frame(Vector2 canvasPoint, bool down)
    {
        var screen = Game.Runtime.Screen;
        var scale = screen.Width / CanvasGeometry.Size(screen).X;
        Game.Runtime.Input.BeginFrame(new InputSnapshot(canvasPoint * scale, down, false));
        Game.Step();
    }
}

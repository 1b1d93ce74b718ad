using Hillrail.Core;
using Hillrail.Engine.Hosting;
using Hillrail.Engine.Input;
using Hillrail.Engine.Logging;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.Storage;
using Hillrail.Engine.Timing;
using Hillrail.Persistence;
using Hillrail.Startup;
using Microsoft.Xna.Framework;

namespace Hillrail.Tests.Core.Start;

/// <summary>
/// A headless game on a manual clock over a settings store, with the game's own scenes. The game scene can be given
/// extra objects; a manager added there registers after the scene's own one and so takes its place. Without a store of
/// its own the game starts on an empty one where the help viewer has already had its two showings, so it does not
/// cover the screen when the scene's cover lifts.
/// </summary>
public sealed class GameRig : IDisposable
{
    public GameRig(IKeyValueStore? store = null, Action<Scene>? extras = null)
    {
        Store = store ?? HelpAlreadyShown();
        Clock = new ManualClock(new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc));
        Runtime = new Runtime(Clock, DebugLog.InMemory());
        SaveLoadManager.Store = Store;
        Utility.Runtime = Runtime;
        Runtime.Scenes.Register(LoaderScene.Name, new LoaderScene(""));
        Runtime.Scenes.Register(MainScene.Name, new MainWithExtras(extras ?? (static _ => { })));
    }

    public IKeyValueStore Store { get; }

    public ManualClock Clock { get; }

    public Runtime Runtime { get; }

    /// <summary>Builds the game scene at once and runs its first frame, which runs the train's start routine.</summary>
    public Train StartMain()
    {
        Runtime.Scenes.LoadScene(MainScene.Name);
        Step();
        return Train.Instance;
    }

    /// <summary>Runs frames of 1/60 s with nothing touched.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Step(new InputSnapshot(Vector2.Zero, false, false));
    }

    /// <summary>Runs one frame with the given device state.</summary>
    public void Step(InputSnapshot input)
    {
        Clock.Advance(TimeSpan.FromSeconds(1.0 / 60.0));
        Runtime.Input.BeginFrame(input);
        Runtime.Tick(1.0 / 60.0);
    }

    // The scene is taken down as a scene change takes it down, so what its components subscribed to (static events
    // among them) lets go of them: a test process runs thousands of games.
    public void Dispose()
    {
        Runtime.Scenes.ActiveScene?.Unload();
        Runtime.Dispose();
    }

    /// <summary>An empty store where the help viewer has had its two showings.</summary>
    public static MemoryKeyValueStore HelpAlreadyShown()
    {
        var store = new MemoryKeyValueStore();
        store.SetInt("Tutorial_opened", 1);
        store.SetInt("Tutorial_opened_garage", 1);
        return store;
    }
}

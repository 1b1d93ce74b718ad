using Hillrail.Core;
using Hillrail.Engine.Hosting;
using Hillrail.Engine.Storage;
using Hillrail.Persistence;

namespace Hillrail.Startup;

/// <summary>
/// Hillrail as the host sees it: its scenes and the first one to load. With <paramref name="autoplayTapRate"/> the game
/// scene gets the scripted player, tapping at that rate; with <paramref name="show"/> it opens that screen for a look.
/// </summary>
public sealed class GameApp(IKeyValueStore store, GameConfig config, double? autoplayTapRate = null, string? show = null) : IGameApp
{
    public void Start(Runtime runtime)
    {
        SaveLoadManager.Store = store;
        Utility.Runtime = runtime;
        runtime.Scenes.Register(LoaderScene.Name, new LoaderScene(config.StoreUrl));
        runtime.Scenes.Register(MainScene.Name, new RunScene(new MainScene(), autoplayTapRate, show));
        runtime.Scenes.LoadScene(LoaderScene.Name);
    }
}

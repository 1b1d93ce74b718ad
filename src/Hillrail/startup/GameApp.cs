using Hillrail.Core;
using Hillrail.Engine.Hosting;
using Hillrail.Engine.Storage;
using Hillrail.Persistence;

namespace Hillrail.Startup;

/// <summary>Hillrail as the host sees it: its scenes and the first one to load.</summary>
public sealed class GameApp(IKeyValueStore store, GameConfig config) : IGameApp
{
    public void Start(Runtime runtime)
    {
        SaveLoadManager.Store = store;
        Utility.Runtime = runtime;
        runtime.Scenes.Register(LoaderScene.Name, new LoaderScene(config.StoreUrl));
        runtime.Scenes.Register(MainScene.Name, new MainScene());
        runtime.Scenes.LoadScene(LoaderScene.Name);
    }
}

using Hillrail.Engine.Hosting;

namespace Hillrail.Core;

/// <summary>Hillrail as the host sees it: its scenes and the first one to load.</summary>
public sealed class GameApp : IGameApp
{
    public void Start(Runtime runtime)
    {
        runtime.Scenes.Register(DemoScene.Name, new DemoScene());
        runtime.Scenes.LoadScene(DemoScene.Name);
    }
}

using Hillrail.Engine.Scenes;
using Hillrail.Startup;

namespace Hillrail.Tests.Core.Start;

/// <summary>The game scene with extra objects created after its own, so that they wake after them.</summary>
public sealed class MainWithExtras(Action<Scene> extras) : ISceneBuilder
{
    public IEnumerable<float> Build(Scene scene)
    {
        foreach (var progress in new MainScene().Build(scene))
            yield return progress;
        extras(scene);
    }
}

using Hillrail.Engine.Scenes;

namespace Hillrail.Tests.Engine;

/// <summary>A scene built in one piece by a delegate.</summary>
public sealed class LambdaScene(Action<Scene> build) : ISceneBuilder
{
    public IEnumerable<float> Build(Scene scene)
    {
        build(scene);
        yield return 1f;
    }
}

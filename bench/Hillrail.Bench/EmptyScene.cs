using Hillrail.Engine.Scenes;

namespace Hillrail.Bench;

/// <summary>A scene with nothing in it.</summary>
public sealed class EmptyScene : ISceneBuilder
{
    public IEnumerable<float> Build(Scene scene)
    {
        yield return 1f;
    }
}

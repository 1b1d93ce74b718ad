using Hillrail.Engine.Scenes;

namespace Hillrail.Tests.Engine.Services;

/// <summary>A scene with nothing in it, loaded to tear the current one down.</summary>
public sealed class EmptyScene : ISceneBuilder
{
    public IEnumerable<float> Build(Scene scene)
    {
        yield return 1f;
    }
}

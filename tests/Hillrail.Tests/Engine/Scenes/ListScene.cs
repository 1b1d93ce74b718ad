using Hillrail.Engine.Scenes;

namespace Hillrail.Tests.Engine.Scenes;

/// <summary>A scene built by a list of steps, one per frame of a background load.</summary>
public sealed class ListScene(params Action<Scene>[] steps) : ISceneBuilder
{
    public IEnumerable<float> Build(Scene scene)
    {
        for (var i = 0; i < steps.Length; i++)
        {
            steps[i](scene);
            yield return (i + 1f) / steps.Length;
        }
    }
}

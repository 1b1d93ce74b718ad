namespace Hillrail.Engine.Scenes;

/// <summary>Builds the objects of a named scene, a piece at a time, yielding its progress (0 to 1) after each piece.</summary>
public interface ISceneBuilder
{
    /// <summary>Creates the scene's objects in <paramref name="scene"/>; nothing wakes until the scene is activated.</summary>
    IEnumerable<float> Build(Scene scene);
}

namespace Hillrail.Engine.Scenes;

/// <summary>
/// A scene being built in the background, one piece per frame. Progress runs from 0 to 0.9 while building,
/// holds at 0.9 until <see cref="AllowSceneActivation"/> is set, then the scene replaces the active one.
/// </summary>
public sealed class SceneLoadOperation
{
    /// <summary>The share of the progress that building covers; the rest is activation.</summary>
    public const float ActivationThreshold = 0.9f;

    private readonly IEnumerator<float> steps;

    internal SceneLoadOperation(Scene scene, IEnumerable<float> steps)
    {
        Scene = scene;
        this.steps = steps.GetEnumerator();
    }

    /// <summary>The scene under construction.</summary>
    public Scene Scene { get; }

    /// <summary>0 to 0.9 while building, 0.9 while held, 1 when done.</summary>
    public float Progress { get; private set; }

    /// <summary>While false, a finished build waits at 0.9 instead of activating.</summary>
    public bool AllowSceneActivation { get; set; } = true;

    /// <summary>True once the scene has been activated.</summary>
    public bool IsDone { get; private set; }

    internal bool IsBuilt { get; private set; }

    /// <summary>Runs one piece of the build; true when the scene is ready to activate.</summary>
    internal bool Step()
    {
        if (!IsBuilt)
        {
            if (steps.MoveNext())
            {
                Progress = Math.Clamp(steps.Current, 0f, 1f) * ActivationThreshold;
                return false;
            }
            steps.Dispose();
            IsBuilt = true;
            Progress = ActivationThreshold;
        }
        return AllowSceneActivation;
    }

    internal void Complete()
    {
        Progress = 1f;
        IsDone = true;
    }
}

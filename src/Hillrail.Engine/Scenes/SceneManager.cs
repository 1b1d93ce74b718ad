using Hillrail.Engine.Hosting;

namespace Hillrail.Engine.Scenes;

/// <summary>Knows the game's named scenes, builds them and switches the active scene at the end of a frame.</summary>
public sealed class SceneManager(Runtime runtime)
{
    private readonly Dictionary<string, ISceneBuilder> builders = [];
    private SceneLoadOperation? loading;

    /// <summary>The scene that receives the frame callbacks.</summary>
    public Scene? ActiveScene { get; private set; }

    /// <summary>Raised after a scene has been activated and its components woken.</summary>
    public event Action<Scene>? SceneActivated;

    /// <summary>Makes a scene known under <paramref name="name"/>.</summary>
    public void Register(string name, ISceneBuilder builder) => builders[name] = builder;

    /// <summary>True if a scene of that name is known.</summary>
    public bool IsRegistered(string name) => builders.ContainsKey(name);

    /// <summary>Builds the scene whole and activates it now; used at start and by tests.</summary>
    public Scene LoadScene(string name)
    {
        var op = LoadSceneAsync(name);
        while (!op.Step())
        {
        }
        Activate(op);
        return op.Scene;
    }

    /// <summary>Starts building a scene in the background, one piece each frame.</summary>
    public SceneLoadOperation LoadSceneAsync(string name)
    {
        if (!builders.TryGetValue(name, out var builder))
            throw new ArgumentException($"No scene is registered as '{name}'.", nameof(name));
        var scene = new Scene(name, runtime);
        loading = new SceneLoadOperation(scene, builder.Build(scene));
        return loading;
    }

    /// <summary>Advances the background build; activates the scene when it is built and allowed.</summary>
    internal void Update()
    {
        if (loading is { } op && op.Step())
            Activate(op);
    }

    private void Activate(SceneLoadOperation op)
    {
        if (loading == op)
            loading = null;
        ActiveScene?.Unload();
        ActiveScene = op.Scene;
        op.Scene.Activate();
        op.Complete();
        SceneActivated?.Invoke(op.Scene);
    }
}

/*
 * Builds the scene shared by the terrain tests and undoes its static effects afterwards. Static
 * state is reset and an empty memory store installed before the runtime is created, so that the
 * objects made in its callback start from known data. Tests then call Build and use the camera and
 * terrain directly.
 */
using Hillrail.Economy;
using Hillrail.Engine.Rendering;
using Hillrail.Engine.Storage;
using Hillrail.Levels;
using Hillrail.Persistence;
using Hillrail.Tests.Engine;
using Microsoft.Xna.Framework;

namespace Hillrail.Tests.Levels;

/// <summary>A scene with the shipped world definitions, a camera and a terrain at the origin.</summary>
public sealed class TerrainFixture : IDisposable
{
    public TerrainFixture()
    {
        StaticState.Reset();
        SaveLoadManager.Store = new MemoryKeyValueStore();
        Runtime = new TestRuntime(scene =>
        {
            var data = scene.CreateGameObject("DataManager").AddComponent<DataManager>();
            // Worlds must be loaded before one can be selected.
            data.LoadWorlds();
            data.SelectWorld(0);
            Camera = scene.CreateGameObject("Camera", new Vector2(20f, 1.5f)).AddComponent(new Camera { OrthographicSize = 5.4f });
            Terrain = scene.CreateGameObject("Terrain").AddComponent<TerrainDisplayer>();
            Terrain.ViewCamera = Camera;
        });
    }

    public TestRuntime Runtime { get; }

    /// <summary>
    /// Assigned in the scene callback rather than directly in the constructor, hence the
    /// null-forgiving start value.
    /// </summary>
    public Camera Camera { get; private set; } = null!;

    public TerrainDisplayer Terrain { get; private set; } = null!;

    /// <summary>The vertices of effective level <paramref name="level"/>, copied.</summary>
    public Vector2[] Build(int level)
    {
        Terrain.GenerateLevel(level);
        // Copied so that a test can hold one level's vertices while it builds another.
        return [.. Terrain.Vertices];
    }

    public void Dispose()
    {
        // The runtime goes first, while the static state its objects may use is still there.
        Runtime.Dispose();
        StaticState.Reset();
    }
}

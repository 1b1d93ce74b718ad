using Hillrail.Engine.Storage;

namespace Hillrail.Bench;

/// <summary>A settings store in a fresh temp folder of its own; disposing it closes the store and deletes the folder.</summary>
public sealed class TempStore : IDisposable
{
    private readonly string folder;

    public TempStore()
    {
        folder = Path.Combine(Path.GetTempPath(), "hillrail-bench-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        Store = KeyValueStore.Open(Path.Combine(folder, PersistentData.SettingsFileName));
    }

    public KeyValueStore Store { get; }

    public void Dispose()
    {
        Store.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}

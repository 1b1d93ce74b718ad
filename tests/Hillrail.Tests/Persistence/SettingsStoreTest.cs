using Hillrail.Engine.Storage;
using Hillrail.Persistence;

namespace Hillrail.Tests.Persistence;

/// <summary>
/// Gives every test a fresh, empty memory store behind <see cref="SaveLoadManager.Store"/> and fresh shared state,
/// which some operations also write.
/// </summary>
[Collection("StaticState")]
public abstract class SettingsStoreTest : IDisposable
{
    protected SettingsStoreTest()
    {
        StaticState.Reset();
        SaveLoadManager.Store = Store;
    }

    protected MemoryKeyValueStore Store { get; } = new();

    public void Dispose()
    {
        StaticState.Reset();
        GC.SuppressFinalize(this);
    }
}

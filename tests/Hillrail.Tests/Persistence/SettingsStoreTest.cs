using Hillrail.Engine.Storage;
using Hillrail.Persistence;

namespace Hillrail.Tests.Persistence;

/// <summary>Gives every test a fresh, empty memory store behind <see cref="SaveLoadManager.Store"/>.</summary>
[Collection("SaveLoadManager")]
public abstract class SettingsStoreTest
{
    protected SettingsStoreTest() => SaveLoadManager.Store = Store;

    protected MemoryKeyValueStore Store { get; } = new();
}

using Hillrail.Engine.Storage;
using Hillrail.Persistence;

namespace Hillrail.Tests.Economy;

/// <summary>Fresh process-wide state and an empty settings store for every economy test.</summary>
[Collection("StaticState")]
public abstract class EconomyTest : IDisposable
{
    protected EconomyTest()
    {
        StaticState.Reset();
        SaveLoadManager.Store = new MemoryKeyValueStore();
    }

    public void Dispose()
    {
        CleanUp();
        StaticState.Reset();
        GC.SuppressFinalize(this);
    }

    /// <summary>Removes what a test class made beside the shared state.</summary>
    protected virtual void CleanUp()
    {
    }
}

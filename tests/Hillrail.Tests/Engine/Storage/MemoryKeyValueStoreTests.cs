/*
 * Runs the store contract on one shared in-memory instance, so closing does nothing and reopening
 * returns the same object.
 */
using Hillrail.Engine.Storage;

namespace Hillrail.Tests.Engine.Storage;

public sealed class MemoryKeyValueStoreTests : KeyValueStoreContractTests
{
    private readonly MemoryKeyValueStore memory = new();

    protected override IKeyValueStore OpenStore() => memory;

    protected override void CloseStore(IKeyValueStore closing)
    {
    }
}

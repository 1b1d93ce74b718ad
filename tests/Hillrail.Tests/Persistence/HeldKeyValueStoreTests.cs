/*
 * Lays a held store over a memory store with three values and compares the two after changes.
 * Reads through the held store must show the changes and deletions, while the store beneath keeps
 * 7, 2.5 and "kept". The values are set before wrapping, so they count as stored and not as
 * changes.
 */
using Hillrail.Engine.Storage;
using Hillrail.Persistence;

namespace Hillrail.Tests.Persistence;

// The store of a failed start: it reads what is stored and what it was told since, and stores nothing.
public sealed class HeldKeyValueStoreTests
{
    private readonly MemoryKeyValueStore stored = new();
    private readonly HeldKeyValueStore held;

    public HeldKeyValueStoreTests()
    {
        stored.SetInt("gems", 7);
        stored.SetFloat("gold", 2.5f);
        stored.SetString("name", "kept");
        held = new HeldKeyValueStore(stored);
    }

    [Fact]
    public void Changes_AreReadBack_AndNeverReachTheStoredValues()
    {
        // Zero is a change like any other and must not be taken for a missing value, which would
        // bring back the 7.
        held.SetInt("gems", 0);
        held.SetFloat("gold", 0f);
        held.DeleteKey("name");
        held.SetString("new", "x");

        // The deleted name yields the default passed in, not the "kept" that still lies beneath.
        Assert.Equal((0, 0f, "none", "x"), (held.GetInt("gems"), held.GetFloat("gold"), held.GetString("name", "none"), held.GetString("new")));
        Assert.False(held.HasKey("name"));
        Assert.Equal((7, 2.5f, "kept", false), (stored.GetInt("gems"), stored.GetFloat("gold"), stored.GetString("name"), stored.HasKey("new")));
    }

    [Fact]
    public void DeleteAll_HidesEveryStoredValue_AndALaterSetShowsAgain()
    {
        held.DeleteAll();
        held.SetInt("gems", 3);

        Assert.Equal((3, -1f, false), (held.GetInt("gems"), held.GetFloat("gold", -1f), held.HasKey("name")));
        Assert.Equal(7, stored.GetInt("gems"));
    }

    [Fact]
    public void AValueReadAsAnotherKind_GivesTheDefault_AsEveryStoreDoes()
    {
        // The text hides the stored 7, so reading a number gives the default and does not fall
        // through to the value below.
        held.SetString("gems", "seven");

        Assert.Equal(-1, held.GetInt("gems", -1));
    }
}

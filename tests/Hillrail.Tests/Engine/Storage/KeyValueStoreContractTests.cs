/*
 * Defines the behaviour shared by the key-value stores as a set of inherited tests; a subclass
 * supplies only OpenStore and CloseStore. Most tests write through Store, call Reopen and read
 * back, so a persistent store has to prove that the value was saved. The tests on value kinds
 * number them 0 for int, 1 for float and anything else for string, and use Sample, Default, Write
 * and Read to treat the three alike under the single key "k".
 */
using Hillrail.Engine.Storage;

namespace Hillrail.Tests.Engine.Storage;

/// <summary>
/// What every <see cref="IKeyValueStore"/> must do. Values are read back after <see cref="Reopen"/>, so for the
/// SQLite store they come from the file, not from its memory.
/// </summary>
public abstract class KeyValueStoreContractTests : IDisposable
{
    private IKeyValueStore? store;

    /// <summary>
    /// Edge values that a detour through text or another number type could change: negative zero,
    /// the smallest steps around zero, the extremes and the infinities. NaN is missing because
    /// SetFloat refuses it.
    /// </summary>
    public static TheoryData<float> Floats =>
    [
        0f, -0f, 1f, -1.5f, 0.1f, MathF.PI, float.Epsilon, -float.Epsilon, float.MaxValue, float.MinValue,
        float.PositiveInfinity, float.NegativeInfinity, BitConverter.Int32BitsToSingle(0x007FFFFF),
    ];

    /// <summary>
    /// Pairs of key and value. They cover quoting, SQL text, combining characters, control
    /// characters, an embedded NUL, great length and an empty key, each of which must come back
    /// unchanged.
    /// </summary>
    public static TheoryData<string, string> Strings => new()
    {
        { "plain", "" },
        { "quotes", "it's \"quoted\" `and` ''doubled''" },
        { "injection", "x'); DELETE FROM prefs; --" },
        { "unicode", "Größe ✓ 漢字 🚂 \u0301e" },
        { "controls", "line\nbreak\ttab\r\n" },
        { "nul", "before\0after" },
        { "long", new string('x', 100_000) },
        { "it's a \"key\" ✓", "weird key" },
        { "", "empty key" },
    };

    /// <summary>
    /// All nine combinations of a stored kind and a second kind, including the three where both are
    /// the same.
    /// </summary>
    public static TheoryData<int, int> KindPairs
    {
        get
        {
            var pairs = new TheoryData<int, int>();
            for (var stored = 0; stored < 3; stored++)
                for (var read = 0; read < 3; read++)
                    pairs.Add(stored, read);
            return pairs;
        }
    }

    /// <summary>
    /// Opened on first use, not in a constructor, so OpenStore runs only after the subclass is
    /// fully built.
    /// </summary>
    protected IKeyValueStore Store => store ??= OpenStore();

    /// <summary>Opens the store under test; for a persistent store, on the same file each time.</summary>
    protected abstract IKeyValueStore OpenStore();

    /// <summary>Closes the store; a store in memory keeps its values.</summary>
    protected abstract void CloseStore(IKeyValueStore closing);

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(-1)]
    [InlineData(int.MinValue)]
    [InlineData(int.MaxValue)]
    public void SetInt_ThenReopen_ReadsTheSameValue(int value)
    {
        Store.SetInt("coins", value);
        Reopen();
        // The default of 42 is none of the tested values, so a lost entry cannot pass as a correct
        // read.
        Assert.Equal(value, Store.GetInt("coins", 42));
    }

    [Theory]
    [MemberData(nameof(Floats))]
    public void SetFloat_ThenReopen_ReadsTheSameBits(float value)
    {
        Store.SetFloat("volume", value);
        Reopen();
        // Compares bits, because 0f == -0f would hide a lost sign.
        Assert.Equal(BitConverter.SingleToInt32Bits(value), BitConverter.SingleToInt32Bits(Store.GetFloat("volume", 42f)));
    }

    [Fact]
    public void SetFloat_NaN_IsRefusedAndKeepsTheOldValue()
    {
        Store.SetFloat("volume", 0.5f);
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => Store.SetFloat("volume", float.NaN));
        Assert.Contains("SetFloat", error.Message);
        Reopen();
        // The refused call must fail before it touches the entry, so the earlier 0.5 survives.
        Assert.Equal(0.5f, Store.GetFloat("volume"));
    }

    [Theory]
    [MemberData(nameof(Strings))]
    public void SetString_ThenReopen_ReadsTheSameText(string key, string value)
    {
        Store.SetString(key, value);
        Reopen();
        Assert.Equal(value, Store.GetString(key, "default"));
        // A near miss of the key must not be found, so keys are matched in full.
        Assert.False(Store.HasKey(key + "?"));
    }

    [Theory]
    [MemberData(nameof(KindPairs))]
    public void Get_OfAnotherKind_GivesTheCallersDefault(int storedKind, int readKind)
    {
        Write(storedKind, first: true);
        Reopen();
        // Reading never converts: an int 7 read as a float gives the default -1f, not 7f. The
        // entry itself stays, as HasKey shows.
        Assert.Equal(storedKind == readKind ? Sample(readKind, first: true) : Default(readKind), Read(readKind));
        Assert.True(Store.HasKey("k"));
    }

    [Theory]
    [MemberData(nameof(KindPairs))]
    public void Set_OverAnyKind_ReplacesValueAndKind(int firstKind, int secondKind)
    {
        Write(firstKind, first: true);
        Write(secondKind, first: false);
        Reopen();
        // Reads the key as all three kinds: only the last written kind may answer, so writing a
        // string over an int must also remove the int.
        for (var kind = 0; kind < 3; kind++)
            Assert.Equal(kind == secondKind ? Sample(kind, first: false) : Default(kind), Read(kind));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Get_MissingKey_GivesTheCallersDefault(int kind)
    {
        Assert.Equal(Default(kind), Read(kind));
        Assert.False(Store.HasKey("k"));
    }

    [Fact]
    public void Get_MissingKey_WithoutDefault_GivesZeroOrEmpty()
    {
        Assert.Equal(0, Store.GetInt("missing"));
        Assert.Equal(0f, Store.GetFloat("missing"));
        Assert.Equal("", Store.GetString("missing"));
    }

    [Fact]
    public void DeleteKey_RemovesOnlyThatKey_AndIgnoresMissingKeys()
    {
        Store.SetInt("a", 1);
        Store.SetString("b", "two");
        Store.DeleteKey("a");
        Store.DeleteKey("never set");
        Reopen();
        Assert.False(Store.HasKey("a"));
        Assert.Equal(7, Store.GetInt("a", 7));
        Assert.Equal("two", Store.GetString("b"));
    }

    [Fact]
    public void DeleteAll_RemovesEveryKey_AndTheStoreStaysUsable()
    {
        Store.SetInt("a", 1);
        Store.SetFloat("b", 2f);
        Store.SetString("c", "three");
        Store.DeleteAll();
        // Written after the wipe and before reopening, to show that DeleteAll neither breaks the
        // open store nor removes later values.
        Store.SetInt("d", 4);
        Reopen();
        Assert.False(Store.HasKey("a") || Store.HasKey("b") || Store.HasKey("c"));
        Assert.Equal(4, Store.GetInt("d"));
    }

    [Fact]
    public void NullKeyOrValue_IsRefusedNamingTheCall()
    {
        var nullKey = Assert.Throws<ArgumentNullException>(() => Store.SetInt(null!, 1));
        var nullValue = Assert.Throws<ArgumentNullException>(() => Store.SetString("name", null!));
        // The message has to name the called method, so that a log shows which call passed the
        // null.
        Assert.Contains("SetInt", nullKey.Message);
        Assert.Contains("SetString", nullValue.Message);
        Assert.False(Store.HasKey("name"));
    }

    /// <summary>
    /// A test that never touched Store has nothing to close, and closing through the property would
    /// open a store just for that. Subclasses that override this should call the base before they
    /// delete the store's file.
    /// </summary>
    public virtual void Dispose()
    {
        if (store is not null)
            CloseStore(store);
        GC.SuppressFinalize(this);
    }

    protected void Reopen()
    {
        // Goes through the property, so a store is opened first if none was yet; closing comes
        // before opening, so two stores never share the file here.
        CloseStore(Store);
        store = OpenStore();
    }

    /// <summary>
    /// The first and second samples differ from each other and from Default, so a test can tell a
    /// new value, an old one and a missing one apart. The arms share no common type, so each is
    /// boxed as its own int, float or string, and Write picks the setter by that type.
    /// </summary>
    private static object Sample(int kind, bool first) => kind switch
    {
        0 => first ? 7 : -8,
        1 => first ? 7.25f : -8.5f,
        _ => first ? "seven" : "eight",
    };

    private static object Default(int kind) => kind switch
    {
        0 => -1,
        1 => -1f,
        _ => "default",
    };

    private void Write(int kind, bool first)
    {
        switch (Sample(kind, first))
        {
            case int number:
                Store.SetInt("k", number);
                break;
            case float number:
                Store.SetFloat("k", number);
                break;
            case string text:
                Store.SetString("k", text);
                break;
        }
    }

    /// <summary>
    /// The defaults passed here must stay equal to those in Default, because the tests compare the
    /// two.
    /// </summary>
    private object Read(int kind) => kind switch
    {
        0 => Store.GetInt("k", -1),
        1 => Store.GetFloat("k", -1f),
        _ => Store.GetString("k", "default"),
    };
}

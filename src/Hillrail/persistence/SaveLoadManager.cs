using System.Globalization;
using Hillrail.Engine.Storage;

namespace Hillrail.Persistence;

/// <summary>
/// Every key of the settings store, one operation per key or group of keys. The operations act on the store at
/// once; nothing is cached here. Main thread only.
/// </summary>
/// <remarks>
/// <see cref="Store"/> is the one static reference this class keeps. The start-up code sets it once, before the
/// main scene starts; tests set it to a fresh memory store.
/// </remarks>
public static partial class SaveLoadManager
{
    private static IKeyValueStore? store;

    /// <summary>The player's settings store. Set once at start; reading it before then is a start-up error.</summary>
    public static IKeyValueStore Store
    {
        get => store ?? throw new InvalidOperationException($"{nameof(SaveLoadManager)}.{nameof(Store)} is not set yet.");
        set => store = value ?? throw new ArgumentNullException(nameof(value));
    }

    // A composite key: prefix, the number as plain digits, suffix. Culture-free, so a minus sign is always '-'.
    private static string Key(string prefix, int number, string suffix = "") =>
        prefix + Number(number) + suffix;

    private static string Number(int number) => number.ToString(CultureInfo.InvariantCulture);

    private static string Number(long number) => number.ToString(CultureInfo.InvariantCulture);

    // Yes/no values are the integers 0 and 1; anything but exactly 1 reads as no.
    private static bool IsOne(string key) => Store.GetInt(key) == 1;

    private static int ToFlag(bool on) => on ? 1 : 0;

    // |value| without the overflow of int.MinValue: a damaged negative amount reads as the largest amount.
    private static int SaturatingAbs(int value) => value == int.MinValue ? int.MaxValue : Math.Abs(value);
}

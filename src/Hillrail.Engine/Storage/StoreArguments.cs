using System.Runtime.CompilerServices;

namespace Hillrail.Engine.Storage;

/// <summary>The argument checks both stores share, so they refuse exactly the same calls.</summary>
internal static class StoreArguments
{
    /// <summary>Refuses a null key.</summary>
    public static string Key(string key, [CallerMemberName] string caller = "") =>
        key ?? throw new ArgumentNullException(nameof(key), $"{caller}: the key is null.");

    /// <summary>Refuses NaN, which SQLite cannot keep as a number (it would come back as NULL).</summary>
    public static float Float(string key, float value, [CallerMemberName] string caller = "") =>
        float.IsNaN(value)
            ? throw new ArgumentOutOfRangeException(nameof(value), value, $"{caller}(\"{key}\"): NaN cannot be stored.")
            : value;

    /// <summary>Refuses a null string value.</summary>
    public static string Text(string key, string value, [CallerMemberName] string caller = "") =>
        value ?? throw new ArgumentNullException(nameof(value), $"{caller}(\"{key}\"): the value is null.");
}

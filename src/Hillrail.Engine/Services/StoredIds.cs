using Hillrail.Engine.Storage;

namespace Hillrail.Engine.Services;

/// <summary>
/// A list of ids kept under one key of the settings store (the store cannot list its keys), comma-separated.
/// Ids are short and plain so they can also be part of other key names.
/// </summary>
public static class StoredIds
{
    /// <summary>The longest id accepted.</summary>
    public const int MaxLength = 64;

    /// <summary>Throws unless <paramref name="id"/> is 1 to 64 letters, digits, '-', '_' or '.'.</summary>
    public static void Require(string id, string paramName)
    {
        ArgumentNullException.ThrowIfNull(id, paramName);
        if (id.Length is 0 or > MaxLength || !id.All(IsIdChar))
            throw new ArgumentException($"An id must be 1 to {MaxLength} ASCII letters, digits, '-', '_' or '.', got '{Printable(id)}'.", paramName);
    }

    /// <summary>The ids stored under <paramref name="key"/>, in the order they were added.</summary>
    public static List<string> Read(IKeyValueStore store, string key) =>
        [.. store.GetString(key).Split(',', StringSplitOptions.RemoveEmptyEntries)];

    /// <summary>Stores the ids under <paramref name="key"/>; an empty list removes the key.</summary>
    public static void Write(IKeyValueStore store, string key, IEnumerable<string> ids)
    {
        var joined = string.Join(',', ids);
        if (joined.Length == 0)
            store.DeleteKey(key);
        else
            store.SetString(key, joined);
    }

    private static bool IsIdChar(char c) => char.IsAsciiLetterOrDigit(c) || c is '-' or '_' or '.';

    private static string Printable(string id) =>
        new([.. id.Take(MaxLength + 1).Select(static c => char.IsControl(c) ? '?' : c)]);
}

/*
 * Turns the colour text of a markup tag into a Color, without allocating a string for the span it
 * is given. A leading # sends the rest to the hex reader, and anything else is looked up in a
 * fixed table of names. Both paths report failure by returning false with the default colour, so
 * callers must check the result before using it.
 */
using System.Collections.Frozen;
using System.Globalization;
using Microsoft.Xna.Framework;

namespace Hillrail.Engine.UI;

/// <summary>The colours a <c>&lt;color=...&gt;</c> tag accepts: a name or #RGB, #RGBA, #RRGGBB, #RRGGBBAA.</summary>
public static class RichTextColors
{
    /// <summary>
    /// The comparer is passed again when freezing because the frozen copy doesn't inherit it;
    /// without it, "Red" would no longer match.
    /// </summary>
    private static readonly FrozenDictionary<string, Color> Named = new Dictionary<string, Color>(StringComparer.OrdinalIgnoreCase)
    {
        ["aqua"] = new Color(0x00, 0xFF, 0xFF),
        ["black"] = new Color(0x00, 0x00, 0x00),
        ["blue"] = new Color(0x00, 0x00, 0xFF),
        ["brown"] = new Color(0xA5, 0x2A, 0x2A),
        ["cyan"] = new Color(0x00, 0xFF, 0xFF),
        ["darkblue"] = new Color(0x00, 0x00, 0xA0),
        ["fuchsia"] = new Color(0xFF, 0x00, 0xFF),
        ["green"] = new Color(0x00, 0x80, 0x00),
        ["grey"] = new Color(0x80, 0x80, 0x80),
        ["gray"] = new Color(0x80, 0x80, 0x80),
        ["lightblue"] = new Color(0xAD, 0xD8, 0xE6),
        ["lime"] = new Color(0x00, 0xFF, 0x00),
        ["magenta"] = new Color(0xFF, 0x00, 0xFF),
        ["maroon"] = new Color(0x80, 0x00, 0x00),
        ["navy"] = new Color(0x00, 0x00, 0x80),
        ["olive"] = new Color(0x80, 0x80, 0x00),
        ["orange"] = new Color(0xFF, 0xA5, 0x00),
        ["purple"] = new Color(0x80, 0x00, 0x80),
        ["red"] = new Color(0xFF, 0x00, 0x00),
        ["silver"] = new Color(0xC0, 0xC0, 0xC0),
        ["teal"] = new Color(0x00, 0x80, 0x80),
        ["white"] = new Color(0xFF, 0xFF, 0xFF),
        ["yellow"] = new Color(0xFF, 0xFF, 0x00),
    }.ToFrozenDictionary(StringComparer.OrdinalIgnoreCase);

    /// <summary>Reads a colour name (any case) or a hex colour; false when it is neither.</summary>
    public static bool TryParse(ReadOnlySpan<char> value, out Color color)
    {
        // The length test comes first so that an empty span is never indexed.
        if (value.Length > 0 && value[0] == '#')
            return TryParseHex(value[1..], out color);
        // The span lookup needs a comparer that can compare spans with strings, as
        // OrdinalIgnoreCase can; one that can't would make this call throw.
        return Named.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(value, out color);
    }

    private static bool TryParseHex(ReadOnlySpan<char> hex, out Color color)
    {
        color = default;
        // The length is checked first because the digit count picks the layout below;
        // AllowHexSpecifier alone also rejects signs, spaces and a 0x prefix.
        if (hex.Length is not (3 or 4 or 6 or 8) || !uint.TryParse(hex, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var v))
            return false;
        // The first digit is the highest, so red comes from the top bits; forms without alpha
        // digits come out opaque.
        color = hex.Length switch
        {
            3 => new Color(Nibble(v, 2), Nibble(v, 1), Nibble(v, 0)),
            4 => new Color(Nibble(v, 3), Nibble(v, 2), Nibble(v, 1), Nibble(v, 0)),
            6 => new Color((int)(v >> 16) & 0xFF, (int)(v >> 8) & 0xFF, (int)v & 0xFF),
            _ => new Color((int)(v >> 24) & 0xFF, (int)(v >> 16) & 0xFF, (int)(v >> 8) & 0xFF, (int)v & 0xFF),
        };
        return true;
    }

    /// <summary>
    /// Multiplying by 0x11 repeats the digit, so F80 gives FF, 88, 00; index 0 is the last digit.
    /// </summary>
    private static int Nibble(uint v, int index) => (int)((v >> (index * 4)) & 0xF) * 0x11;
}

/*
 * Carries colours through System.Text.Json as hex text with alpha last, and Read accepts whatever
 * Write produces.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using Microsoft.Xna.Framework;

namespace Hillrail.Economy;

/// <summary>Reads and writes a colour as "#RRGGBB" or "#RRGGBBAA".</summary>
public sealed class ColorJsonConverter : JsonConverter<Color>
{
    public override Color Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var text = reader.GetString() ?? "";
        // A null string has become empty and fails the length test, which must run before text[0]
        // is read.
        if (text.Length is not (7 or 9) || text[0] != '#'
            || !uint.TryParse(text.AsSpan(1), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits))
            throw new JsonException($"\"{text}\" is not a colour; write it as #RRGGBB or #RRGGBBAA.");
        // Six digits carry no alpha, so the colour becomes opaque: #102030 gives 0x102030FF.
        if (text.Length == 7)
            bits = (bits << 8) | 0xFF;
        return new Color((int)(bits >> 24), (int)((bits >> 16) & 0xFF), (int)((bits >> 8) & 0xFF), (int)(bits & 0xFF));
    }

    /// <summary>
    /// X2 pads each channel to two digits, keeping the nine characters Read requires.
    /// </summary>
    public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
        writer.WriteStringValue($"#{value.R:X2}{value.G:X2}{value.B:X2}{value.A:X2}");
}

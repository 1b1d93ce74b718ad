using System.Globalization;
using System.Text.RegularExpressions;
using Hillrail.Art;
using Hillrail.Economy;
using Microsoft.Xna.Framework;

namespace Hillrail.Talents.Screens;

/// <summary>
/// The talents' texts as a row draws them. The texts are written for a small phone screen in plain colour names;
/// the row draws them larger, on its dark well, with each colour name turned into a tone of it that reads there,
/// and writes prices on white plates in the garage's green and red.
/// </summary>
public static partial class TalentText
{
    /// <summary>How much larger than written the row draws a sized piece of text.</summary>
    public const float SizeScale = 1.6f;

    /// <summary>The dark well behind a row's text.</summary>
    public static readonly Color Well = new(28, 44, 82);

    /// <summary>The price colours on a white plate: payable and not.</summary>
    public static readonly Color PlateGreen = Palette.Darker(Palette.Positive, 0.4f);

    public static readonly Color PlateRed = Palette.Darker(Palette.Negative, 0.2f);

    private static readonly Dictionary<string, Color> OnWell = new(StringComparer.OrdinalIgnoreCase)
    {
        ["green"] = new Color(128, 230, 140),
        ["red"] = new Color(255, 140, 130),
        ["yellow"] = new Color(255, 226, 90),
        ["white"] = Color.White,
    };

    /// <summary>A talent's text with its sizes scaled and its colours readable on the row's well.</summary>
    public static string ForRow(string text)
    {
        var sized = SizeTag().Replace(text, m => "<size=" + Scaled(m.Groups[1].Value) + ">");
        return ColourTag().Replace(sized, m => OnWell.TryGetValue(m.Groups[1].Value, out var c) ? "<color=" + Hex(c) + ">" : m.Value);
    }

    /// <summary>A price in the short cash format, green when <paramref name="payable"/> and red otherwise.</summary>
    public static string Price(int amount, bool payable) =>
        "<color=" + Hex(payable ? PlateGreen : PlateRed) + ">" + Equations.GetShortCash(amount) + "</color>";

    /// <summary>The colours a row's text is drawn in on its well.</summary>
    public static IEnumerable<Color> WellColours => OnWell.Values;

    /// <summary>A colour as #RRGGBB.</summary>
    public static string Hex(Color c) => "#" + c.R.ToString("X2", CultureInfo.InvariantCulture) + c.G.ToString("X2", CultureInfo.InvariantCulture) + c.B.ToString("X2", CultureInfo.InvariantCulture);

    private static string Scaled(string size) =>
        float.TryParse(size, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            ? ((int)MathF.Round(value * SizeScale)).ToString(CultureInfo.InvariantCulture)
            : size;

    [GeneratedRegex("<size=([^>]*)>")]
    private static partial Regex SizeTag();

    [GeneratedRegex("<color=([A-Za-z]+)>")]
    private static partial Regex ColourTag();
}

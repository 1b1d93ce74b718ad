using Hillrail.Engine.UI;
using Hillrail.Skins;
using Microsoft.Xna.Framework;

namespace Hillrail.Core;

public static partial class Utility
{
    /// <summary>
    /// The skin screen's rarity colours, indexed by <see cref="SkinRarity"/> (basic to epic). The skin menu may hand
    /// over the colours of its own scene; until then these defaults apply.
    /// </summary>
    public static IReadOnlyList<Color> rarityColors;

    /// <summary>Tints an image with its skin's rarity colour; a rarity without a colour leaves it as it is.</summary>
    public static void ChangeImageColorByRarity(Image img, SkinRarity rarity)
    {
        var index = (int)rarity;
        if (index >= 0 && index < rarityColors.Count)
            img.Color = rarityColors[index];
    }

    /// <summary>
    /// Darkens a colour (factor below 0, the channels scaled by 1 + factor) or lightens it towards white (factor 0 to 1).
    /// Lightening, done red, green, blue in turn, leaves a channel alone when the other two are already full,
    /// so a fully lit hue keeps its tone.
    /// </summary>
    public static Color ChangeColorBrightness(Color color, float correctionFactor)
    {
        float red = color.R, green = color.G, blue = color.B;
        if (correctionFactor < 0f)
        {
            var scale = 1f + correctionFactor;
            return Channels(red * scale, green * scale, blue * scale, color.A);
        }
        if (!(green == 255f && blue == 255f))
            red += (255f - red) * correctionFactor;
        if (!(blue == 255f && red == 255f))
            green += (255f - green) * correctionFactor;
        if (!(green == 255f && red == 255f))
            blue += (255f - blue) * correctionFactor;
        return Channels(red, green, blue, color.A);
    }

    /// <summary>Shows a gold (or gem) price in green when the player can pay it, in red otherwise.</summary>
    public static void CurrencyTxtColor(Text txt, bool isGems, int amt) => txt.Color = CanAfford(isGems, amt) ? Color.Green : Color.Red;

    /// <summary>The same as <see cref="CurrencyTxtColor"/>, for the labels of the outlined font.</summary>
    public static void TMPRoCurrencyTxtColor(Text txt, bool isGems, int amt) => CurrencyTxtColor(txt, isGems, amt);

    private static bool CanAfford(bool isGems, int amt) => isGems ? player_gems >= amt : player_gold >= amt;

    // Channels are truncated to whole numbers and held within 0 to 255.
    private static Color Channels(float red, float green, float blue, byte alpha) => new((int)red, (int)green, (int)blue, (int)alpha);

    private static Color[] DefaultRarityColors() =>
    [
        new Color(0xB0, 0xB0, 0xB0),
        new Color(0xFF, 0xFF, 0xFF),
        new Color(0x4C, 0xD9, 0x4C),
        new Color(0x3D, 0x8B, 0xFF),
        new Color(0xB4, 0x4C, 0xFF),
    ];
}

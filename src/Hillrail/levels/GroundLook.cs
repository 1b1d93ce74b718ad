using Hillrail.Art;
using Microsoft.Xna.Framework;

namespace Hillrail.Levels;

/// <summary>The colours the track's ground and its decorations are drawn in, chosen by the biome's floor texture.</summary>
public sealed record GroundLook(string Texture, Color Top, Color Earth, PlantShape Plant, Color Leaves)
{
    private static readonly GroundLook[] Looks =
    [
        new("grass_earth", GroundColors.MeadowGrass, GroundColors.MeadowEarth, PlantShape.Broadleaf, GroundColors.MeadowLeaves),
        new("leaf_litter", GroundColors.AutumnLeafLitter, GroundColors.AutumnEarth, PlantShape.Broadleaf, GroundColors.AutumnLeaves),
        new("packed_snow", GroundColors.Snow, GroundColors.MountainRock, PlantShape.Pine, GroundColors.PineNeedles),
        new("red_sand", GroundColors.DesertSand, GroundColors.CanyonRock, PlantShape.Cactus, GroundColors.CactusGreen),
        new("peat_moss", GroundColors.MarshMoss, GroundColors.Peat, PlantShape.Reed, GroundColors.Reeds),
    ];

    /// <summary>The top band's dark lower edge.</summary>
    public Color TopEdge { get; } = Palette.Darker(Top, 0.3f);

    /// <summary>The light fringe along the very top.</summary>
    public Color Detail { get; } = Palette.Lighter(Top, 0.3f);

    /// <summary>The darker earth deep below the top.</summary>
    public Color EarthDeep { get; } = Palette.Darker(Earth, 0.3f);

    /// <summary>The darkest earth, deepest down.</summary>
    public Color EarthDeeper { get; } = Palette.Darker(Earth, 0.45f);

    /// <summary>The bedrock under the deepest earth.</summary>
    public Color Bedrock { get; } = Palette.Darker(Color.Lerp(Earth, GroundColors.Stone, 0.3f), 0.55f);

    /// <summary>Thin layers in the earth.</summary>
    public Color Strata { get; } = Palette.Lighter(Earth, 0.12f);

    /// <summary>Thin layers in the deep earth.</summary>
    public Color StrataDeep { get; } = Palette.Darker(Earth, 0.2f);

    /// <summary>Stones in the upper earth, tinted by it.</summary>
    public Color Stone { get; } = Color.Lerp(GroundColors.Stone, Earth, 0.3f);

    /// <summary>Stones in the deep earth.</summary>
    public Color StoneDeep { get; } = Palette.Darker(Color.Lerp(GroundColors.Stone, Earth, 0.3f), 0.3f);

    /// <summary>The look of a floor texture; an unknown texture is drawn as the meadows.</summary>
    public static GroundLook Of(string texture) => Array.Find(Looks, look => look.Texture == texture) ?? Looks[0];
}

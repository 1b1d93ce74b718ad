using Microsoft.Xna.Framework;

namespace Hillrail.Levels;

/// <summary>The colours of the track's grounds and what grows on them, one set per biome floor.</summary>
public static class GroundColors
{
    /// <summary>Ground of the green meadows: grass over brown earth, broadleaf trees.</summary>
    public static readonly Color MeadowGrass = new(112, 186, 72);
    public static readonly Color MeadowEarth = new(152, 104, 64);
    public static readonly Color MeadowLeaves = new(72, 150, 64);

    /// <summary>Ground of the autumn woods: fallen leaves over dark earth, trees in orange.</summary>
    public static readonly Color AutumnLeafLitter = new(214, 146, 52);
    public static readonly Color AutumnEarth = new(124, 82, 54);
    public static readonly Color AutumnLeaves = new(226, 118, 42);

    /// <summary>Ground of the snowy peaks: packed snow over blue-grey rock, snowy pines.</summary>
    public static readonly Color Snow = new(240, 246, 252);
    public static readonly Color MountainRock = new(118, 128, 152);
    public static readonly Color PineNeedles = new(44, 112, 92);

    /// <summary>Ground of the desert canyon: sand over red rock, cacti.</summary>
    public static readonly Color DesertSand = new(238, 196, 116);
    public static readonly Color CanyonRock = new(198, 112, 72);
    public static readonly Color CactusGreen = new(88, 156, 84);

    /// <summary>Ground of the misty marsh: moss over peat, reeds.</summary>
    public static readonly Color MarshMoss = new(112, 146, 82);
    public static readonly Color Peat = new(88, 72, 58);
    public static readonly Color Reeds = new(168, 160, 88);

    public static readonly Color Bark = new(112, 76, 50);
    public static readonly Color Stone = new(150, 150, 158);
    public static readonly Color Timber = new(150, 110, 72);
    public static readonly Color Platform = new(236, 222, 196);
    public static readonly Color Roof = new(196, 70, 58);
}

/*
 * Holds the fixed colours and derives outlines by mixing 30% of opaque black into a colour:
 * EngineRed (214, 64, 56) becomes about (150, 45, 39). The mix moves alpha too, so an outline of
 * BarTrack rises from 170 to about 195.
 */
using Microsoft.Xna.Framework;

namespace Hillrail.Core;

/// <summary>The game's colours, in one place so every screen speaks the same look.</summary>
public static class Palette
{
    public static readonly Color SkyTop = new(74, 160, 232);
    public static readonly Color SkyHorizon = new(176, 226, 250);
    public static readonly Color Sun = new(255, 236, 140);
    /// <summary>
    /// The fourth number is alpha, here 90 of 255 or about 35% cover; entries with three numbers
    /// are fully opaque.
    /// </summary>
    public static readonly Color SunHalo = new(255, 246, 200, 90);
    public static readonly Color Cloud = new(255, 255, 255, 235);
    public static readonly Color HillFar = new(128, 200, 110);
    public static readonly Color HillNear = new(86, 170, 72);
    public static readonly Color Earth = new(140, 98, 62);
    public static readonly Color Rail = new(92, 76, 66);
    public static readonly Color Gold = new(255, 210, 0);
    public static readonly Color Gem = new(150, 110, 240);
    public static readonly Color Navy = new(34, 52, 86);
    public static readonly Color BarTrack = new(24, 40, 72, 170);
    public static readonly Color EngineRed = new(214, 64, 56);
    public static readonly Color CarBlue = new(52, 120, 200);
    public static readonly Color Wheel = new(48, 48, 56);
    public static readonly Color Station = new(236, 222, 196);

    /// <summary>The darker outline of a shape, in the shape's own hue.</summary>
    public static Color Outline(Color color) => Color.Lerp(color, Color.Black, 0.3f);
}

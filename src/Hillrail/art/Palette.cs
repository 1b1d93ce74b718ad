using Microsoft.Xna.Framework;

namespace Hillrail.Art;

/// <summary>The game's one palette: every colour the drawn art uses comes from here or is derived from these.</summary>
public static class Palette
{
    public static readonly Color Gold = new(255, 210, 0);
    public static readonly Color GoldDeep = new(214, 150, 0);
    public static readonly Color Gem = new(120, 90, 230);
    public static readonly Color GemLight = new(90, 220, 255);
    public static readonly Color Positive = new(76, 186, 84);
    public static readonly Color Negative = new(226, 64, 56);
    public static readonly Color Ink = new(34, 52, 86);
    public static readonly Color Iron = new(58, 62, 72);
    public static readonly Color Steel = new(128, 136, 150);
    public static readonly Color Glass = new(170, 220, 250);
    public static readonly Color Lamp = new(255, 236, 150);
    public static readonly Color SkyTop = new(92, 170, 236);
    public static readonly Color SkyBottom = new(190, 228, 250);
    public static readonly Color Sun = new(255, 236, 140);
    public static readonly Color SunHalo = new(255, 246, 200, 90);
    public static readonly Color Cloud = new(255, 255, 255, 235);
    public static readonly Color HillFar = new(128, 200, 110);
    public static readonly Color HillNear = new(86, 170, 72);
    public static readonly Color Earth = new(140, 98, 62);
    public static readonly Color Rail = new(92, 76, 66);
    public static readonly Color BarTrack = new(24, 40, 72, 170);

    /// <summary>The gold bar's track: a light cream, opaque, so the bar's dark text and violet level read on it and on the gold fill.</summary>
    public static readonly Color GoldBarTrack = new(255, 244, 214);
    public static readonly Color EngineRed = new(214, 64, 56);
    public static readonly Color CarBlue = new(52, 120, 200);
    public static readonly Color Platform = new(236, 222, 196);
    public static readonly Color GarageWall = new(238, 218, 180);
    public static readonly Color GaragePanel = new(176, 120, 80);
    public static readonly Color GarageFloor = new(158, 160, 170);
    public static readonly Color Timber = new(150, 110, 72);
    public static readonly Color Roof = new(196, 70, 58);

    /// <summary>Engine liveries by tier 1 to 10: each tier a new colour scheme.</summary>
    public static readonly Livery[] EngineTiers =
    [
        new(new Color(200, 60, 50), new Color(60, 60, 70), new Color(230, 200, 120), LiveryPattern.Plain),
        new(new Color(40, 110, 190), new Color(50, 55, 70), new Color(235, 235, 235), LiveryPattern.Plain),
        new(new Color(40, 140, 90), new Color(40, 50, 45), new Color(240, 210, 90), LiveryPattern.Stripes),
        new(new Color(120, 70, 160), new Color(45, 40, 60), new Color(240, 190, 80), LiveryPattern.Stripes),
        new(new Color(230, 130, 40), new Color(60, 50, 45), new Color(255, 240, 200), LiveryPattern.Stripes),
        new(new Color(30, 40, 60), new Color(150, 30, 40), new Color(255, 210, 0), LiveryPattern.Stripes),
        new(new Color(20, 150, 170), new Color(30, 50, 70), new Color(255, 255, 255), LiveryPattern.Checks),
        new(new Color(170, 30, 60), new Color(30, 30, 40), new Color(255, 210, 0), LiveryPattern.Checks),
        new(new Color(235, 235, 240), new Color(40, 90, 180), new Color(220, 40, 50), LiveryPattern.Stars),
        new(new Color(25, 25, 30), new Color(200, 160, 40), new Color(255, 220, 90), LiveryPattern.Stars),
    ];

    /// <summary>Car colours by tier band (1-4, 5-8, ... 21-24).</summary>
    public static readonly Livery[] CarBands =
    [
        new(new Color(150, 100, 60), new Color(90, 60, 40), new Color(200, 170, 120), LiveryPattern.Plain),
        new(new Color(70, 130, 200), new Color(50, 60, 80), new Color(230, 230, 235), LiveryPattern.Plain),
        new(new Color(90, 160, 80), new Color(45, 70, 45), new Color(240, 220, 120), LiveryPattern.Stripes),
        new(new Color(210, 80, 70), new Color(80, 40, 40), new Color(250, 230, 200), LiveryPattern.Stripes),
        new(new Color(130, 90, 190), new Color(50, 40, 80), new Color(255, 210, 0), LiveryPattern.Checks),
        new(new Color(40, 50, 70), new Color(180, 140, 40), new Color(255, 210, 0), LiveryPattern.Stars),
    ];

    /// <summary>A darker shade of the same hue, for outlines and shadows.</summary>
    public static Color Darker(Color c, float amount = 0.35f) => Color.Lerp(c, new Color(10, 12, 20), amount) with { A = c.A };

    /// <summary>A lighter tint of the same hue, for highlights.</summary>
    public static Color Lighter(Color c, float amount = 0.35f) => Color.Lerp(c, Color.White, amount) with { A = c.A };

    /// <summary>The livery of an engine of a tier (clamped to 1..10).</summary>
    public static Livery EngineLivery(int tier) => EngineTiers[Math.Clamp(tier, 1, EngineTiers.Length) - 1];

    /// <summary>The livery of a car of a tier (clamped to 1..24), a little brighter within its band.</summary>
    public static Livery CarLivery(int tier)
    {
        var t = Math.Clamp(tier, 1, 24);
        var band = CarBands[(t - 1) / 4];
        var step = (t - 1) % 4 * 0.06f;
        return band with { Primary = Lighter(band.Primary, step) };
    }
}

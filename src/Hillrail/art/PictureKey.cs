using Microsoft.Xna.Framework;

namespace Hillrail.Art;

/// <summary>
/// What a kept vehicle picture shows, and at which step of zoom: a part of a body of one look, a wheel of one
/// radius and hub, a coin of one radius and face, or a floating text of one look (<see cref="Words"/>). Pictures
/// within one step are close enough in size to be drawn from one another.
/// </summary>
public readonly record struct PictureKey(VehicleLookKey Look, PicturePart Part, float Radius, Color Hub, int Zoom, TextLookKey Words = default)
{
    // Zoom steps per doubling of the pixels per unit: a picture is drawn at most about 9 % larger or smaller than painted.
    private const float StepsPerOctave = 8f;

    /// <summary>The key of the <paramref name="part"/> behind or in front of the wheels of a body of <paramref name="look"/>.</summary>
    public static PictureKey Body(VehicleLookKey look, PicturePart part, float pixelsPerUnit) =>
        new(look, part, 0f, default, ZoomStep(pixelsPerUnit));

    /// <summary>The key of a wheel of <paramref name="radius"/> (local units) with a hub of <paramref name="hub"/>.</summary>
    public static PictureKey Wheel(float radius, Color hub, float pixelsPerUnit) =>
        new(default, PicturePart.Wheel, radius, hub, ZoomStep(pixelsPerUnit));

    /// <summary>The key of a coin of <paramref name="radius"/> (world units) with its <paramref name="face"/> colour, seen face on.</summary>
    public static PictureKey Coin(float radius, Color face, float pixelsPerUnit) =>
        new(default, PicturePart.Coin, radius, face, ZoomStep(pixelsPerUnit));

    /// <summary>The key of a floating text of <paramref name="words"/> set at <paramref name="unitsPerPoint"/> world units per point.</summary>
    public static PictureKey Text(TextLookKey words, float unitsPerPoint, float pixelsPerUnit) =>
        new(default, PicturePart.Text, unitsPerPoint, default, ZoomStep(pixelsPerUnit * unitsPerPoint), words);

    /// <summary>The step of zoom that <paramref name="pixelsPerUnit"/> falls in.</summary>
    public static int ZoomStep(float pixelsPerUnit) => (int)MathF.Round(MathF.Log2(MathF.Max(pixelsPerUnit, 1e-3f)) * StepsPerOctave);
}

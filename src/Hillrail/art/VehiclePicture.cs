using Microsoft.Xna.Framework;

namespace Hillrail.Art;

/// <summary>
/// Part of a vehicle painted once into the shared atlas: where in the atlas it lies, and which part of the vehicle's
/// own plane (x forward, y up, units) it shows. Drawn as one quad through the vehicle's placement, it puts every
/// pixel where painting the part directly would have put it.
/// </summary>
public sealed class VehiclePicture
{
    private VehiclePicture(Rectangle region, Vector2 topLeft, float pixelsPerUnit)
    {
        Region = region;
        TopLeft = topLeft;
        PixelsPerUnit = pixelsPerUnit;
    }

    /// <summary>Its pixels in the atlas.</summary>
    public Rectangle Region { get; }

    /// <summary>The local point at the top-left corner of its region.</summary>
    public Vector2 TopLeft { get; }

    /// <summary>Pixels per local unit it was painted at.</summary>
    public float PixelsPerUnit { get; }

    /// <summary>Maps the vehicle's own plane to the atlas's pixels (y down), so the part lands in the region.</summary>
    public Matrix LocalToAtlas =>
        Matrix.CreateTranslation(-TopLeft.X, -TopLeft.Y, 0f) * Matrix.CreateScale(PixelsPerUnit, -PixelsPerUnit, 1f)
        * Matrix.CreateTranslation(Region.X, Region.Y, 0f);

    /// <summary>
    /// The region's pixel size for a part spanning <paramref name="min"/>..<paramref name="max"/> at
    /// <paramref name="pixelsPerUnit"/>, with <paramref name="margin"/> clear pixels round it.
    /// </summary>
    public static Point SizeFor(Vector2 min, Vector2 max, float pixelsPerUnit, int margin) =>
        new((int)MathF.Ceiling((max.X - min.X) * pixelsPerUnit) + 2 * margin, (int)MathF.Ceiling((max.Y - min.Y) * pixelsPerUnit) + 2 * margin);

    /// <summary>The picture in <paramref name="region"/> of a part whose top-left local corner is <paramref name="min"/>.X, <paramref name="max"/>.Y, less the margin.</summary>
    public static VehiclePicture In(Rectangle region, Vector2 min, Vector2 max, float pixelsPerUnit, int margin) =>
        new(region, new Vector2(min.X - margin / pixelsPerUnit, max.Y + margin / pixelsPerUnit), pixelsPerUnit);

    /// <summary>The quad that shows it through <paramref name="localToWorld"/>: its top-left corner and its two edges.</summary>
    public (Vector2 Corner, Vector2 Right, Vector2 Down) Quad(Matrix localToWorld) =>
        (Vector2.Transform(TopLeft, localToWorld),
         Vector2.TransformNormal(new Vector2(Region.Width / PixelsPerUnit, 0f), localToWorld),
         Vector2.TransformNormal(new Vector2(0f, -Region.Height / PixelsPerUnit), localToWorld));
}

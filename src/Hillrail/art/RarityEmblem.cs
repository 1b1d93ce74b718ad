using Microsoft.Xna.Framework;

namespace Hillrail.Art;

/// <summary>
/// The collectable skin's mark on a vehicle's side: a medallion in the colour of the skin's rarity, ringed in white
/// and, from rare up, a second gold ring, so a rare livery reads as rare at a glance on the track.
/// </summary>
public static class RarityEmblem
{
    /// <summary>Draws the mark on a body of <paramref name="size"/>, its centre a little behind the middle and at half height.</summary>
    public static void Draw(LocalPainter p, Vector2 size, Color rarity, bool golden)
    {
        var centre = new Vector2(-size.X * 0.12f, size.Y * 0.55f);
        var radius = MathF.Min(size.Y * 0.14f, 0.11f);
        if (golden)
            p.Disc(centre, radius * 1.45f, Palette.Gold);
        p.Disc(centre, radius * 1.2f, Color.White);
        p.Disc(centre, radius, rarity);
    }
}

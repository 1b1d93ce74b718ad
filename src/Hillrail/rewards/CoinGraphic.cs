using Hillrail.Art;
using Hillrail.Engine.Rendering;
using Hillrail.Engine.Scenes;
using Microsoft.Xna.Framework;

namespace Hillrail.Rewards;

/// <summary>
/// The picture of one coin: drawn at its object's position, spinning on game time while it is shown, from the coin's
/// face kept in the vehicles' atlas, narrowed as it turns (painted directly when it cannot be kept).
/// </summary>
public sealed class CoinGraphic : Component, IWorldDrawable
{
    /// <summary>In front of the vehicles and their smoke, behind the floating texts.</summary>
    public const float CoinSortKey = 8f;

    /// <summary>Radius in world units.</summary>
    public float Radius = 0.2f;

    /// <summary>Turns per second.</summary>
    public float SpinRate = 1.6f;

    /// <summary>Where in its turn the coin starts, so a burst of coins does not spin in step.</summary>
    public float Phase;

    /// <summary>Draws the blue-green experience coin instead of the gold one.</summary>
    public bool Experience;

    public float SortKey => CoinSortKey;

    public void Draw(IPainter painter)
    {
        var turn = MathF.Cos((float)(Runtime.Time.GameTime * SpinRate * MathF.Tau) + Phase);
        var atlas = VehicleAtlas.Shared;
        atlas.Follow(painter, Runtime.Time.FrameCount);
        if (atlas.Coin(painter, Radius, Experience, painter.PixelsPerUnit) is { } face)
        {
            var at = Transform.Position;
            atlas.Draw(painter, face, Matrix.CreateScale(CoinPainter.Squeeze(turn), 1f, 1f) * Matrix.CreateTranslation(at.X, at.Y, 0f));
        }
        else
        {
            CoinPainter.Paint(painter, Transform.Position, Radius, turn, Experience);
        }
    }
}

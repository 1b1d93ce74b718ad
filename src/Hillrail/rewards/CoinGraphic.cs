using Hillrail.Art;
using Hillrail.Engine.Rendering;
using Hillrail.Engine.Scenes;

namespace Hillrail.Rewards;

/// <summary>The picture of one coin: drawn at its object's position, spinning on game time while it is shown.</summary>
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
        CoinPainter.Paint(painter, Transform.Position, Radius, turn, Experience);
    }
}

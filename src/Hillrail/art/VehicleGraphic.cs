using Hillrail.Engine.Rendering;
using Hillrail.Engine.UI;
using Microsoft.Xna.Framework;

namespace Hillrail.Art;

/// <summary>An interface widget that draws a car or an engine in a livery, as large as fits its rectangle, wheels at the bottom.</summary>
public sealed class VehicleGraphic : Graphic
{
    private readonly LocalPainter painter = new();

    public VehicleGraphic() => RaycastTarget = false;

    /// <summary>True for an engine, false for a car.</summary>
    public bool IsEngine { get; set; }

    /// <summary>The body tier drawn.</summary>
    public int Tier { get; set; } = 1;

    /// <summary>The car variety drawn (1 to 3); engines have one.</summary>
    public int Variety { get; set; } = 2;

    /// <summary>The colours and pattern of the body.</summary>
    public Livery Livery { get; set; } = Palette.CarLivery(1);

    public override void Paint(IPainter target, Rect rect, float scale)
    {
        var size = IsEngine ? VehicleSizes.Engine(Tier) : VehicleSizes.Car(Tier);
        // An engine's chimney and cab stand above its body's height.
        var height = size.Y * (IsEngine ? 1.45f : 1.1f);
        var units = MathF.Min(rect.Width / (size.X + 0.2f), rect.Height / height);
        var foot = new Vector2(rect.Center.X, rect.Y + rect.Height - (rect.Height - height * units) / 2f);
        painter.Begin(target, Matrix.CreateScale(units, -units, 1f) * Matrix.CreateTranslation(foot.X, foot.Y, 0f));
        if (IsEngine)
            EnginePainter.Draw(painter, Tier, Livery, 0f);
        else
            CarPainter.Draw(painter, Tier, Variety, Livery, 0f, loaded: true);
    }
}

using Hillrail.Art;
using Hillrail.Engine.Rendering;
using Hillrail.Engine.Scenes;
using Microsoft.Xna.Framework;

namespace Hillrail.Levels;

/// <summary>
/// One distant layer behind the track: the biome's pattern (<see cref="Pattern"/>) drawn across the whole view in the
/// colour the sky gives it, its top between <see cref="Low"/> and <see cref="High"/> (shares of the way from the
/// track's line up to the line under the top bars) and its base at the bottom of the view. <see cref="Offset"/> slides
/// the pattern along by shares of one repeat, as the sky's parallax moves it. A layer with a solid one in front of it
/// (<see cref="InFront"/>) stops where that one's outline starts, since everything below it is covered again.
/// A painter that keeps layers gets the outline painted once into a strip and slid by whole pixels (BackdropLayer.Kept.cs).
/// A solid layer hides all below its lowest outline, with the layers in front of it (<see cref="SolidFromRow"/>).
/// </summary>
public sealed partial class BackdropLayer : Component, ISolidBelow, IPaintsAhead
{
    private const int Columns = 96;

    private readonly Vector2[] strip = new Vector2[2 * (Columns + 1)];

    /// <summary>The camera whose view the layer fills.</summary>
    public Camera? ViewCamera;

    /// <summary>The biome's pattern name.</summary>
    public string Pattern = "";

    /// <summary>The layer's colour of the moment.</summary>
    public Color Color = Palette.HillFar;

    /// <summary>Where the pattern stands in its repeat, 0 to 1.</summary>
    public float Offset;

    /// <summary>The lowest the outline comes, as a share of the way from the track's line to the line under the bars.</summary>
    public float Low;

    /// <summary>The highest the outline reaches, as the same share.</summary>
    public float High = 1f;

    /// <summary>Repeats of the pattern across the view.</summary>
    public int Repeats = 1;

    /// <summary>The nearer layer drawn over this one, on the same columns; null for the nearest.</summary>
    public BackdropLayer? InFront;

    /// <summary>Drawing order among the scenery.</summary>
    public float Order = -6f;

    public float SortKey => Order;

    /// <summary>
    /// The row under the lowest point of the outline, when the layer is solid from there down to the bottom of the
    /// window, itself or through the solid layers in front of it that it stops at.
    /// </summary>
    public int SolidFromRow
    {
        get
        {
            if (ViewCamera is null || Pattern.Length == 0 || Color.A < 255 || !IsActiveAndEnabled)
                return int.MaxValue;
            if (CoveredBy(ViewCamera) && InFront!.SolidFromRow == int.MaxValue)
                return int.MaxValue;
            var frame = BackdropFrame.Of(ViewCamera, Runtime.Screen.Width, Runtime.Screen.Height);
            return (int)MathF.Ceiling((frame.Top - Band(frame).Low) / ViewCamera.UnitsPerPixel) + 1;
        }
    }

    public void Draw(IPainter painter)
    {
        if (ViewCamera is null || Pattern.Length == 0)
            return;
        var frame = BackdropFrame.Of(ViewCamera, Runtime.Screen.Width, Runtime.Screen.Height);
        if (!DrawKept(painter, ViewCamera, frame))
            DrawColumns(painter, frame);
    }

    protected override void OnDestroy() => kept.Dispose();

    // The outline through the view's columns at the slide of the moment.
    private void DrawColumns(IPainter painter, BackdropFrame frame)
    {
        var (low, high) = Band(frame);
        var cover = CoveredBy(ViewCamera!) ? InFront : null;
        var (coverLow, coverHigh) = cover?.Band(frame) ?? default;
        for (var i = 0; i <= Columns; i++)
        {
            var top = Top(frame, i, low, high);
            var x = top.X;
            var bottom = cover is null ? frame.Bottom : MathF.Min(top.Y, cover.Top(frame, i, coverLow, coverHigh).Y);
            strip[2 * i] = top;
            strip[2 * i + 1] = new Vector2(x, bottom);
        }
        painter.FillTriangleStrip(strip, Color);
        if (BackdropShape.HasSnowCaps(Pattern))
            DrawCaps(painter, strip, Columns, low, high);
    }

    // The heights the outline runs between in this frame.
    private (float Low, float High) Band(BackdropFrame frame)
    {
        var span = frame.UnderBars - frame.TrackLine;
        return (frame.TrackLine + Low * span, frame.TrackLine + High * span);
    }

    // The point of the outline on column i.
    private Vector2 Top(BackdropFrame frame, int i, float low, float high)
    {
        var share = i / (float)Columns;
        var x = frame.Left + share * frame.Width;
        return new Vector2(x, low + (high - low) * BackdropShape.Height(Pattern, (share + Offset) * Repeats));
    }

    // The nearer layer hides all below its outline when it is drawn, through the same camera, in a solid colour.
    private bool CoveredBy(Camera camera) =>
        InFront is { IsActiveAndEnabled: true, Pattern.Length: > 0, Color.A: 255 } front && front.ViewCamera == camera && front.Order > Order;

    // Snow on the peaks: the part of the outline above four fifths of its height, in a lighter tone of the layer.
    private void DrawCaps(IPainter painter, Vector2[] points, int columns, float low, float high)
    {
        var line = low + (high - low) * 0.8f;
        var cap = Palette.Lighter(Color, 0.55f);
        for (var i = 0; i <= columns; i++)
        {
            var top = points[2 * i];
            points[2 * i + 1] = new Vector2(top.X, MathF.Min(top.Y, line));
        }
        painter.FillTriangleStrip(points.AsSpan(0, 2 * (columns + 1)), cap);
    }
}

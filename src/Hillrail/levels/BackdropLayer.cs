using Hillrail.Art;
using Hillrail.Engine.Rendering;
using Hillrail.Engine.Scenes;
using Microsoft.Xna.Framework;

namespace Hillrail.Levels;

/// <summary>
/// One distant layer behind the track: the biome's pattern (<see cref="Pattern"/>) drawn across the whole view in the
/// colour the sky gives it, its top between <see cref="Low"/> and <see cref="High"/> (shares of the way from the
/// track's line up to the line under the top bars) and its base at the bottom of the view. <see cref="Offset"/> slides
/// the pattern along by shares of one repeat, as the sky's parallax moves it.
/// </summary>
public sealed class BackdropLayer : Component, IWorldDrawable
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

    /// <summary>Drawing order among the scenery.</summary>
    public float Order = -6f;

    public float SortKey => Order;

    public void Draw(IPainter painter)
    {
        if (ViewCamera is null || Pattern.Length == 0)
            return;
        var frame = BackdropFrame.Of(ViewCamera, Runtime.Screen.Width, Runtime.Screen.Height);
        var span = frame.UnderBars - frame.TrackLine;
        var low = frame.TrackLine + Low * span;
        var high = frame.TrackLine + High * span;
        for (var i = 0; i <= Columns; i++)
        {
            var share = i / (float)Columns;
            var x = frame.Left + share * frame.Width;
            var y = low + (high - low) * BackdropShape.Height(Pattern, (share + Offset) * Repeats);
            strip[2 * i] = new Vector2(x, y);
            strip[2 * i + 1] = new Vector2(x, frame.Bottom);
        }
        painter.FillTriangleStrip(strip, Color);
        if (BackdropShape.HasSnowCaps(Pattern))
            DrawCaps(painter, low, high);
    }

    // Snow on the peaks: the part of the outline above four fifths of its height, in a lighter tone of the layer.
    private void DrawCaps(IPainter painter, float low, float high)
    {
        var line = low + (high - low) * 0.8f;
        var cap = Palette.Lighter(Color, 0.55f);
        for (var i = 0; i <= Columns; i++)
        {
            var top = strip[2 * i];
            strip[2 * i + 1] = new Vector2(top.X, MathF.Min(top.Y, line));
        }
        painter.FillTriangleStrip(strip, cap);
    }
}

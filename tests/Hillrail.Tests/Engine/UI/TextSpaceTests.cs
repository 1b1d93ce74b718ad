/*
 * Checks where Text places the pieces it draws: a second line below the first, and a coloured run
 * directly after the one before it. Two recording painters stand in for a real font; each is both
 * the painter and the canvas's TextMeasurer, so layout and drawing use the same glyph widths. The
 * tests then compare the recorded positions.
 */
using Hillrail.Engine.Rendering;
using Hillrail.Engine.UI;
using Hillrail.Tests.Engine.Rendering;
using Microsoft.Xna.Framework;

namespace Hillrail.Tests.Engine.UI;

public class TextSpaceTests
{
    /// <summary>
    /// Y grows downward in canvas space and upward in world space, so the sign turns both cases
    /// into one check that the step between the lines points down.
    /// </summary>
    [Theory]
    [InlineData(PaintSpace.Canvas, 1f)]
    [InlineData(PaintSpace.World, -1f)]
    public void SecondLine_IsDrawnBelowTheFirst_InEitherSpace(PaintSpace space, float downSign)
    {
        using var fixture = new UiFixture();
        var text = fixture.Add<Text>("Label", new Rect(0f, 0f, 0f, 0f));
        text.Content = "+45\n<color=green>+11 Bonus!</color>";
        text.FontSize = 20f;
        text.WordWrap = false;
        var painter = new LinePainter(space);
        // The measurer must be set before Paint, as the expected positions rest on this painter's
        // widths.
        fixture.Canvas.TextMeasurer = painter;
        text.Paint(painter, new Rect(100f, 50f, 0f, 0f), 1f);
        Assert.Equal(2, painter.Lines.Count);
        Assert.Equal("+45", painter.Lines[0].Text);
        Assert.Equal(50f, painter.Lines[0].At.Y, 3);
        Assert.True((painter.Lines[1].At.Y - painter.Lines[0].At.Y) * downSign > 0f);
    }

    // A font lays its glyphs out in whole pixels, so a text drawn at a widget's scale is not its full-size measure
    // scaled: the green run must start where the drawn words before it end, space included, at any scale.
    [Theory]
    [InlineData(1f)]
    [InlineData(0.5f)]
    [InlineData(0.83f)]
    public void ARunAfterAnother_StartsWhereTheDrawnOneEnds_AtAnyScale(float scale)
    {
        using var fixture = new UiFixture();
        var text = fixture.Add<Text>("Label", new Rect(0f, 0f, 0f, 0f));
        text.Content = "<size=15>Total cars reached destination <color=green>892</color></size>";
        text.WordWrap = false;
        var painter = new WholePixelPainter();
        fixture.Canvas.TextMeasurer = painter;
        text.Paint(painter, new Rect(0f, 0f, 2000f, 100f), scale);
        var (first, second) = (painter.Lines[0], painter.Lines[1]);
        // The first run is recorded without its trailing space, so the space is added back before
        // measuring. At scale 0.83 the size is 12.45 and a glyph rounds to 7 pixels, so 31
        // characters end at 217; scaling the full-size width of 8 would give about 205.8.
        var drawnEnd = first.At.X + painter.MeasureText(first.Text + " ", 15f * scale, FontStyle.Regular).X;
        Assert.Equal(drawnEnd, second.At.X, 3);
    }

    private sealed class WholePixelPainter() : NullPainter(PaintSpace.Canvas), ITextMeasurer
    {
        public List<(string Text, Vector2 At)> Lines { get; } = [];

        public override void DrawText(string text, Vector2 position, float size, Color color, FontStyle style, float outlineWidth, Color outlineColor) =>
            Lines.Add((text, position));

        /// <summary>
        /// Rounding each glyph's width makes the measure uneven across sizes, which is what exposes
        /// a run placed by a scaled full-size width.
        /// </summary>
        public override Vector2 MeasureText(string text, float size, FontStyle style) => new(text.Length * MathF.Round(size * 0.55f), size);
    }

    private sealed class LinePainter(PaintSpace space) : NullPainter(space), ITextMeasurer
    {
        public List<(string Text, Vector2 At)> Lines { get; } = [];

        public override void DrawText(string text, Vector2 position, float size, Color color, FontStyle style, float outlineWidth, Color outlineColor) =>
            Lines.Add((text, position));

        /// <summary>
        /// Widths here grow in proportion to size, with no rounding: "+45" at size 20 is 30 wide.
        /// </summary>
        public override Vector2 MeasureText(string text, float size, FontStyle style) => new(text.Length * size * 0.5f, size);
    }
}

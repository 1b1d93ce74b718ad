/*
 * Checks that the second line of a text is drawn below the first, both on the canvas, where y
 * grows downwards, and in the world, where it grows upwards. A painter that records each line with
 * its position takes the drawing calls, and it also measures text for the canvas, so the layout
 * rests on known sizes.
 */
using Hillrail.Engine.Rendering;
using Hillrail.Engine.UI;
using Hillrail.Tests.Engine.Rendering;
using Microsoft.Xna.Framework;

namespace Hillrail.Tests.Engine.UI;

public class TextSpaceTests
{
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
        fixture.Canvas.TextMeasurer = painter;
        text.Paint(painter, new Rect(100f, 50f, 0f, 0f), 1f);
        Assert.Equal(2, painter.Lines.Count);
        Assert.Equal("+45", painter.Lines[0].Text);
        Assert.Equal(50f, painter.Lines[0].At.Y, 3);
        // Multiplying by the sign makes one check serve both spaces: below is a larger y on the
        // canvas and a smaller one in the world.
        Assert.True((painter.Lines[1].At.Y - painter.Lines[0].At.Y) * downSign > 0f);
    }

    private sealed class LinePainter(PaintSpace space) : NullPainter(space), ITextMeasurer
    {
        public List<(string Text, Vector2 At)> Lines { get; } = [];

        public override void DrawText(string text, Vector2 position, float size, Color color, FontStyle style, float outlineWidth, Color outlineColor) =>
            Lines.Add((text, position));

        /// <summary>
        /// Each character is half the size wide, so "+45" at size 20 measures 30 by 20.
        /// </summary>
        public override Vector2 MeasureText(string text, float size, FontStyle style) => new(text.Length * size * 0.5f, size);
    }
}

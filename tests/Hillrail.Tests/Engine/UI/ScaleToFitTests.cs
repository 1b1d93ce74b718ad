/*
 * Checks that ScaleToFit shrinks a widget by one factor for both axes. The 1280x720 window gives a
 * canvas twice that size.
 */
using Hillrail.Engine.UI;
using Microsoft.Xna.Framework;

namespace Hillrail.Tests.Engine.UI;

public sealed class ScaleToFitTests : IDisposable
{
    private readonly UiFixture ui = new(1280, 720);

    /// <summary>
    /// The margin comes off both sides, leaving 2480x1360: 1360/1670 gives 0.8144, 2480/3000 gives
    /// 0.8267, and 900x780 is held at 1.
    /// </summary>
    [Theory]
    // the widget's extent; its scale on a 2560x1440 canvas with a margin of 40
    [InlineData(980f, 1670f, 0.8144f)]
    [InlineData(900f, 780f, 1f)]
    [InlineData(3000f, 400f, 0.8267f)]
    public void AWidget_ShrinksEvenlyToFitItsParent_ButNeverGrows(float width, float height, float scale)
    {
        var panel = ui.Add<RectTransform>("Panel", new Rect(0, 0, 100, 100));
        panel.GameObject.AddComponent<ScaleToFit>().Extent = new Vector2(width, height);

        ui.Frame(Vector2.Zero, false);

        Assert.Equal(new Vector2(2560f, 1440f), ui.Canvas.Size);
        Assert.Equal(scale, panel.LocalScale.X, 3);
        Assert.Equal(panel.LocalScale.X, panel.LocalScale.Y);
    }

    public void Dispose() => ui.Dispose();
}

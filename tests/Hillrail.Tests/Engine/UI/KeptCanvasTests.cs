/*
 * Compares a canvas drawn through an OverlayPicture with the same canvas drawn directly, pixel by
 * pixel, after something on it has changed. The constructor builds the widgets, Frame runs one
 * frame through the kept picture, and the theory applies one change between frames. The direct
 * drawing goes to a second painter with the same size and transform, so a stale part of the
 * picture shows up as a differing pixel.
 */
using Hillrail.Engine.Rendering;
using Hillrail.Engine.UI;
using Hillrail.Tests.Engine.Rendering;
using Microsoft.Xna.Framework;

namespace Hillrail.Tests.Engine.UI;

/// <summary>A canvas of real widgets kept as a picture, on a window of a quarter of the reference (a quarter pixel per canvas pixel).</summary>
public sealed class KeptCanvasTests : IDisposable
{
    private const int Width = 270;
    private const int Height = 480;
    /// <summary>
    /// Must agree with the window size: 1080 × 0.25 = 270 and 1920 × 0.25 = 480.
    /// </summary>
    private static readonly Matrix Quarter = Matrix.CreateScale(0.25f, 0.25f, 1f);

    private readonly UiFixture ui = new(Width, Height);
    private readonly OverlayPicture picture = new();
    private readonly PixelPainter painter = new(Width, Height);
    private readonly Text count;
    private readonly CanvasGroup badge;
    private readonly RectTransform listContent;
    private readonly Image dim;

    public KeptCanvasTests()
    {
        ui.Add<Image>("Bar", new Rect(0, 0, 1080, 160)).Color = Color.Navy;
        count = ui.Add<Text>("Count", new Rect(40, 40, 600, 80));
        count.Content = "120";
        badge = ui.Add<CanvasGroup>("Badge", new Rect(900, 40, 80, 80));
        ui.Add<Image>("Dot", new Rect(0, 0, 80, 80), badge.Transform).Color = Color.Red;
        var list = ui.Add<ScrollRect>("List", new Rect(0, 400, 1080, 800));
        list.GameObject.AddComponent<Image>().Color = Color.Gray;
        list.Inertia = false;
        listContent = ui.Add<RectTransform>("Content", new Rect(0, 0, 1080, 2400), list.Transform);
        list.Content = listContent;
        // Each row has its own red value, from 0 to 210, so a list drawn at an old scroll offset
        // differs in colour. The last row ends at 20 + 7 × 300 + 260 = 2380, inside the content's
        // 2400.
        for (var i = 0; i < 8; i++)
            ui.Add<Image>($"Row{i}", new Rect(40, 20 + i * 300, 1000, 260), listContent.Transform).Color = new Color(30 * i, 160, 90);
        dim = ui.Add<Image>("Dim", new Rect(0, 0, 1080, 1920));
        dim.Color = new Color(0, 0, 0, 150);
        dim.GameObject.SetActive(false);
    }

    /// <summary>
    /// The changes take the test instance as an argument because this data is static while xUnit
    /// makes a new instance for each case. The wheel point is the middle of the list, which covers
    /// x 0 to 270 and y 100 to 300 in the window.
    /// </summary>
    public static TheoryData<string, Action<KeptCanvasTests>> Changes => new()
    {
        { "a count set", t => t.count.Content = "125" },
        { "a badge fading", t => t.badge.Alpha = 0.4f },
        { "a badge hidden", t => t.badge.GameObject.SetActive(false) },
        { "a list scrolled", t => t.ui.Wheel(new Vector2(135, 200), -1f) },
        { "a dialog's dim opened over the bars", t => t.dim.GameObject.SetActive(true) },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void AfterAChange_TheKeptPictureShowsTheCanvasAsDrawnAfresh(string change, Action<KeptCanvasTests> apply)
    {
        // Two unchanged frames come first, so the change meets a picture that already exists.
        Frame();
        Frame();

        apply(this);
        Frame();

        // Together with LayerDrawn below, this keeps the comparison from passing without the layer
        // having been painted and used.
        Assert.NotEmpty(painter.LayerPasses);
        var direct = new PixelPainter(Width, Height);
        direct.Begin(Quarter);
        ui.Canvas.DrawOverlay(direct);
        Assert.True(painter.LayerDrawn);
        var differ = painter.Differences(direct.Window, painter.Window);
        Assert.True(differ.Count == 0, $"After {change}, {differ.Count} pixels differ from drawing afresh, first at {differ.FirstOrDefault()}");
    }

    public void Dispose()
    {
        picture.Dispose();
        ui.Dispose();
    }

    /// <summary>
    /// The order matters: the step brings the widgets up to date, the canvas is then drawn into
    /// what Record returns, Refresh works from that recording, and Draw puts the result on the
    /// painter's window.
    /// </summary>
    private void Frame()
    {
        ui.Runtime.Step();
        painter.Begin(Quarter);
        ui.Canvas.DrawOverlay(picture.Record(painter, Quarter));
        picture.Refresh(painter, Width, Height);
        picture.Draw(painter);
    }
}

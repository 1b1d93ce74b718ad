/*
 * Checks that a canvas which has settled allocates no memory while it is drawn and hit-tested.
 * BuildBusyScreen fills it with nested groups, a scrolling list, rich text and partly filled bars,
 * and RunOnce performs one round of work. Only rounds after the warm-up are measured.
 */
using Hillrail.Engine.UI;
using Hillrail.Tests.Engine.Rendering;
using Microsoft.Xna.Framework;

namespace Hillrail.Tests.Engine.UI;

public sealed class CanvasAllocationTests : IDisposable
{
    private readonly UiFixture ui = new();

    [Fact]
    public void SteadyStateLayoutDrawingAndHitTesting_AllocateNothing()
    {
        BuildBusyScreen();
        var painter = new NullPainter();
        // Let the layout settle and the methods warm up before counting.
        for (var i = 0; i < 100; i++)
            RunOnce(painter);
        // The counter covers this thread only, so work on other threads does not disturb it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 20; i++)
            RunOnce(painter);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private void RunOnce(NullPainter painter)
    {
        ui.Canvas.DrawOverlay(painter);
        // This point lies inside the list area, while the next one lies above it, where only the
        // menu group reaches.
        ui.Canvas.Raycast(new Vector2(300, 400));
        ui.Canvas.IsOverInteractive(new Vector2(10, 10));
    }

    private void BuildBusyScreen()
    {
        var group = ui.Add<CanvasGroup>("Menu", new Rect(0, 0, 1080, 1920));
        group.Alpha = 0.8f;
        var scroll = ui.Add<ScrollRect>("List", new Rect(0, 200, 1080, 1200), group.Transform);
        var list = ui.Add<VerticalLayoutGroup>("Content", new Rect(0, 0, 1080, 100), scroll.Transform);
        list.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        list.ChildControlWidth = true;
        scroll.Content = list.RectTransform;
        // Twelve rows of 150 come to 1800, more than the 1200 of the scroll area, so some content
        // lies outside the view.
        for (var i = 0; i < 12; i++)
        {
            var row = ui.Add<Button>($"Row{i}", new Rect(0, 0, 1080, 150), list.Transform);
            var panel = row.GameObject.AddComponent<Image>();
            panel.CornerRadius = 24f;
            panel.OutlineColor = Color.DarkBlue;
            panel.OutlineWidth = 4f;
            var label = ui.Add<Text>($"Label{i}", new Rect(20, 20, 600, 100), row.Transform);
            // The markup gives the text several styles to lay out, and the string is built only
            // once, before measuring.
            label.Content = $"Engine <color=#FFD200><b>{i * 1000}</b></color> gold a second";
            var bar = ui.Add<Image>($"Bar{i}", new Rect(700, 50, 300, 40), row.Transform);
            bar.Type = ImageType.Filled;
            // Runs from 0 to 11/12, which covers an empty bar and many partial ones.
            bar.FillAmount = i / 12f;
        }
    }

    public void Dispose() => ui.Dispose();
}

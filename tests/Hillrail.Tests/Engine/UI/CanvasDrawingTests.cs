/*
 * Checks what the UI canvas sends to its painter: draw order, visibility, group opacity, scaling
 * and text layout. A test builds widgets through the fixture, calls Draw and then reads the
 * recorded calls, so nothing is compared as pixels. Text positions rest on the recording painter's
 * measure of half the font size per character. xUnit creates a new instance for each test case, so
 * a case starts with its own fixture and Dispose ends it.
 */
using Hillrail.Engine.UI;
using Microsoft.Xna.Framework;

namespace Hillrail.Tests.Engine.UI;

public sealed class CanvasDrawingTests : IDisposable
{
    private readonly UiFixture ui = new();

    [Fact]
    public void Widgets_DrawInHierarchyOrder_BackToFront()
    {
        var back = ui.Add<Image>("Back", new Rect(0, 0, 100, 100));
        // Created before Front but parented to Back, so it must be drawn straight after Back and
        // before Back's next sibling. The colours only serve to tell the three calls apart.
        ui.Add<Image>("Child", new Rect(0, 0, 50, 50), back.Transform).Color = Color.Red;
        ui.Add<Image>("Front", new Rect(0, 0, 100, 100)).Color = Color.Blue;
        back.Color = Color.Green;
        ui.Draw();
        Assert.Equal([Color.Green, Color.Red, Color.Blue], ui.Painter.Calls.Select(c => c.Color));
    }

    [Fact]
    public void InactiveObjectsAndDisabledGraphics_AreNotDrawn()
    {
        var hidden = ui.Add<Image>("Hidden", new Rect(0, 0, 100, 100));
        // Active itself, so it checks that an inactive parent hides its children too.
        ui.Add<Image>("UnderHidden", new Rect(0, 0, 100, 100), hidden.Transform);
        hidden.GameObject.SetActive(false);
        ui.Add<Image>("Off", new Rect(0, 0, 100, 100)).Enabled = false;
        ui.Draw();
        Assert.Empty(ui.Painter.Calls);
    }

    /// <summary>
    /// Group alphas multiply down the hierarchy: 0.5 × 0.4 gives 0.2 inside Inner. InInner is
    /// recorded first because its group Inner was added to Outer before InOuter was.
    /// </summary>
    [Fact]
    public void NestedGroupAlpha_MultipliesThePainterOpacity_AndIsRestored()
    {
        var outer = ui.Add<CanvasGroup>("Outer", new Rect(0, 0, 1080, 1920));
        var inner = ui.Add<CanvasGroup>("Inner", new Rect(0, 0, 1080, 1920), outer.Transform);
        outer.Alpha = 0.5f;
        inner.Alpha = 0.4f;
        ui.Add<Image>("InOuter", new Rect(0, 0, 10, 10), outer.Transform);
        ui.Add<Image>("InInner", new Rect(0, 0, 10, 10), inner.Transform);
        ui.Add<Image>("Outside", new Rect(0, 0, 10, 10));
        ui.Draw();
        Assert.Equal([0.2f, 0.5f, 1f], ui.Painter.Calls.Select(c => MathF.Round(c.Opacity, 4)));
        // A group that left its alpha on the painter would dim whatever is drawn next.
        Assert.Equal(1f, ui.Painter.Opacity);
    }

    [Fact]
    public void GroupWithZeroAlpha_DrawsNothingButStillBlocksTouches()
    {
        var group = ui.Add<CanvasGroup>("Faded", new Rect(0, 0, 1080, 1920));
        ui.Add<Image>("Panel", new Rect(0, 0, 100, 100), group.Transform);
        group.Alpha = 0f;
        ui.Draw();
        Assert.Empty(ui.Painter.Calls);
        // Zero alpha stops the drawing only; the invisible panel at (50, 50) still counts for hit
        // testing.
        Assert.True(ui.Canvas.IsOverInteractive(new Vector2(50, 50)));
    }

    [Fact]
    public void ScaledParent_ScalesItsChildrenAboutItsPivot()
    {
        var parent = ui.Add<RectTransform>("Parent", new Rect(100, 100, 200, 200));
        parent.LocalScale = new Vector2(2f, 2f);
        ui.Add<Image>("Child", new Rect(10, 10, 20, 20), parent.Transform);
        ui.Draw();
        var rect = Assert.Single(ui.Painter.Calls);
        // The pivot stays fixed at the parent's corner (100, 100), so the child's offset of 10
        // doubles to 20 and its size of 20 becomes 40.
        Assert.Equal(new Vector2(120, 120), rect.Min);
        Assert.Equal(new Vector2(40, 40), rect.Size);
    }

    /// <summary>
    /// At size 20 a character is 10 wide: "aaa bbb" takes 70 of the 75 available, and adding " ccc"
    /// would take 110. Centring leaves (75 − 70) / 2 = 2.5 on the first line and (75 − 30) / 2 =
    /// 22.5 on the second.
    /// </summary>
    [Fact]
    public void Text_WrapsBetweenWords_AndAlignsEachLine()
    {
        var text = ui.Add<Text>("Label", new Rect(0, 0, 75, 200));
        text.FontSize = 20f;
        text.Alignment = TextAnchor.UpperCenter;
        text.Content = "aaa bbb ccc";
        ui.Draw();
        var pieces = ui.Painter.Of("Text").ToList();
        Assert.Equal(["aaa bbb", "ccc"], pieces.Select(p => p.Text));
        Assert.Equal(new Vector2(2.5f, 0f), pieces[0].Min);
        Assert.Equal(new Vector2(22.5f, 20f), pieces[1].Min);
        // The preferred width is that of the unwrapped text, 11 × 10, while the height is that of
        // the two wrapped lines.
        Assert.Equal(new Vector2(110f, 40f), text.PreferredSize);
    }

    [Fact]
    public void Text_DrawsMarkupRunsWithTheirLook_AndItsOutline()
    {
        var text = ui.Add<Text>("Gold", new Rect(0, 0, 1000, 100));
        text.FontSize = 40f;
        text.OutlineWidth = 3f;
        text.Color = Color.White;
        text.Content = "Gold <color=#FFD200><b><size=60>100</size></b></color>";
        ui.Draw();
        var calls = ui.Painter.Calls;
        Assert.Equal(["Text:Gold", "BoldText:100"], calls.Select(c => $"{c.Kind}:{c.Text}"));
        Assert.Equal(new Color(0xFF, 0xD2, 0x00), calls[1].Color);
        Assert.Equal(60f, calls[1].FontSize);
        // "Gold" is drawn without its trailing space, yet the space still moves the next run
        // along: 5 characters × 20 = 100.
        Assert.Equal(new Vector2(100f, 0f), calls[1].Min);
        // Runs of different sizes share the bottom of the line, so the 40 high run starts 60 − 40
        // = 20 down.
        Assert.Equal(new Vector2(0f, 20f), calls[0].Min);
        Assert.All(calls, c => Assert.Equal(3f, c.OutlineWidth));
    }

    [Theory]
    [InlineData("Gold <size=0>x</size> 100")]
    [InlineData("Gold <size=-4>x</size> 100")]
    [InlineData("Gold <size=Infinity>x</size> 100")]
    public void Text_WithASizeThatCannotBeDrawn_ShowsEveryCharacterAtItsOwnSize(string content)
    {
        var text = ui.Add<Text>("Price", new Rect(0, 0, 1000, 100));
        text.FontSize = 20f;
        text.Content = content;
        ui.Draw();
        // A single call shows that the rejected tag did not split the text into runs.
        var call = Assert.Single(ui.Painter.Calls);
        Assert.Equal(content, call.Text);
        Assert.Equal(20f, call.FontSize);
        Assert.Equal(Vector2.Zero, call.Min);
    }

    [Fact]
    public void Text_LowerRight_SitsInTheBottomRightCorner()
    {
        var text = ui.Add<Text>("Label", new Rect(0, 0, 300, 100));
        text.FontSize = 20f;
        text.Alignment = TextAnchor.LowerRight;
        text.Content = "ab\ncd";
        ui.Draw();
        // Both lines are 20 wide, so x is 300 − 20; the 40 high block ends at 100, so the lines
        // start at 60 and 80.
        Assert.Equal([new Vector2(280, 60), new Vector2(280, 80)], ui.Painter.Calls.Select(c => c.Min));
    }

    public void Dispose() => ui.Dispose();
}

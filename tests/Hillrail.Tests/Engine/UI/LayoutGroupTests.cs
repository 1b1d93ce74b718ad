/*
 * Checks where layout groups and size fitters put and size their widgets, with expected rectangles
 * that can be worked out by hand. Tests build a group with ui.Add, mostly fill it through
 * Children, call ForceUpdateLayout and then read the Rect values; nothing is asserted before that
 * call. The later tests run the layout twice, to show that a group or fitter arriving in between
 * is picked up. xUnit creates the class anew for each case, so no widgets are shared between
 * tests.
 */
using Hillrail.Engine.UI;
using Microsoft.Xna.Framework;

namespace Hillrail.Tests.Engine.UI;

public sealed class LayoutGroupTests : IDisposable
{
    private readonly UiFixture ui = new();

    [Fact]
    public void VerticalGroup_StacksChildrenInsidePaddingWithSpacing()
    {
        var group = ui.Add<VerticalLayoutGroup>("List", new Rect(100, 100, 500, 1000));
        group.Padding = new RectOffset(30, 0, 20, 0);
        group.Spacing = 10f;
        group.ChildForceExpandHeight = false;
        group.ChildForceExpandWidth = false;
        var rows = Children(group, 3, new Vector2(200, 100));
        ui.Canvas.ForceUpdateLayout();
        // The first row starts at 100 + 30 = 130 across and 100 + 20 = 120 down the axis. Each
        // next one is its height plus the spacing further on, 100 + 10 = 110. The rows keep their
        // own 200 by 100, since the group is not told to control their size.
        Assert.Equal([new Rect(130, 120, 200, 100), new Rect(130, 230, 200, 100), new Rect(130, 340, 200, 100)], rows.Select(r => r.Rect));
    }

    /// <summary>
    /// Two gaps of 10 leave 620 − 20 = 600, or 200 for each of three buttons, at 0, 210 and 420.
    /// The buttons' own 50 by 50 does not count once the group controls both directions. Expanding
    /// is left at its default here, while tests that do not want it turn it off.
    /// </summary>
    [Fact]
    public void HorizontalGroup_ThatControlsAndExpandsWidth_SharesTheRoomEqually()
    {
        var group = ui.Add<HorizontalLayoutGroup>("Bar", new Rect(0, 1800, 620, 120));
        group.Spacing = 10f;
        group.ChildControlWidth = true;
        group.ChildControlHeight = true;
        var buttons = Children(group, 3, new Vector2(50, 50));
        ui.Canvas.ForceUpdateLayout();
        Assert.Equal([new Rect(0, 1800, 200, 120), new Rect(210, 1800, 200, 120), new Rect(420, 1800, 200, 120)], buttons.Select(r => r.Rect));
    }

    /// <summary>
    /// Preferred widths are served first: 100 + 0 + 200 = 300 of the 1000. The remaining 700 is
    /// split by flexible weight, 1 to 3, into 175 and 525, so the widths become 100, 175 and 200 +
    /// 525 = 725. The first item has no weight and gets nothing extra.
    /// </summary>
    [Fact]
    public void HorizontalGroup_UsesPreferredAndFlexibleSizes()
    {
        var group = ui.Add<HorizontalLayoutGroup>("Bar", new Rect(0, 0, 1000, 100));
        group.ChildControlWidth = true;
        group.ChildForceExpandWidth = false;
        var items = Children(group, 3, Vector2.Zero);
        Element(items[0]).PreferredWidth = 100f;
        Element(items[1]).FlexibleWidth = 1f;
        Element(items[2]).PreferredWidth = 200f;
        Element(items[2]).FlexibleWidth = 3f;
        ui.Canvas.ForceUpdateLayout();
        Assert.Equal([0f, 100f, 275f], items.Select(r => r.Rect.X));
        Assert.Equal([100f, 175f, 725f], items.Select(r => r.Rect.Width));
    }

    /// <summary>
    /// Two items of 200 by 100 leave 1000 − 400 = 600 across and 400 − 100 = 300 in height. The
    /// alignment puts none, half or all of that before the first item; the second follows directly,
    /// as no spacing is set.
    /// </summary>
    [Theory]
    [InlineData(TextAnchor.UpperLeft, 0f, 0f)]
    [InlineData(TextAnchor.MiddleCenter, 300f, 150f)]
    [InlineData(TextAnchor.LowerRight, 600f, 300f)]
    public void ChildAlignment_PlacesTheLeftoverRoom(TextAnchor alignment, float x, float y)
    {
        var group = ui.Add<HorizontalLayoutGroup>("Row", new Rect(0, 0, 1000, 400));
        group.ChildAlignment = alignment;
        group.ChildForceExpandWidth = false;
        group.ChildForceExpandHeight = false;
        var items = Children(group, 2, new Vector2(200, 100));
        ui.Canvas.ForceUpdateLayout();
        Assert.Equal(new Vector2(x, y), items[0].Rect.Min);
        Assert.Equal(new Vector2(x + 200f, y), items[1].Rect.Min);
    }

    /// <summary>
    /// The first row is switched off and the second ignores layout, so the third takes the very
    /// first place. The odd position (7, 7) shows that the group leaves an ignored child where it
    /// was put, rather than placing it at some default.
    /// </summary>
    [Fact]
    public void InactiveAndIgnoredChildren_AreLeftOut()
    {
        var group = ui.Add<VerticalLayoutGroup>("List", new Rect(0, 0, 500, 1000));
        group.ChildForceExpandHeight = false;
        var rows = Children(group, 3, new Vector2(100, 100));
        rows[0].GameObject.SetActive(false);
        Element(rows[1]).IgnoreLayout = true;
        rows[1].AnchoredPosition = new Vector2(7, 7);
        ui.Canvas.ForceUpdateLayout();
        Assert.Equal(new Vector2(0, 0), rows[2].Rect.Min);
        Assert.Equal(new Vector2(7, 7), rows[1].Rect.Min);
    }

    [Fact]
    public void SizeFitter_GrowsAVerticalGroupToItsRows()
    {
        var group = ui.Add<VerticalLayoutGroup>("Content", new Rect(0, 0, 500, 10));
        group.Padding = new RectOffset(0, 0, 15, 25);
        group.Spacing = 5f;
        group.ChildForceExpandHeight = false;
        group.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        Children(group, 4, new Vector2(500, 100));
        ui.Canvas.ForceUpdateLayout();
        // Padding 15, four rows of 100, three gaps of 5, padding 25: 455 in all. The two 15s are
        // different things, the first being padding and the second the gaps. The starting height
        // of 10 has no part in the result.
        Assert.Equal(15f + 400f + 15f + 25f, group.RectTransform.Rect.Height);
    }

    /// <summary>
    /// Just the vertical fit is set, so the width stays at 75 and makes the text wrap. The expected
    /// height of 40 is twice the font size.
    /// </summary>
    [Fact]
    public void SizeFitter_FitsAWrappedTextsHeight()
    {
        var text = ui.Add<Text>("Label", new Rect(0, 0, 75, 10));
        text.FontSize = 20f;
        text.Content = "aaa bbb ccc";
        text.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        ui.Canvas.ForceUpdateLayout();
        Assert.Equal(new Vector2(75f, 40f), text.RectTransform.Rect.Size);
    }

    // The canvas keeps the list of layout groups and fitters it visits until its tree changes shape: a group or a
    // fitter that comes in after a layout must be in the next one.
    public static TheoryData<string, Action<RectTransform>, Action<RectTransform>> GroupsComingIn => new()
    {
        { "group added", _ => { }, holder => Stacking(holder.GameObject.AddComponent<VerticalLayoutGroup>()) },
        { "group enabled", holder => Stacking(holder.GameObject.AddComponent<VerticalLayoutGroup>()).Enabled = false, holder => holder.GameObject.GetComponent<VerticalLayoutGroup>()!.Enabled = true },
        { "holder switched on", holder => { Stacking(holder.GameObject.AddComponent<VerticalLayoutGroup>()); holder.GameObject.SetActive(false); }, holder => holder.GameObject.SetActive(true) },
        { "holder brought in", holder => { Stacking(holder.GameObject.AddComponent<VerticalLayoutGroup>()); holder.Transform.SetParent(null, worldPositionStays: false); }, holder => holder.Transform.SetParent(holder.Scene.Find("Canvas")!.Transform, worldPositionStays: false) },
    };

    /// <summary>
    /// The first layout is the point of the test: it lets the canvas build its list while the group
    /// is absent, disabled, switched off or outside the tree. Without it the list would be built
    /// with the group already in, and a list that is never renewed would pass. The rows all start
    /// at 0, so 0, 100, 200 can come only from the group.
    /// </summary>
    [Theory]
    [MemberData(nameof(GroupsComingIn))]
    public void AGroupComingInAfterALayout_IsInTheNext(string change, Action<RectTransform> before, Action<RectTransform> comeIn)
    {
        var holder = ui.Add<RectTransform>("Holder", new Rect(0, 0, 500, 1000));
        var rows = Enumerable.Range(0, 3).Select(i => ui.Add<RectTransform>($"Row{i}", new Rect(0, 0, 100, 100), holder.Transform)).ToList();
        before(holder);
        ui.Canvas.ForceUpdateLayout();
        comeIn(holder);
        ui.Canvas.ForceUpdateLayout();
        Assert.True(rows.Select(r => r.Rect.Y).SequenceEqual([0f, 100f, 200f]), change);
    }

    /// <summary>
    /// The fitter arrives on a group that has already been laid out at a height of 10. Three rows
    /// of 100 without spacing or padding must then give 300.
    /// </summary>
    [Fact]
    public void AFitterAddedAfterALayout_SizesItsWidget()
    {
        var group = Stacking(ui.Add<VerticalLayoutGroup>("List", new Rect(0, 0, 500, 10)));
        Children(group, 3, new Vector2(100, 100));
        ui.Canvas.ForceUpdateLayout();
        group.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        ui.Canvas.ForceUpdateLayout();
        Assert.Equal(300f, group.RectTransform.Rect.Height);
    }

    /// <summary>
    /// Turns off the expanding of heights, so that spare room in the holder is not shared among the
    /// rows and they stay 100 apart. Returns the group so that it can be used in an expression.
    /// </summary>
    private static VerticalLayoutGroup Stacking(VerticalLayoutGroup group)
    {
        group.ChildForceExpandHeight = false;
        return group;
    }

    /// <summary>
    /// The children start at the group's origin, so any other place they end up in comes from the
    /// layout. ToList is needed: the query is lazy and has a side effect, so without it nothing
    /// would be created when a caller ignores the result, and each later enumeration would create
    /// the children again.
    /// </summary>
    private List<RectTransform> Children(HorizontalOrVerticalLayoutGroup group, int count, Vector2 size) =>
        Enumerable.Range(0, count).Select(i => ui.Add<RectTransform>($"Item{i}", new Rect(Vector2.Zero, size), group.Transform)).ToList();

    /// <summary>
    /// Reuses an element that is already there, so two calls for one item, as for the preferred and
    /// the flexible width, set values on the same component.
    /// </summary>
    private static LayoutElement Element(RectTransform rect) =>
        rect.GameObject.GetComponent<LayoutElement>() ?? rect.GameObject.AddComponent<LayoutElement>();

    public void Dispose() => ui.Dispose();
}

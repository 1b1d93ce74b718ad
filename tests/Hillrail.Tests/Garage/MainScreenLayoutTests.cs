/*
 * Checks where the main screen's bars end up for different window sizes. Each test resizes the
 * window, runs a few frames so that the layout can catch up, and then compares world rectangles of
 * parts looked up by name under the canvas. Y grows downwards, so a part's lower edge is Y plus
 * Height. The helpers at the end add extra menu buttons, fetch rectangles and test containment
 * with a small tolerance.
 */
using Hillrail.Art;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;
using Hillrail.Garage;
using Hillrail.Levels.Screens;
using Rect = Hillrail.Engine.UI.Rect;

namespace Hillrail.Tests.Garage;

/// <summary>The main screen's bars at the shapes of window a player uses, with the buttons the bottom bar holds.</summary>
public sealed class MainScreenLayoutTests : MainScreenTest
{
    private Canvas Canvas => Train.uiCanvas!;

    private Transform Bar => Screen.menuBar!;

    [Theory]
    // window, buttons the bar holds (in place of the game's own, which come and go with the features); rows it takes
    [InlineData(540, 960, 3, 1)]
    [InlineData(540, 960, 5, 1)]
    [InlineData(540, 960, 8, 2)]
    [InlineData(360, 640, 8, 2)]
    [InlineData(1280, 720, 8, 1)]
    [InlineData(1920, 1080, 12, 1)]
    [InlineData(1080, 1920, 12, 3)]
    public void TheBottomBar_LaysOutAnyNumberOfButtons_InRowsWithinTheWindow(int width, int height, int count, int rows)
    {
        // The game's own buttons are hidden before the new ones are added, or the new ones would
        // be hidden too; Buttons then counts only the active children.
        foreach (var child in Bar.Children.ToList())
            child.GameObject.SetActive(false);
        AddButtons(count);
        Rig.Runtime.Screen.Resize(width, height);

        Rig.Step(3);

        // The rows follow the window's shape more than its pixels: eight buttons take two rows at
        // both 540 by 960 and 360 by 640, but one at 1280 by 720.
        Assert.Equal(rows, Bar.GameObject.GetComponent<MenuBarLayout>()!.Rows);
        var faces = Buttons();
        Assert.Equal(count, faces.Count);
        foreach (var face in faces)
            Assert.True(Inside(face, Canvas.RootRect), $"{face} lies outside the canvas {Canvas.RootRect}");
        for (var i = 0; i < faces.Count; i++)
        {
            // Starting at i + 1 compares each pair once and keeps a button from being compared
            // with itself.
            for (var j = i + 1; j < faces.Count; j++)
                Assert.False(faces[i].Overlaps(faces[j]), $"buttons {i} and {j} overlap");
        }
    }

    [Theory]
    [InlineData(540, 960, 0)]
    [InlineData(540, 960, 5)]
    [InlineData(1280, 720, 5)]
    public void TheGarageRow_StandsOnTheMenuBar_HoweverTallItGrew(int width, int height, int added)
    {
        AddButtons(added);
        Rig.Runtime.Screen.Resize(width, height);
        Screen.BTN_GARAGE_LEVEL();

        Rig.Step(3);

        var row = RectOf("GarageRow");
        var bar = RectOf("MenuBar");
        // The difference is the bar's top minus the row's bottom, so the row may touch the bar or
        // reach up to 20 units into it. A row ending at 810 over a bar starting at 800 gives -10
        // and passes.
        Assert.InRange(bar.Y - (row.Y + row.Height), -20f, 0f);
    }

    [Theory]
    [InlineData(540, 960, 0)]
    [InlineData(540, 960, 5)]
    [InlineData(1280, 720, 5)]
    public void TheActionBar_StandsAboveTheMenuBar_HoweverTallItGrew(int width, int height, int added)
    {
        AddButtons(added);
        Rig.Runtime.Screen.Resize(width, height);

        Rig.Step(3);

        var slots = RectOf("ActionBar");
        var bar = RectOf("MenuBar");
        // The opposite sign to the garage row: the action bar may leave a gap of up to 20 units
        // but must not reach into the menu bar.
        Assert.InRange(bar.Y - (slots.Y + slots.Height), 0f, 20f);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1920, 1080)]
    public void TheHelpButton_LiesUnderTheMenus_LikeTheCounters(int width, int height)
    {
        Rig.Runtime.Screen.Resize(width, height);
        Rig.Step(3);
        var help = Canvas.Transform.Find("HelpColumn")!.Find("helpbtn")!.GameObject.GetComponent<Button>();
        // Establishes that the button can be reached at first, so that the later failure to reach
        // it is due to the open menu.
        Assert.True(Hillrail.Autoplay.ScriptedPointer.CanReach(help));

        Screen.OpenScoreboardMenu();
        Rig.Step(60);

        Assert.False(Hillrail.Autoplay.ScriptedPointer.CanReach(help));
    }

    /// <summary>
    /// A window of 1000 by 900 is wider than it is tall and still counts as not wide, so landscape
    /// alone does not switch the layout.
    /// </summary>
    [Theory]
    [InlineData(540, 960, false)]
    [InlineData(1280, 720, true)]
    [InlineData(1920, 1080, true)]
    [InlineData(1000, 900, false)]
    public void TheBars_UseTheWidthOfAWideWindow_WithoutCoveringEachOther(int width, int height, bool wide)
    {
        Rig.Runtime.Screen.Resize(width, height);

        Rig.Step(3);

        var gold = RectOf("GoldCounter");
        var gems = RectOf("GemsCounter");
        var strip = RectOf("LevelStrip");
        var bar = RectOf("MenuBar");
        var help = RectTransform.Of(Canvas.Transform.Find("HelpColumn")!.Find("helpbtn")!.GameObject).WorldRect;
        Assert.Equal(wide, Canvas.GameObject.GetComponent<MainScreenLayout>()!.IsWide);
        // In a wide window the gems counter sits below the gold counter, with one unit of slack;
        // otherwise it must not.
        Assert.Equal(wide, gems.Y > gold.Y + gold.Height - 1f);
        foreach (var (a, b) in new[] { (gold, gems), (gold, strip), (gems, strip), (strip, bar), (gems, bar), (help, strip), (help, gems) })
            Assert.False(a.Overlaps(b), $"{a} and {b} overlap");
        foreach (var part in new[] { gold, gems, strip, bar, help })
            Assert.True(Inside(part, Canvas.RootRect), $"{part} lies outside the canvas {Canvas.RootRect}");
    }

    [Theory]
    [InlineData(540, 960, 6)]
    [InlineData(1280, 720, 8)]
    [InlineData(1000, 900, 6)]
    public void TheLevelStrip_ShowsWholeButtons_MoreOfThemInAWideWindow(int width, int height, int buttons)
    {
        Rig.Runtime.Screen.Resize(width, height);

        Rig.Step(3);

        // The last argument is the number of decimals compared, not a tolerance of two units.
        Assert.Equal(LevelScreen.ViewWidthFor(buttons), RectOf("ScrollView").Width, 2);
        Assert.Equal(RectOf("ScrollView").Width + 16f, RectOf("LevelStrip").Width, 2);
    }

    [Fact]
    public void AWindowTurnedUprightAgain_PutsTheBarsBackInTheirColumn()
    {
        // The window is not resized before the first reading, so this relies on the rig's starting
        // window being laid out like the 540 by 960 one restored below.
        Rig.Step(2);
        var gems = RectOf("GemsCounter");
        var strip = RectOf("LevelStrip");

        Rig.Runtime.Screen.Resize(1280, 720);
        Rig.Step(3);
        Rig.Runtime.Screen.Resize(540, 960);
        Rig.Step(3);

        Assert.Equal((gems, strip), (RectOf("GemsCounter"), RectOf("LevelStrip")));
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void TheStatisticsMenu_KeepsItsTitleAndCloseButtonInSight(int width, int height)
    {
        Rig.Runtime.Screen.Resize(width, height);
        Screen.OpenScoreboardMenu();

        // Past the menu's pop-in.
        Rig.Step(60);

        foreach (var part in new[] { "StatsPanel", "StatsTitle", "CloseBtn", "LeaderboardsBtn" })
            Assert.True(Inside(RectOf(part), Canvas.RootRect), $"{part} at {RectOf(part)} lies outside the canvas {Canvas.RootRect}");
    }

    /// <summary>
    /// Adds buttons to whatever the bar already holds. Zero adds none, which gives the tests a case
    /// with the game's own buttons only.
    /// </summary>
    private void AddButtons(int count)
    {
        for (var i = 0; i < count; i++)
            MainScreen.MenuButton(Rig.Runtime.Scenes.ActiveScene!, Bar, "ExtraBtn" + i, IconKind.Star, "MORE", static () => { });
    }

    private List<Rect> Buttons() => [.. Bar.Children.Where(static c => c.GameObject.ActiveSelf).Select(static c => RectTransform.Of(c.GameObject).WorldRect)];

    /// <summary>
    /// A name that is not found ends the test with a null reference, not with a failed assertion.
    /// </summary>
    private Rect RectOf(string name) => RectTransform.Of(Canvas.Transform.Find(name)!.GameObject).WorldRect;

    /// <summary>
    /// Allows half a unit on each side for rounding: with the whole starting at 0, a part at -0.4
    /// is inside and one at -0.6 is not.
    /// </summary>
    private static bool Inside(Rect part, Rect whole) =>
        part.X >= whole.X - 0.5f && part.Y >= whole.Y - 0.5f && part.X + part.Width <= whole.X + whole.Width + 0.5f && part.Y + part.Height <= whole.Y + whole.Height + 0.5f;
}

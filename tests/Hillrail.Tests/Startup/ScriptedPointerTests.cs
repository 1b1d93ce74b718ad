/*
 * Runs a ScriptedPointer against a small interface and checks that its presses and drags arrive as
 * ordinary touches. A Try call only accepts or refuses a gesture; the touch itself plays out over
 * the following frames, which Idle supplies without any real pointer input. Tests therefore queue
 * a gesture, run enough frames for it and then read the input state, the click count or the scroll
 * position. Each test gets its own fixture and button from the constructor.
 */
using Hillrail.Autoplay;
using Hillrail.Engine.Input;
using Hillrail.Engine.UI;
using Hillrail.Tests.Engine.UI;
using Microsoft.Xna.Framework;

namespace Hillrail.Tests.Startup;

public sealed class ScriptedPointerTests : IDisposable
{
    private readonly UiFixture ui = new();
    private readonly ScriptedPointer pointer;
    private readonly Button button;
    private int clicks;

    public ScriptedPointerTests()
    {
        pointer = new ScriptedPointer(ui.Runtime.Runtime);
        button = ui.Add<Button>("Button", new Rect(100, 100, 200, 100));
        // The image is what touches hit, as with the panels that block the button below.
        button.GameObject.AddComponent<Image>();
        button.OnClick.AddListener(() => clicks++);
    }

    private InputState Input => ui.Runtime.Runtime.Input;

    /// <summary>What keeps a player's finger from the button.</summary>
    public static TheoryData<string> Obstacles => ["a panel drawn over it", "a canvas in front", "switched off", "not interactable", "scrolled out of its view"];

    [Fact]
    public void APress_TravelsAsATouchAtTheButtonsCentre_AndClicksItOnce()
    {
        Assert.True(pointer.TryPress(button));
        // Accepting the press sends nothing yet; the touch begins with the next frame.
        Assert.Equal(0, clicks);
        Idle(1);
        // The button starts at (100, 100) and measures 200 by 100, so its centre is (200, 150).
        Assert.Equal((TouchPhase.Began, new Vector2(200, 150)), (Input.Phase, Input.TouchPosition));
        Assert.True(button.IsPressed);
        Idle(3);
        Assert.Equal(1, clicks);
        Assert.False(pointer.Busy);
    }

    [Theory]
    [MemberData(nameof(Obstacles))]
    public void AButtonThePlayerCannotReach_IsNotPressed(string obstacle)
    {
        Block(obstacle);
        Assert.False(ScriptedPointer.CanReach(button));
        Assert.False(pointer.TryPress(button));
        Idle(4);
        Assert.Equal(0, clicks);
        // Counting touches as well as clicks shows that a refused press puts no finger down at
        // all, not even one that lands on the obstacle.
        Assert.Equal(0, Input.TouchesBegun);
    }

    [Fact]
    public void APress_WaitsForTheFingerToBeFree()
    {
        Assert.True(pointer.TryPress(button));
        // The first press is accepted but not played out, so the finger is taken; four frames free
        // it again.
        Assert.False(pointer.TryPress(button));
        Idle(4);
        Assert.True(pointer.TryPress(button));
        Idle(4);
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void ADrag_MovesTheTouchAcrossAFreeRow_FrameByFrame()
    {
        Assert.True(pointer.TryDragAcross(-240f));
        var path = new List<(TouchPhase, float)>();
        var rows = new HashSet<float>();
        // One frame puts the finger down, DragMoves frames move it and one lifts it, hence the two
        // extra.
        for (var i = 0; i < ScriptedPointer.DragMoves + 2; i++)
        {
            Idle(1);
            path.Add((Input.Phase, Input.TouchPosition.X));
            rows.Add(Input.TouchPosition.Y);
        }
        // Down at 540 + 120 in the middle row, 20 pixels a frame to 540 - 120, up there.
        Assert.Equal((TouchPhase.Began, 660f), path[0]);
        Assert.Equal((TouchPhase.Moved, 640f), path[1]);
        Assert.Equal((TouchPhase.Moved, 420f), path[ScriptedPointer.DragMoves]);
        Assert.Equal((TouchPhase.Ended, 420f), path[ScriptedPointer.DragMoves + 1]);
        // A set with a single entry proves the finger kept to one height, half of 1920.
        Assert.Equal([960f], rows);
    }

    [Fact]
    public void ADrag_KeepsOffTheInterface_AndIsRefusedWhenNoRowIsFree()
    {
        // A strip across the middle row sends the drag to the next row down.
        ui.Add<Image>("Strip", new Rect(0, 900, 1080, 120));
        Assert.True(pointer.TryDragAcross(300f));
        Idle(1);
        // The strip covers 900 to 1020, which blocks the middle at 960; 0.6 of the height is 1152,
        // clear of it.
        Assert.Equal(1920f * 0.6f, Input.TouchPosition.Y, 2);
        // Lets the first drag finish, so that the refusal below comes from the cover and not from
        // a busy finger.
        Idle(ScriptedPointer.DragMoves + 2);
        ui.Add<Image>("Cover", new Rect(0, 0, 1080, 1920));
        Assert.False(pointer.TryDragAcross(300f));
    }

    [Theory]
    // A drag a scroll view would leave to the button under it as a press is not made; a longer one scrolls and holds.
    [InlineData(-30f, false, 0f)]
    [InlineData(-300f, true, -300f)]
    public void AScrollDrag_StartsOnTheScrollView_AndIsNeverShortEnoughToPress(float dx, bool dragged, float moved)
    {
        var list = ui.Add<ScrollRect>("List", new Rect(0, 400, 600, 200));
        list.Horizontal = true;
        list.Vertical = false;
        // The content is 2000 wide in a view of 600, which leaves 1400 to scroll, so a drag of 300
        // does not run into the end.
        var content = ui.Add<RectTransform>("Content", new Rect(0, 0, 2000, 200), list.Transform);
        list.Content = content;
        var row = ui.Add<Button>("Row", new Rect(0, 0, 2000, 200), content.Transform);
        row.GameObject.AddComponent<Image>();
        var rowClicks = 0;
        row.OnClick.AddListener(() => rowClicks++);

        Assert.Equal(dragged, pointer.TryDragScroll(list, dx));
        // Covers the moves, the still hold before the finger lifts, and 30 more frames for the
        // remaining glide.
        Idle(ScriptedPointer.DragMoves + ScriptedPointer.HoldFrames + 30);

        Assert.Equal(0, rowClicks);
        // The hold leaves only a few pixels of glide.
        Assert.InRange(content.AnchoredPosition.X, moved - 8f, moved);
    }

    public void Dispose() => ui.Dispose();

    /// <summary>
    /// Reports the real pointer as up in each frame, so a touch seen by a test can only come from
    /// the script.
    /// </summary>
    private void Idle(int frames)
    {
        for (var i = 0; i < frames; i++)
            ui.Frame(Vector2.Zero, false);
    }

    /// <summary>
    /// The texts must match those in Obstacles exactly: an unknown one falls through to the
    /// default, which scrolls the button out of view.
    /// </summary>
    private void Block(string obstacle)
    {
        switch (obstacle)
        {
            case "a panel drawn over it":
                ui.Add<Image>("Panel", new Rect(0, 0, 600, 600));
                break;
            case "a canvas in front":
                // The sort order of 5 puts this canvas in front, so the dialog blocks from another
                // canvas, unlike the panel above.
                var front = ui.AddCanvas("Front", 5);
                ui.Add<Image>("Dialog", new Rect(0, 0, 1080, 800), front.Transform);
                break;
            case "switched off":
                button.GameObject.SetActive(false);
                break;
            case "not interactable":
                button.Interactable = false;
                break;
            default:
                var list = ui.Add<ScrollRect>("List", new Rect(0, 400, 500, 300));
                var content = ui.Add<RectTransform>("Content", new Rect(0, 0, 500, 900), list.Transform);
                list.Content = content;
                button.Transform.SetParent(content.Transform, false);
                // An offset of 500 lies inside the content's 900 but past the view's height of
                // 300, so the button exists, is active, and is out of sight.
                button.RectTransform.AnchoredPosition = new Vector2(100, 500);
                break;
        }
    }
}

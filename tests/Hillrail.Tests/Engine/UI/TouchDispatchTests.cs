/*
 * Checks which widget a touch reaches and when it becomes a click. A button with an image,
 * covering 100 to 300 by 100 to 200, and a listener that counts its clicks are set up for each
 * test, which may then add panels, groups or canvases around it. A tap runs two frames through the
 * fixture, one down and one up, and the tests then read the counts, the pressed state or whether
 * the pointer is over the UI.
 */
using Hillrail.Engine.UI;
using Microsoft.Xna.Framework;

namespace Hillrail.Tests.Engine.UI;

public sealed class TouchDispatchTests : IDisposable
{
    private static readonly Vector2 OnButton = new(150, 150);
    private static readonly Vector2 Elsewhere = new(900, 1500);
    private readonly UiFixture ui = new();
    private readonly Button button;
    private int clicks;

    public TouchDispatchTests()
    {
        button = ui.Add<Button>("Button", new Rect(100, 100, 200, 100));
        button.GameObject.AddComponent<Image>();
        button.OnClick.AddListener(() => clicks++);
    }

    [Fact]
    public void PressAndReleaseOverTheButton_Clicks()
    {
        // The release at (170, 160) is away from the press but still inside the button, so this
        // movement does not cancel the click.
        ui.Tap(OnButton, OnButton + new Vector2(20, 10));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void ReleaseElsewhere_DoesNotClick()
    {
        ui.Tap(OnButton, Elsewhere);
        Assert.Equal(0, clicks);
        Assert.False(button.IsPressed);
    }

    [Fact]
    public void TouchBeganElsewhere_AndReleasedOverTheButton_DoesNotClick()
    {
        ui.Tap(Elsewhere, OnButton);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void WhilePressed_TheButtonShrinksAboutItsPivot()
    {
        button.RectTransform.Pivot = new Vector2(0.5f, 0.5f);
        // With the pivot in the middle, the position has to name the centre, (200, 150), for the
        // button to keep covering 100 to 300 by 100 to 200.
        button.RectTransform.AnchoredPosition = new Vector2(200, 150);
        ui.Frame(OnButton, true);
        Assert.True(button.IsPressed);
        // The pressed button is at 95%: 200 by 100 becomes 190 by 95, which moves the corner in by
        // 5 and 2.5 while the centre stays put.
        Assert.Equal(new Rect(105, 102.5f, 190, 95), button.RectTransform.WorldRect);
        ui.Frame(OnButton, false);
        Assert.Equal(new Rect(100, 100, 200, 100), button.RectTransform.WorldRect);
    }

    [Fact]
    public void ReboundButton_RunsOnlyItsLastAction()
    {
        var log = new List<string>();
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(() => log.Add("first"));
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(() => log.Add("second"));
        ui.Tap(OnButton);
        Assert.Equal(["second"], log);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void ListenerThatRebindsDuringAClick_TakesEffectFromTheNextClick()
    {
        var log = new List<string>();
        button.OnClick.RemoveAllListeners();
        // The listener replaces itself while the click is being raised. The first tap must log
        // "old" alone, and the second must run the replacement.
        button.OnClick.AddListener(() =>
        {
            log.Add("old");
            button.OnClick.RemoveAllListeners();
            button.OnClick.AddListener(() => log.Add("new"));
        });
        ui.Tap(OnButton);
        ui.Tap(OnButton);
        Assert.Equal(["old", "new"], log);
    }

    [Fact]
    public void ButtonUnderAnotherInteractiveWidget_GetsNoTouch()
    {
        // Added after the first button, this one lies in front of it, and its area of 120 to 220
        // by 120 to 180 takes in the tap at (150, 150).
        var front = ui.Add<Button>("Front", new Rect(120, 120, 100, 60));
        var frontClicks = 0;
        front.OnClick.AddListener(() => frontClicks++);
        ui.Tap(OnButton);
        Assert.Equal(0, clicks);
        Assert.Equal(1, frontClicks);
    }

    [Fact]
    public void ButtonUnderABlockingPanel_GetsNoTouch()
    {
        // The image has no click action, yet it stops the touch, and the point still counts as
        // over the UI.
        ui.Add<Image>("Backdrop", new Rect(0, 0, 1080, 1920));
        ui.Tap(OnButton);
        Assert.Equal(0, clicks);
        Assert.True(ui.Runtime.Runtime.Input.IsPointerOverUI(OnButton));
    }

    [Fact]
    public void TouchOnAChildGraphic_ReachesTheButtonAbove()
    {
        var icon = ui.Add<Image>("Icon", new Rect(10, 10, 50, 50), button.Transform);
        // The raycast returns the icon, which covers 110 to 160 both ways, and the click goes up
        // from there to the button that is its parent.
        Assert.Equal(icon.GameObject, ui.Canvas.Raycast(new Vector2(120, 120)));
        ui.Tap(new Vector2(120, 120));
        Assert.Equal(1, clicks);
    }

    /// <summary>
    /// The last flag tells whether the point still counts as over the UI. A group or button that is
    /// not interactable catches the touch without clicking, while a group that passes raycasts lets
    /// it through.
    /// </summary>
    [Theory]
    [InlineData(true, false, false, true)]
    [InlineData(false, true, false, false)]
    [InlineData(false, false, true, true)]
    public void CanvasGroupsAndInteractable_Gate_TheClick(bool groupNotInteractable, bool groupPassesRaycasts, bool buttonNotInteractable, bool overUi)
    {
        var outer = ui.Canvas.GameObject.Transform;
        var group = ui.Add<CanvasGroup>("Group", new Rect(0, 0, 1080, 1920), outer);
        var inner = ui.Add<CanvasGroup>("Inner", new Rect(0, 0, 1080, 1920), group.Transform);
        button.Transform.SetParent(inner.Transform, worldPositionStays: false);
        // This flag is set on the outer group, so it has to reach the button through the inner
        // one.
        group.Interactable = !groupNotInteractable;
        inner.BlocksRaycasts = !groupPassesRaycasts;
        button.Interactable = !buttonNotInteractable;
        ui.Tap(OnButton);
        Assert.Equal(0, clicks);
        Assert.Equal(overUi, ui.Runtime.Runtime.Input.IsPointerOverUI(OnButton));
    }

    [Fact]
    public void GroupThatPassesRaycasts_LetsTheTouchReachTheButtonBehind()
    {
        var overlay = ui.Add<CanvasGroup>("Overlay", new Rect(0, 0, 1080, 1920));
        ui.Add<Image>("Cover", new Rect(0, 0, 1080, 1920), overlay.Transform);
        overlay.BlocksRaycasts = false;
        ui.Tap(OnButton);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void CanvasInFront_TakesTheTouch()
    {
        // Sort order 10 puts this canvas in front of the fixture's own, which has 0, so the
        // popup's button wins where the two overlap.
        var front = ui.AddCanvas("Popup", 10);
        var popupClicks = 0;
        var popup = ui.Add<Button>("PopupButton", new Rect(0, 0, 400, 400), front.Transform);
        popup.OnClick.AddListener(() => popupClicks++);
        ui.Tap(OnButton);
        Assert.Equal((0, 1), (clicks, popupClicks));
    }

    [Fact]
    public void PointerOverUi_IsTrueOnlyOverWidgetsThatCatchTouches()
    {
        var input = ui.Runtime.Runtime.Input;
        Assert.True(input.IsPointerOverUI(OnButton));
        Assert.False(input.IsPointerOverUI(Elsewhere));
        button.GameObject.SetActive(false);
        Assert.False(input.IsPointerOverUI(OnButton));
    }

    [Fact]
    public void PointerOverUi_UsesWindowPixels()
    {
        ui.Runtime.Runtime.Screen.Resize(540, 960);
        var input = ui.Runtime.Runtime.Input;
        // At 540x960 the canvas is drawn at half scale, so the button covers window pixels 50 to
        // 150 by 50 to 100: (75, 75) is on it and (150, 150) is not.
        Assert.True(input.IsPointerOverUI(OnButton / 2f));
        Assert.False(input.IsPointerOverUI(OnButton));
    }

    [Fact]
    public void Toggle_FlipsOnEachTapAndShowsItsCheckMark()
    {
        var toggle = ui.Add<Toggle>("Toggle", new Rect(500, 500, 100, 100));
        var check = ui.Add<Image>("Check", new Rect(0, 0, 100, 100), toggle.Transform);
        toggle.Graphic = check;
        var seen = new List<bool>();
        toggle.OnValueChanged.AddListener(seen.Add);
        ui.Tap(new Vector2(550, 550));
        Assert.True(toggle.IsOn);
        Assert.True(check.Enabled);
        ui.Tap(new Vector2(550, 550));
        Assert.Equal([true, false], seen);
        Assert.False(check.Enabled);
    }

    public void Dispose() => ui.Dispose();
}

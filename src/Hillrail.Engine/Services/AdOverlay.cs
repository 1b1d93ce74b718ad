/*
 * Runs one rewarded show on screen. Each Update brings the slot up to the clock, passes on a
 * finished Skip tap and destroys the overlay's game object once the slot is no longer Showing.
 * DrawOverlay leaves the slot as it is and lays everything out from the canvas size; taps are
 * tested against the same SkipButton rectangle, so the drawn button and the one that reacts stay
 * aligned. The slot must already be Showing at the first Update, or the overlay removes itself at
 * once.
 */
using System.Globalization;
using Hillrail.Engine.Rendering;
using Hillrail.Engine.Scenes;
using Microsoft.Xna.Framework;

namespace Hillrail.Engine.Services;

/// <summary>
/// The full-screen rewarded advertisement: a dimmed backdrop, a panel with a big countdown on the real clock and a Skip button.
/// It closes itself once the show is over; torn down early (its scene unloads), the show counts as skipped.
/// </summary>
public sealed class AdOverlay(AdSlot slot) : Component, IOverlayDrawable
{
    /// <summary>Draw order: in front of every canvas of the game.</summary>
    public const int Order = 1_000_000;

    private static readonly Color Backdrop = new(8, 10, 18, 210);
    private static readonly Color PanelColor = new(36, 44, 64);
    private static readonly Color RingTrack = new(60, 70, 96);
    private static readonly Color RingColor = new(255, 196, 64);
    private static readonly Color SkipColor = new(90, 100, 128);

    private bool pressedOnSkip;
    /// <summary>
    /// SecondsLeft never goes below 0, so -1 matches no real value and the first draw fills both
    /// texts.
    /// </summary>
    private int shownSeconds = -1;
    private string countdown = "";
    private string rewardLine = "";

    /// <summary>The show this overlay puts on screen.</summary>
    public AdSlot Slot { get; } = slot;

    public int SortOrder => Order;

    /// <summary>The panel, centred on a canvas of <paramref name="canvas"/> reference pixels.</summary>
    public static CanvasRect Panel(Vector2 canvas)
    {
        // A canvas 1000 high gives a panel of 840, which leaves 80 above and below; from 1260 up
        // the height stays at 1100.
        var size = new Vector2(880f, Math.Min(1100f, canvas.Y - 160f));
        return new CanvasRect((canvas - size) / 2f, size);
    }

    /// <summary>The Skip button, at the bottom of the panel.</summary>
    public static CanvasRect SkipButton(Vector2 canvas)
    {
        var panel = Panel(canvas);
        var size = new Vector2(360f, 130f);
        return new CanvasRect(new Vector2(panel.Center.X - size.X / 2f, panel.Min.Y + panel.Size.Y - size.Y - 60f), size);
    }

    public void DrawOverlay(IPainter painter)
    {
        var canvas = CanvasGeometry.Size(Runtime.Screen);
        var panel = Panel(canvas);
        var skip = SkipButton(canvas);
        RefreshTexts();
        painter.FillRect(Vector2.Zero, canvas, Backdrop);
        painter.FillRoundedRect(panel.Min, panel.Size, 40f, PanelColor);
        OverlayText.Centered(painter, "Advertisement", new Vector2(panel.Center.X, panel.Min.Y + 90f), 48f, Color.LightGray, FontStyle.Regular);
        DrawCountdown(painter, new Vector2(panel.Center.X, panel.Min.Y + panel.Size.Y * 0.42f));
        OverlayText.Centered(painter, rewardLine, new Vector2(panel.Center.X, panel.Min.Y + panel.Size.Y * 0.68f), 56f, Color.White, FontStyle.Bold);
        painter.FillRoundedRect(skip.Min, skip.Size, 30f, pressedOnSkip ? RingTrack : SkipColor);
        OverlayText.Centered(painter, "Skip", skip.Center, 56f, Color.White, FontStyle.Bold);
    }

    protected internal override void Update()
    {
        var now = Runtime.Clock.UtcNow;
        // Advancing first lets a show that has run out complete, even when Skip is released in the
        // same frame.
        Slot.Advance(now);
        if (Slot.State == AdState.Showing && SkipTapped())
            Slot.Skip(now);
        if (Slot.State != AdState.Showing)
            Scene.Destroy(GameObject);
    }

    /// <summary>
    /// Skips only a show that is still running. If the slot has already finished, the call merely
    /// advances it into its next load, so no second outcome is raised.
    /// </summary>
    protected internal override void OnDestroy() => Slot.Skip(Runtime.Clock.UtcNow);

    private bool SkipTapped()
    {
        var input = Runtime.Input;
        if (!input.TouchBegan && !input.TouchEnded)
            return false;
        var over = SkipButton(CanvasGeometry.Size(Runtime.Screen)).Contains(CanvasGeometry.ToCanvas(Runtime.Screen, input.TouchPosition));
        if (input.TouchBegan)
        {
            pressedOnSkip = over;
            return false;
        }
        // A tap counts only when the touch both began and ended on the button; sliding on or off
        // cancels it.
        var tapped = pressedOnSkip && over;
        pressedOnSkip = false;
        return tapped;
    }

    private void DrawCountdown(IPainter painter, Vector2 center)
    {
        var left = Slot.SecondsLeft(Runtime.Clock.UtcNow);
        // With 2 s left of a 5 s show this is 0.4 of the ring. AdSlot rejects lengths of zero or
        // less, so the division holds.
        var fraction = (float)(left / Slot.Length.TotalSeconds);
        painter.FillRing(center, 190f, 165f, -MathF.PI / 2f, MathF.Tau, RingTrack);
        painter.FillRing(center, 190f, 165f, -MathF.PI / 2f, MathF.Tau * fraction, RingColor);
        OverlayText.Centered(painter, countdown, center, 220f, Color.White, FontStyle.Bold);
    }

    private void RefreshTexts()
    {
        // Rounding up shows 5 for 4.2 s left and reaches 0 only when the time is up. The texts are
        // rebuilt only when this whole number changes, not on every draw.
        var seconds = (int)Math.Ceiling(Slot.SecondsLeft(Runtime.Clock.UtcNow));
        if (seconds == shownSeconds)
            return;
        shownSeconds = seconds;
        countdown = seconds.ToString(CultureInfo.InvariantCulture);
        rewardLine = $"Reward in {countdown} s";
    }
}

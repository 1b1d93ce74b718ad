/*
 * Checks that a press is not lost when the button is already up again by the time a frame reads
 * it. The snapshot's PressedSinceLastFrame flag carries such a press, and InputState stretches it
 * over two frames so that it has both a beginning and an end. The last test follows the same path
 * through to a UI button's clicks.
 */
using Hillrail.Engine.Input;
using Hillrail.Engine.UI;
using Hillrail.Tests.Engine.UI;
using Microsoft.Xna.Framework;

namespace Hillrail.Tests.Engine.Input;

/// <summary>A click or trackpad tap whose press and release both fall between two frames.</summary>
public sealed class QuickClickTests
{
    private static readonly Vector2 P = new(150f, 150f);

    [Fact]
    public void PressReleasedBeforeTheFrame_BeginsThisFrameAndEndsOnTheNext()
    {
        var input = new InputState();
        var phases = new List<TouchPhase>();
        // The button reads as up in every frame, so the flag alone starts a touch. The frame after
        // it gives Ended, and an idle one None.
        foreach (var pressed in new[] { true, false, false, true, false })
        {
            input.BeginFrame(new InputSnapshot(P, false, false, PressedSinceLastFrame: pressed));
            phases.Add(input.Phase);
        }
        Assert.Equal([TouchPhase.Began, TouchPhase.Ended, TouchPhase.None, TouchPhase.Began, TouchPhase.Ended], phases);
        Assert.Equal(2, input.TouchesBegun);
    }

    [Fact]
    public void PressStillHeld_IsOneTouchThatGoesOn()
    {
        var input = new InputState();
        var phases = new List<TouchPhase>();
        // The flag comes with a button still held, so it must neither end the touch on the next
        // frame nor start a second one.
        foreach (var (down, pressed) in new[] { (true, true), (true, false), (false, false) })
        {
            input.BeginFrame(new InputSnapshot(P, down, false, PressedSinceLastFrame: pressed));
            phases.Add(input.Phase);
        }
        Assert.Equal([TouchPhase.Began, TouchPhase.Stationary, TouchPhase.Ended], phases);
    }

    [Fact]
    public void TwentyQuickClicksOnAButton_AreTwentyClicks()
    {
        using var ui = new UiFixture();
        var button = ui.Add<Button>("Button", new Rect(100, 100, 200, 100));
        button.GameObject.AddComponent<Image>();
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        for (var i = 0; i < 20; i++)
        {
            // A click needs both frames: the first begins the touch inside the button's rectangle,
            // the second ends it.
            QuickClickFrame(ui, pressed: true);
            QuickClickFrame(ui, pressed: false);
        }
        Assert.Equal(20, clicks);
    }

    // One frame in which the button is up when the frame reads it, pressed and released before if asked.
    private static void QuickClickFrame(UiFixture ui, bool pressed)
    {
        // The snapshot goes in before the step, so that the UI acts on this frame's phase.
        ui.Runtime.Runtime.Input.BeginFrame(new InputSnapshot(P, false, false, PressedSinceLastFrame: pressed));
        ui.Runtime.Step();
    }
}

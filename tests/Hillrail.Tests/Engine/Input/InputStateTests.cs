/*
 * Feeds InputState one InputSnapshot per frame and reads back the touch phase, the back key and
 * the taps begun. BeginFrame compares each snapshot with the state left by the one before, so the
 * order and number of calls decide the result. Taps queued with InjectTap are played out over
 * later frames as if a finger had made them.
 */
using Hillrail.Engine.Input;
using Microsoft.Xna.Framework;

namespace Hillrail.Tests.Engine.Input;

public class InputStateTests
{
    private static readonly Vector2 P = new(100f, 200f);

    [Fact]
    public void MouseButton_GoesThroughBeganMovedStationaryEnded()
    {
        var input = new InputState();
        var phases = new List<TouchPhase>();
        // The repeated position gives Stationary after Moved, and the second released frame shows
        // that Ended lasts for one frame only.
        foreach (var (pos, down) in new[] { (P, true), (P + Vector2.One, true), (P + Vector2.One, true), (P, false), (P, false) })
        {
            input.BeginFrame(new InputSnapshot(pos, down, false));
            phases.Add(input.Phase);
        }
        Assert.Equal([TouchPhase.Began, TouchPhase.Moved, TouchPhase.Stationary, TouchPhase.Ended, TouchPhase.None], phases);
        Assert.Equal(1, input.TouchesBegun);
    }

    [Fact]
    public void BackKey_CountsOnlyTheFrameItWentDown()
    {
        var input = new InputState();
        var downs = new List<bool>();
        // Only a change from up to down counts, so the second held frame gives false and the press
        // after the release gives true again.
        foreach (var held in new[] { true, true, false, true })
        {
            input.BeginFrame(new InputSnapshot(P, false, held));
            downs.Add(input.BackKeyDown);
        }
        Assert.Equal([true, false, false, true], downs);
    }

    [Fact]
    public void InjectedTaps_BeginAndEndOnSeparateFramesOneAfterAnother()
    {
        var input = new InputState();
        input.InjectTap(P);
        input.InjectTap(P);
        var phases = new List<TouchPhase>();
        for (var i = 0; i < 5; i++)
        {
            // The device's own pointer stays up, so these phases come from the queue: two frames
            // for each tap, then None.
            input.BeginFrame(new InputSnapshot(Vector2.Zero, false, false));
            phases.Add(input.Phase);
        }
        Assert.Equal([TouchPhase.Began, TouchPhase.Ended, TouchPhase.Began, TouchPhase.Ended, TouchPhase.None], phases);
        Assert.Equal(2, input.TouchesBegun);
    }

    // Taps queued while others wait or after they ended, and a press of the device's own pointer cutting one short:
    // each tap begins where it was aimed, whatever tap came before it.
    [Fact]
    public void InjectedTaps_EachBeginWhereTheyWereAimed()
    {
        var input = new InputState();
        var began = new List<Vector2>();
        void Frames(int count, bool pressed = false)
        {
            for (var i = 0; i < count; i++)
            {
                input.BeginFrame(new InputSnapshot(Vector2.Zero, pressed, false));
                // Frames with the device's pointer down are left out, so its own press is not
                // taken for an injected tap.
                if (input.Phase == TouchPhase.Began && !pressed)
                    began.Add(input.TouchPosition);
            }
        }
        input.InjectTap(new Vector2(1f, 1f));
        input.InjectTap(new Vector2(2f, 2f));
        Frames(3);
        // After three frames the first tap has ended and the second has just begun, so this one is
        // queued while another is still down.
        input.InjectTap(new Vector2(3f, 3f));
        Frames(1);
        Frames(1, pressed: true);
        Frames(1);
        input.InjectTap(new Vector2(4f, 4f));
        input.InjectTap(new Vector2(5f, 5f));
        Frames(5);
        Assert.Equal([new(1f, 1f), new(2f, 2f), new(3f, 3f), new(4f, 4f), new(5f, 5f)], began);
    }

    [Fact]
    public void PointerOverUi_AsksTheProbe()
    {
        var input = new InputState();
        // With no probe set, nothing counts as being over the UI.
        Assert.False(input.IsPointerOverUI(P));
        input.SetPointerOverUiProbe(p => p.Y < 300f);
        Assert.True(input.IsPointerOverUI(P));
        Assert.False(input.IsPointerOverUI(new Vector2(0f, 500f)));
    }
}

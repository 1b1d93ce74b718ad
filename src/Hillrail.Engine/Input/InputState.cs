using Microsoft.Xna.Framework;

namespace Hillrail.Engine.Input;

/// <summary>
/// Touch and key input for the current frame. The left mouse button is the single touch; Escape is the device's back key.
/// Hosts feed it one <see cref="InputSnapshot"/> per frame; simulated touches (the command line's taps, the scripted
/// player's presses and drags) go through the same path: each is a gesture of window points, held down one frame per
/// point and released on the frame after the last, started only while the device's pointer is up.
/// </summary>
public sealed class InputState
{
    private readonly Queue<Vector2[]> injected = new();
    private readonly Stack<Vector2[]> spareTaps = new();
    private readonly System.Text.StringBuilder pendingText = new();
    private Vector2[]? gesture;
    private int gestureStep;
    private bool wasDown;
    private bool wasBack;
    private Func<Vector2, bool>? overUi;

    /// <summary>Where the touch is, in window pixels (y down).</summary>
    public Vector2 TouchPosition { get; private set; }

    /// <summary>The touch's phase this frame; None when nothing touches the screen.</summary>
    public TouchPhase Phase { get; private set; }

    /// <summary>True while the screen is touched.</summary>
    public bool IsTouching => Phase is TouchPhase.Began or TouchPhase.Moved or TouchPhase.Stationary;

    /// <summary>A touch began this frame.</summary>
    public bool TouchBegan => Phase == TouchPhase.Began;

    /// <summary>The touch moved this frame.</summary>
    public bool TouchMoved => Phase == TouchPhase.Moved;

    /// <summary>The touch ended this frame.</summary>
    public bool TouchEnded => Phase == TouchPhase.Ended;

    /// <summary>The back key went down this frame.</summary>
    public bool BackKeyDown { get; private set; }

    /// <summary>Notches the mouse wheel turned this frame, positive away from the player; 0 on a touch screen.</summary>
    public float WheelDelta { get; private set; }

    /// <summary>Touches that began since the game started, real and simulated.</summary>
    public long TouchesBegun { get; private set; }

    /// <summary>True while a simulated touch is queued or being played.</summary>
    public bool HasInjectedTouch => gesture is not null || injected.Count > 0;

    /// <summary>Queues a simulated tap: it begins on the next frame and ends on the one after.</summary>
    public void InjectTap(Vector2 windowPoint)
    {
        // A tap's one point goes in an array of an ended tap, so a steady stream of taps makes no new arrays.
        var tap = spareTaps.Count > 0 ? spareTaps.Pop() : new Vector2[1];
        tap[0] = windowPoint;
        injected.Enqueue(tap);
    }

    /// <summary>
    /// Queues a simulated drag: it begins at <paramref name="from"/>, moves in <paramref name="moves"/> even steps to
    /// <paramref name="to"/>, one step a frame, holds still there for <paramref name="hold"/> frames (so whatever it
    /// drags comes to rest with it), and ends there on the frame after.
    /// </summary>
    public void InjectDrag(Vector2 from, Vector2 to, int moves, int hold = 0)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(moves, 1);
        ArgumentOutOfRangeException.ThrowIfNegative(hold);
        var points = new Vector2[moves + 1 + hold];
        for (var i = 0; i < points.Length; i++)
            points[i] = Vector2.Lerp(from, to, Math.Min(i, moves) / (float)moves);
        injected.Enqueue(points);
    }

    /// <summary>Lets the user interface answer <see cref="IsPointerOverUI"/>.</summary>
    public void SetPointerOverUiProbe(Func<Vector2, bool>? probe) => overUi = probe;

    /// <summary>True when the window point lies over an interactive user-interface element.</summary>
    public bool IsPointerOverUI(Vector2 windowPoint) => overUi?.Invoke(windowPoint) ?? false;

    /// <summary>True when the current touch lies over an interactive user-interface element.</summary>
    public bool IsPointerOverUI() => IsPointerOverUI(TouchPosition);

    /// <summary>The characters typed since the last frame, a backspace as '\b'.</summary>
    public string TypedText { get; private set; } = "";

    /// <summary>Hands over typed characters (the host's keyboard, or a scripted player); the next frame reads them.</summary>
    public void AddTypedText(string text) => pendingText.Append(text);

    /// <summary>Takes the device state of a new frame.</summary>
    public void BeginFrame(InputSnapshot device)
    {
        TypedText = pendingText.ToString();
        pendingText.Clear();
        var position = device.Pointer;
        // A press that was already released by now still began this frame: it is held for this one frame.
        var down = device.PointerDown || (device.PressedSinceLastFrame && !wasDown);
        if (down)
            EndGesture();
        else if (gesture is not null)
            PlayGesture(ref position, ref down);
        else if (!wasDown && injected.Count > 0)
        {
            gesture = injected.Dequeue();
            gestureStep = 0;
            PlayGesture(ref position, ref down);
        }
        Phase = Classify(down, position);
        if (Phase == TouchPhase.Began)
            TouchesBegun++;
        TouchPosition = position;
        wasDown = down;
        WheelDelta = device.Wheel;
        BackKeyDown = device.BackDown && !wasBack;
        wasBack = device.BackDown;
    }

    // The gesture's next point held down, or its release where it last was.
    private void PlayGesture(ref Vector2 position, ref bool down)
    {
        if (gestureStep < gesture!.Length)
        {
            position = gesture[gestureStep++];
            down = true;
            return;
        }
        position = TouchPosition;
        EndGesture();
    }

    private void EndGesture()
    {
        if (gesture is { Length: 1 } tap)
            spareTaps.Push(tap);
        gesture = null;
    }

    private TouchPhase Classify(bool down, Vector2 position)
    {
        if (down && !wasDown)
            return TouchPhase.Began;
        if (down)
            return position != TouchPosition ? TouchPhase.Moved : TouchPhase.Stationary;
        return wasDown ? TouchPhase.Ended : TouchPhase.None;
    }
}

using Microsoft.Xna.Framework;

namespace Hillrail.Engine.Input;

/// <summary>
/// Touch and key input for the current frame. The left mouse button is the single touch; Escape is the device's back key.
/// Hosts feed it one <see cref="InputSnapshot"/> per frame; simulated taps (the command line's tap rate) go through the same path.
/// </summary>
public sealed class InputState
{
    private readonly Queue<Vector2> injectedTaps = new();
    private bool injectedDown;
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

    /// <summary>Queues a simulated tap: it begins on the next frame and ends on the one after.</summary>
    public void InjectTap(Vector2 windowPoint) => injectedTaps.Enqueue(windowPoint);

    /// <summary>Lets the user interface answer <see cref="IsPointerOverUI"/>.</summary>
    public void SetPointerOverUiProbe(Func<Vector2, bool>? probe) => overUi = probe;

    /// <summary>True when the window point lies over an interactive user-interface element.</summary>
    public bool IsPointerOverUI(Vector2 windowPoint) => overUi?.Invoke(windowPoint) ?? false;

    /// <summary>True when the current touch lies over an interactive user-interface element.</summary>
    public bool IsPointerOverUI() => IsPointerOverUI(TouchPosition);

    /// <summary>Takes the device state of a new frame.</summary>
    public void BeginFrame(InputSnapshot device)
    {
        var position = device.Pointer;
        var down = device.PointerDown;
        if (!down && injectedDown)
        {
            injectedDown = false;
            position = TouchPosition;
        }
        else if (!down && !wasDown && injectedTaps.Count > 0)
        {
            position = injectedTaps.Dequeue();
            down = true;
            injectedDown = true;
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

    private TouchPhase Classify(bool down, Vector2 position)
    {
        if (down && !wasDown)
            return TouchPhase.Began;
        if (down)
            return position != TouchPosition ? TouchPhase.Moved : TouchPhase.Stationary;
        return wasDown ? TouchPhase.Ended : TouchPhase.None;
    }
}

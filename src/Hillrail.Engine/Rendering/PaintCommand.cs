using Microsoft.Xna.Framework;

namespace Hillrail.Engine.Rendering;

/// <summary>
/// One painter call as a <see cref="PaintRecording"/> keeps it: its arguments, the opacity and clip it was drawn
/// with, a signature of all of them for quick comparison, and (once asked for) the window pixels it can touch.
/// Points of the calls that take a list are kept in the recording, from <see cref="First"/> for <see cref="Count"/>.
/// </summary>
internal struct PaintCommand
{
    public PaintCommandKind Kind;
    public float Opacity;
    public Vector2 A;
    public Vector2 B;
    public Vector2 C;
    public Vector2 D;
    public Color Color;
    public Color Color2;
    public Color Color3;
    public Color Color4;
    public float F0;
    public float F1;
    public float F2;
    public float F3;
    public FontStyle Style;

    /// <summary>The text, sprite or layer drawn.</summary>
    public object? Source;

    /// <summary>The pixels of a layer drawn.</summary>
    public Rectangle Area;

    public int First;
    public int Count;

    /// <summary>The window pixels drawing was limited to, when <see cref="Clipped"/>.</summary>
    public Rectangle Clip;
    public bool Clipped;

    public int Signature;

    /// <summary>The window pixels the call can change, when <see cref="BoundsKnown"/>.</summary>
    public Rectangle Bounds;
    public bool BoundsKnown;

    /// <summary>The command of the other recording compared with that paints the same, or -1.</summary>
    public int Match;

    /// <summary>True for the calls that change no pixel themselves (the clips).</summary>
    public readonly bool IsClip => Kind is PaintCommandKind.PushClip or PaintCommandKind.PopClip;
}

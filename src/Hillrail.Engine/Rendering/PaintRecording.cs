using Microsoft.Xna.Framework;

namespace Hillrail.Engine.Rendering;

/// <summary>
/// A painter that keeps what it is asked to draw as a list of commands instead of drawing it, so that one frame's
/// drawing can be compared with the last one's (<see cref="Same"/>) and played into another painter, whole or only the
/// commands that touch a part of the window (<see cref="PlayInto"/>). It measures text with, and sees through the
/// space of, the painter it records for. A layer drawn into it is kept as a command that never matches, since what the
/// layer holds may change without its call changing; it keeps no layers of its own.
/// </summary>
internal sealed partial class PaintRecording : IPainter
{
    // Window pixels added around a shape's outline for its anti-aliased edge.
    private const int EdgeMargin = 2;

    // Around a text's measured box, in parts of its font size: accents, descenders and slanted glyphs may go past it.
    private const float TextMargin = 0.5f;

    private readonly Stack<Rectangle> clips = new();
    private PaintCommand[] commands = new PaintCommand[1024];
    private Vector2[] points = new Vector2[4096];
    private int pointCount;
    private IPainter? target;

    /// <summary>The number of commands recorded since <see cref="Start"/>.</summary>
    public int Count { get; private set; }

    /// <summary>The matrix from this painter's space to window pixels.</summary>
    public Matrix SpaceToPixels { get; private set; } = Matrix.Identity;

    public PaintSpace Space => target?.Space ?? PaintSpace.Canvas;

    public float Opacity { get; set; } = 1f;

    private float PixelsPerUnit => new Vector2(SpaceToPixels.M11, SpaceToPixels.M12).Length();

    private IPainter Target => target ?? throw new InvalidOperationException($"{nameof(PaintRecording)} used before {nameof(Start)}.");

    /// <summary>Forgets what was recorded and starts again for <paramref name="painter"/>, whose space reaches window pixels through <paramref name="spaceToPixels"/>.</summary>
    public void Start(IPainter painter, Matrix spaceToPixels)
    {
        target = painter;
        SpaceToPixels = spaceToPixels;
        Opacity = 1f;
        Count = 0;
        pointCount = 0;
        clips.Clear();
    }

    /// <summary>True when command <paramref name="i"/> of this recording paints exactly what command <paramref name="j"/> of <paramref name="other"/> does.</summary>
    public bool Same(int i, PaintRecording other, int j)
    {
        ref readonly var a = ref commands[i];
        ref readonly var b = ref other.commands[j];
        return a.Signature == b.Signature && a.Kind == b.Kind && a.Kind != PaintCommandKind.Layer
            && a.Opacity == b.Opacity && a.A == b.A && a.B == b.B && a.C == b.C && a.D == b.D
            && a.Color == b.Color && a.Color2 == b.Color2 && a.Color3 == b.Color3 && a.Color4 == b.Color4
            && a.F0 == b.F0 && a.F1 == b.F1 && a.F2 == b.F2 && a.F3 == b.F3 && a.Style == b.Style
            && a.Area == b.Area && a.Clipped == b.Clipped && a.Clip == b.Clip
            && SameSource(a.Source, b.Source)
            && points.AsSpan(a.First, a.Count).SequenceEqual(other.points.AsSpan(b.First, b.Count));
    }

    /// <summary>
    /// Pairs command <paramref name="i"/> with <paramref name="other"/>'s command <paramref name="j"/>, which paints
    /// the same: each is the other's <see cref="MatchOf"/>, and the bounds worked out are taken over.
    /// </summary>
    public void Pair(int i, PaintRecording other, int j)
    {
        ref var from = ref other.commands[j];
        ref var to = ref commands[i];
        to.Bounds = from.Bounds;
        to.BoundsKnown = from.BoundsKnown;
        to.Match = j;
        from.Match = i;
    }

    /// <summary>Marks command <paramref name="i"/> as paired with none of the other recording's.</summary>
    public void Unpair(int i) => commands[i].Match = -1;

    /// <summary>The command of the other recording paired with <paramref name="i"/> (<see cref="Pair"/>), or -1.</summary>
    public int MatchOf(int i) => commands[i].Match;

    /// <summary>The window pixels command <paramref name="i"/> can change (empty for a clip), worked out once.</summary>
    public Rectangle BoundsOf(int i)
    {
        ref var command = ref commands[i];
        if (!command.BoundsKnown)
        {
            command.Bounds = command.IsClip ? Rectangle.Empty : Clipped(command, Reach(command));
            command.BoundsKnown = true;
        }
        return command.Bounds;
    }

    /// <summary>True when command <paramref name="i"/> leaves every pixel as it was: a clip, or a drawing with nothing opaque in it.</summary>
    public bool PaintsNothing(int i)
    {
        ref readonly var c = ref commands[i];
        return c.IsClip || c.Opacity <= 0f || c.Kind switch
        {
            PaintCommandKind.Quad => c.Color.A == 0 && c.Color2.A == 0 && c.Color3.A == 0 && c.Color4.A == 0,
            PaintCommandKind.Text => c.Color.A == 0 && (c.F1 <= 0f || c.Color2.A == 0),
            _ => c.Color.A == 0,
        };
    }

    /// <summary>
    /// Plays the recording into <paramref name="painter"/>: every clip, and every drawing command that can touch
    /// <paramref name="only"/> (all of them without it), in the order recorded, each with its own opacity.
    /// </summary>
    public void PlayInto(IPainter painter, Rectangle? only)
    {
        for (var i = 0; i < Count; i++)
        {
            ref readonly var c = ref commands[i];
            if (c.IsClip || only is not { } part || BoundsOf(i).Intersects(part))
                Play(painter, c);
        }
        painter.Opacity = 1f;
    }

    public Vector2 MeasureText(string text, float size, FontStyle style) => Target.MeasureText(text, size, style);

    public bool InView(Vector2 center, float radius) => Target.InView(center, radius);

    private static bool SameSource(object? a, object? b) =>
        ReferenceEquals(a, b) || (a is string s && b is string t && string.Equals(s, t, StringComparison.Ordinal));

    private Rectangle Clipped(in PaintCommand command, Rectangle reach) =>
        command.Clipped ? Rectangle.Intersect(reach, command.Clip) : reach;
}

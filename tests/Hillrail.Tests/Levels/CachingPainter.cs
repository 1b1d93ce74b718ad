using Hillrail.Engine.Rendering;
using Hillrail.Tests.Engine.Rendering;
using Microsoft.Xna.Framework;

namespace Hillrail.Tests.Levels;

/// <summary>
/// Keeps static shapes as the device does: a shape is painted (tessellated) only when it is new or was invalidated,
/// and drawing it again replays what it painted then. Counts the tessellations and keeps the sleepers and the
/// rectangles of what is shown.
/// </summary>
public sealed class CachingPainter() : NullPainter(PaintSpace.World), IPainter
{
    private readonly Dictionary<StaticShape, List<Vector2>> kept = [];
    private List<Vector2>? recording;

    /// <summary>How many times a static shape was painted afresh.</summary>
    public int Tessellations { get; private set; }

    /// <summary>The first corner of every quad (sleeper) and the corner of every rectangle shown this frame.</summary>
    public List<Vector2> Shown { get; } = [];

    public void DrawStatic(StaticShape shape)
    {
        if (shape.Stale || !kept.ContainsKey(shape))
        {
            Tessellations++;
            recording = kept[shape] = [];
            shape.Paint(this);
            recording = null;
            shape.Stale = false;
        }
        Shown.AddRange(kept[shape]);
    }

    /// <summary>Starts a new frame of what is shown.</summary>
    public void NextFrame() => Shown.Clear();

    public override void FillQuad(Vector2 a, Vector2 b, Vector2 c, Vector2 d, Color ca, Color cb, Color cc, Color cd) => Keep(a);

    public override void FillRect(Vector2 min, Vector2 size, Color color) => Keep(min);

    private void Keep(Vector2 at)
    {
        if (recording is not null)
            recording.Add(at);
        else
            Shown.Add(at);
    }
}

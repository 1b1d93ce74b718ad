using System.Globalization;
using Microsoft.Xna.Framework;

namespace Hillrail.Engine.Hosting;

/// <summary>
/// Clicks at window points at given frames, fed through the same path as a touch: written as "270x900@60,500x40@90"
/// (x by y in window pixels, at a frame counted from 0).
/// </summary>
public sealed class ClickScript(IReadOnlyList<(Vector2 Point, int Frame)> clicks)
{
    /// <summary>No clicks at all.</summary>
    public static ClickScript None { get; } = new([]);

    public IReadOnlyList<(Vector2 Point, int Frame)> Clicks { get; } = clicks;

    /// <summary>Reads a script; throws <see cref="FormatException"/> naming the part it cannot read.</summary>
    public static ClickScript Parse(string text) => new([.. text.Split(',').Select(ParseClick)]);

    /// <summary>Queues the clicks of <paramref name="frame"/> on the runtime's input.</summary>
    public void Play(Runtime runtime, int frame)
    {
        foreach (var (point, at) in Clicks)
        {
            if (at == frame)
                runtime.Input.InjectTap(point);
        }
    }

    private static (Vector2, int) ParseClick(string part)
    {
        var pieces = part.Trim().Split('@');
        var xy = pieces[0].Split('x');
        if (pieces.Length == 2 && xy.Length == 2 && Whole(xy[0]) is { } x && Whole(xy[1]) is { } y && Whole(pieces[1]) is { } frame)
            return (new Vector2(x, y), frame);
        throw new FormatException($"'{part}' is not a click at a frame, such as 270x900@60");
    }

    private static int? Whole(string value) =>
        int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : null;
}

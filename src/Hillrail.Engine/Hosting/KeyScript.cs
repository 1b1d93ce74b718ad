using System.Globalization;
using Hillrail.Engine.Input;

namespace Hillrail.Engine.Hosting;

/// <summary>
/// Desktop keys pressed at given frames, fed to a host as if the player pressed them: written as
/// "space@30,escape@90,f11@120-180" (a key at one frame, or held over a range of frames). The keys are space, enter,
/// escape, f11 and alt+enter.
/// </summary>
public sealed class KeyScript(IReadOnlyList<ScriptedKey> presses)
{
    private static readonly Dictionary<string, DesktopKeys> Names = new(StringComparer.OrdinalIgnoreCase)
    {
        ["space"] = new(true, false, false),
        ["enter"] = new(true, false, false),
        ["escape"] = new(false, true, false),
        ["f11"] = new(false, false, true),
        ["alt+enter"] = new(false, false, true),
    };

    /// <summary>No keys at all.</summary>
    public static KeyScript None { get; } = new([]);

    public IReadOnlyList<ScriptedKey> Presses { get; } = presses;

    /// <summary>Reads a script; throws <see cref="FormatException"/> naming the part it cannot read.</summary>
    public static KeyScript Parse(string text) => new([.. text.Split(',').Select(ParsePress)]);

    /// <summary>The keys the script holds during <paramref name="frame"/>.</summary>
    public DesktopKeys At(int frame)
    {
        var keys = default(DesktopKeys);
        foreach (var press in Presses)
        {
            if (press.IsHeldAt(frame))
                keys = keys.Or(press.Keys);
        }
        return keys;
    }

    private static ScriptedKey ParsePress(string part)
    {
        var pieces = part.Trim().Split('@');
        if (pieces.Length != 2 || !Names.TryGetValue(pieces[0], out var keys))
            throw new FormatException($"'{part}' is not a key at a frame, such as space@30 (keys: {string.Join(", ", Names.Keys)})");
        var range = pieces[1].Split('-');
        var from = Frame(part, range[0]);
        var to = range.Length == 2 ? Frame(part, range[1]) : from;
        if (range.Length > 2 || to < from)
            throw new FormatException($"'{part}' needs one frame or a range of frames from low to high, such as f11@10-40");
        return new ScriptedKey(keys, from, to);
    }

    private static int Frame(string part, string value) =>
        int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var frame)
            ? frame
            : throw new FormatException($"'{part}' needs a whole frame number, not '{value}'");
}

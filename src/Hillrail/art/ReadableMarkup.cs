using System.Text.RegularExpressions;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;

namespace Hillrail.Art;

/// <summary>
/// Keeps a text's named markup colours readable on the ground it stands on: the texts name their colours (green for
/// good, red for a cooldown, yellow for a description), and this swaps each name, as the text changes, for a shade of
/// that colour with enough contrast on a dark or a light ground.
/// </summary>
public sealed partial class ReadableMarkup : Component
{
    private static readonly Dictionary<string, string> OnDarkShades = new(StringComparer.OrdinalIgnoreCase)
    {
        ["green"] = "#5EE06A", ["red"] = "#FFB0AA", ["purple"] = "#D7A6FF", ["grey"] = "#C3C9D4", ["orange"] = "#FFB347",
    };

    private static readonly Dictionary<string, string> OnLightShades = new(StringComparer.OrdinalIgnoreCase)
    {
        ["red"] = "#C0221B", ["yellow"] = "#7A5A00", ["orange"] = "#A04A00", ["grey"] = "#5A616C", ["white"] = "#22344F", ["green"] = "#1E7A25",
    };

    private string shown = "";
    private bool shownOnDark = true;

    /// <summary>The text kept readable.</summary>
    public Text? text;

    /// <summary>True for a dark ground, false for a light one.</summary>
    public bool onDark = true;

    /// <summary>The text as it was last written, before its colours were adapted.</summary>
    public string Written { get; private set; } = "";

    /// <summary>Keeps <paramref name="text"/> readable on a dark (or light) ground.</summary>
    public static ReadableMarkup On(Text text, bool dark)
    {
        var readable = text.GameObject.AddComponent<ReadableMarkup>();
        readable.text = text;
        readable.onDark = dark;
        return readable;
    }

    /// <summary><paramref name="markup"/> with its named colours swapped for shades readable on the ground.</summary>
    public static string Adapt(string markup, bool dark)
    {
        var shades = dark ? OnDarkShades : OnLightShades;
        return ColourTag().Replace(markup, m => shades.TryGetValue(m.Groups[1].Value, out var shade) ? "<color=" + shade + ">" : m.Value);
    }

    protected override void LateUpdate() => Refresh();

    /// <summary>Adapts the text now if it changed since it was last adapted.</summary>
    public void Refresh()
    {
        if (text is null || text.Content == shown)
            return;
        // A text written again with what it held before gets the shades worked out then, without a new string.
        if (text.Content != Written || onDark != shownOnDark)
        {
            Written = text.Content;
            shownOnDark = onDark;
            shown = Adapt(Written, onDark);
        }
        text.Content = shown;
    }

    [GeneratedRegex("<color=([a-zA-Z]+)>")]
    private static partial Regex ColourTag();
}

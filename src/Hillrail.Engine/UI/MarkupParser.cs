using System.Globalization;
using System.Text;
using Microsoft.Xna.Framework;

namespace Hillrail.Engine.UI;

/// <summary>
/// Splits text with inline markup into runs: <c>&lt;color=green&gt;</c>, <c>&lt;color=#FFD200&gt;</c>, <c>&lt;size=18&gt;</c> and <c>&lt;b&gt;</c>,
/// each closed by its <c>&lt;/...&gt;</c>; values may be quoted. Tags nest, and a closing tag ends the latest open tag
/// of its name; a tag left open runs to the end. Unknown tags, unmatched closing tags and stray '&lt;' stay in the
/// text as they are. So does a colour or size tag whose value cannot be drawn (an unknown colour, a size that is not a
/// finite number above 0), together with its own closing tag: the slip shows, and the text around it keeps its look.
/// </summary>
public static class MarkupParser
{
    /// <summary>The runs of <paramref name="text"/>, in order, neighbours with the same look merged; empty text gives no runs.</summary>
    public static IReadOnlyList<TextRun> Parse(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        var runs = new List<TextRun>();
        var open = new List<MarkupTag>();
        var pending = new StringBuilder();
        var i = 0;
        while (i < text.Length)
        {
            if (text[i] == '<' && TryReadTag(text, i, out var tag, out var next) && CanApply(open, tag))
            {
                if (ShownAsTyped(open, tag))
                    pending.Append(text, i, next - i);
                else
                    Flush(pending, open, runs);
                Apply(open, tag);
                i = next;
                continue;
            }
            pending.Append(text[i]);
            i++;
        }
        Flush(pending, open, runs);
        return runs;
    }

    private static bool TryReadTag(string text, int start, out MarkupTag tag, out int next)
    {
        tag = default;
        next = text.IndexOf('>', start + 1) + 1;
        if (next <= 0)
            return false;
        var body = text.AsSpan(start + 1, next - start - 2);
        if (body.Length > 0 && body[0] == '/')
            return TryReadClosing(body[1..], out tag);
        return TryReadOpening(body, out tag);
    }

    private static bool TryReadClosing(ReadOnlySpan<char> name, out MarkupTag tag)
    {
        tag = default;
        var known = KnownName(name);
        if (known is null)
            return false;
        tag = new MarkupTag(known, true, null, null);
        return true;
    }

    private static bool TryReadOpening(ReadOnlySpan<char> body, out MarkupTag tag)
    {
        tag = default;
        if (body.Equals("b", StringComparison.OrdinalIgnoreCase))
        {
            tag = new MarkupTag("b", false, null, null);
            return true;
        }
        var eq = body.IndexOf('=');
        if (eq < 0)
            return false;
        var value = Unquote(body[(eq + 1)..].Trim());
        var name = body[..eq].Trim();
        if (name.Equals("color", StringComparison.OrdinalIgnoreCase))
            tag = new MarkupTag("color", false, ReadColor(value), null);
        else if (name.Equals("size", StringComparison.OrdinalIgnoreCase))
            tag = new MarkupTag("size", false, null, ReadSize(value));
        else
            return false;
        return true;
    }

    private static Color? ReadColor(ReadOnlySpan<char> value) => RichTextColors.TryParse(value, out var color) ? color : null;

    // Zero, negative, infinite and NaN sizes are refused: such a run would vanish or push the rest of the text away.
    private static float? ReadSize(ReadOnlySpan<char> value) =>
        float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var size) && float.IsFinite(size) && size > 0
            ? size
            : null;

    private static string? KnownName(ReadOnlySpan<char> name)
    {
        if (name.Equals("b", StringComparison.OrdinalIgnoreCase))
            return "b";
        if (name.Equals("color", StringComparison.OrdinalIgnoreCase))
            return "color";
        return name.Equals("size", StringComparison.OrdinalIgnoreCase) ? "size" : null;
    }

    private static ReadOnlySpan<char> Unquote(ReadOnlySpan<char> value)
    {
        if (value.Length >= 2 && (value[0] == '"' || value[0] == '\'') && value[^1] == value[0])
            return value[1..^1];
        return value;
    }

    private static bool CanApply(List<MarkupTag> open, MarkupTag tag) => !tag.Closing || LastOpen(open, tag.Name) >= 0;

    // A colour or size tag without a usable value stays open as plain text, so its closing tag is shown with it.
    private static bool ShownAsTyped(List<MarkupTag> open, MarkupTag tag) =>
        IsBroken(tag.Closing ? open[LastOpen(open, tag.Name)] : tag);

    private static bool IsBroken(MarkupTag tag) => tag.Name != "b" && tag.Color is null && tag.Size is null;

    private static void Apply(List<MarkupTag> open, MarkupTag tag)
    {
        if (tag.Closing)
            open.RemoveAt(LastOpen(open, tag.Name));
        else
            open.Add(tag);
    }

    private static int LastOpen(List<MarkupTag> open, string name)
    {
        for (var i = open.Count - 1; i >= 0; i--)
        {
            if (open[i].Name == name)
                return i;
        }
        return -1;
    }

    private static void Flush(StringBuilder pending, List<MarkupTag> open, List<TextRun> runs)
    {
        if (pending.Length == 0)
            return;
        var run = StyleOf(open, pending.ToString());
        pending.Clear();
        if (runs.Count > 0 && SameLook(runs[^1], run))
            runs[^1] = runs[^1] with { Text = runs[^1].Text + run.Text };
        else
            runs.Add(run);
    }

    private static TextRun StyleOf(List<MarkupTag> open, string text)
    {
        var run = new TextRun(text, null, null, false);
        foreach (var tag in open)
        {
            if (tag.Color is { } c)
                run = run with { Color = c };
            else if (tag.Size is { } s)
                run = run with { Size = s };
            else if (tag.Name == "b")
                run = run with { Bold = true };
        }
        return run;
    }

    private static bool SameLook(TextRun a, TextRun b) => a.Color == b.Color && a.Size == b.Size && a.Bold == b.Bold;
}

using Hillrail.Engine.Rendering;
using Microsoft.Xna.Framework;

namespace Hillrail.Engine.UI;

/// <summary>
/// A label with inline markup (see <see cref="MarkupParser"/>), word-wrapped to its rectangle's width and aligned inside it.
/// Sizes are canvas pixels, <c>&lt;size=N&gt;</c> included. Parsing and layout are cached until the text or its look changes.
/// A text written as characters (<see cref="SetText(ReadOnlySpan{char})"/>) is held in a buffer of its own and made
/// into a string only when something reads or draws it, so a count written every frame makes no string headless.
/// Unlike images, texts do not catch touches unless <see cref="Graphic.RaycastTarget"/> is set.
/// </summary>
public sealed class Text : Graphic
{
    private readonly TextLayout wrapped = new();
    private readonly TextLayout natural = new();
    private readonly TextLayout drawn = new();
    private string? content = "";
    private char[] written = [];
    private int writtenLength;
    private string? parsedContent;
    private bool parsedRich;
    private IReadOnlyList<TextRun> runs = [];
    private (IReadOnlyList<TextRun>? Runs, TextLayoutSettings Settings, ITextMeasurer? Measurer) wrappedKey;
    private (IReadOnlyList<TextRun>? Runs, TextLayoutSettings Settings, ITextMeasurer? Measurer) naturalKey;
    private (IReadOnlyList<TextRun>? Runs, TextLayoutSettings Settings, ITextMeasurer? Measurer) drawnKey;

    /// <summary>Makes a text that lets touches through.</summary>
    public Text() => RaycastTarget = false;

    /// <summary>The text shown, with markup.</summary>
    public string Content
    {
        get => content ??= new string(written, 0, writtenLength);
        set => content = value ?? "";
    }

    /// <summary>Font size in canvas pixels.</summary>
    public float FontSize { get; set; } = 36f;

    /// <summary>Bold for the whole text (markup can only add bold).</summary>
    public bool Bold { get; set; }

    /// <summary>Where the lines sit in the rectangle.</summary>
    public TextAnchor Alignment { get; set; } = TextAnchor.UpperLeft;

    /// <summary>Breaks lines between words to fit the rectangle's width.</summary>
    public bool WordWrap { get; set; } = true;

    /// <summary>Distance between lines, in line heights.</summary>
    public float LineSpacing { get; set; } = 1f;

    /// <summary>Width of the outline drawn behind the letters, in canvas pixels; 0 for none.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>The outline colour.</summary>
    public Color OutlineColor { get; set; } = new(0, 0, 0, 200);

    /// <summary>When false, tags are shown as typed.</summary>
    public bool RichText { get; set; } = true;

    /// <summary>The width of the longest line without wrapping, and the height at the current width.</summary>
    public Vector2 PreferredSize => new(PreferredWidth, PreferredHeight);

    public override float PreferredWidth => Layout(natural, ref naturalKey, 0f, Measurer).Size.X;

    public override float PreferredHeight => Layout(wrapped, ref wrappedKey, RectTransform.Rect.Width, Measurer).Size.Y;

    private ReadOnlySpan<char> Shown => content is null ? written.AsSpan(0, writtenLength) : content.AsSpan();

    private ITextMeasurer Measurer => Canvas?.TextMeasurer ?? EstimatedTextMeasurer.Instance;

    /// <summary>Replaces the text shown.</summary>
    public void SetText(string value) => Content = value;

    /// <summary>Replaces the text shown with a copy of <paramref name="value"/>; the same characters again change nothing.</summary>
    public void SetText(ReadOnlySpan<char> value)
    {
        if (value.SequenceEqual(Shown))
            return;
        if (written.Length < value.Length)
            written = new char[Math.Max(value.Length, 2 * written.Length)];
        value.CopyTo(written);
        writtenLength = value.Length;
        content = null;
    }

    public override void Paint(IPainter painter, Rect rect, float scale)
    {
        if (Shown.IsEmpty || scale <= 0f)
            return;
        // At full scale the drawn layout is the one a fitter asks for, so it is built once.
        var layout = scale == 1f
            ? Layout(wrapped, ref wrappedKey, rect.Width, Measurer)
            : Layout(drawn, ref drawnKey, rect.Width / scale, Measurer, scale);
        var align = TextAnchorFactors.Of(Alignment);
        // In the world y runs up, so later lines go the other way from the first.
        var down = painter.Space == PaintSpace.World ? -1f : 1f;
        var top = rect.Y + down * (rect.Height - layout.Size.Y * scale) * align.Y;
        var pieces = layout.Pieces;
        for (var i = 0; i < pieces.Count; i++)
        {
            var p = pieces[i];
            var colour = p.Color is { } c ? WithAlpha(c, Color.A / 255f) : Color;
            var at = new Vector2(rect.X + p.Offset.X * scale, top + down * p.Offset.Y * scale);
            painter.DrawText(p.Text, at, p.Size * scale, colour, p.Style, OutlineWidth * scale, OutlineColor);
        }
    }

    private TextLayout Layout(TextLayout layout, ref (IReadOnlyList<TextRun>? Runs, TextLayoutSettings Settings, ITextMeasurer? Measurer) key, float width, ITextMeasurer measurer, float scale = 1f)
    {
        var current = Runs();
        var settings = new TextLayoutSettings(FontSize, Bold, width, WordWrap && width > 0f, TextAnchorFactors.Of(Alignment).X, LineSpacing, scale);
        if (key.Runs != current || key.Settings != settings || key.Measurer != measurer)
        {
            layout.Build(current, settings, measurer);
            key = (current, settings, measurer);
        }
        return layout;
    }

    private IReadOnlyList<TextRun> Runs()
    {
        var current = Content;
        if (parsedContent != current || parsedRich != RichText)
        {
            runs = RichText ? MarkupParser.Parse(current) : current.Length > 0 ? [new TextRun(current, null, null, false)] : [];
            parsedContent = current;
            parsedRich = RichText;
        }
        return runs;
    }
}

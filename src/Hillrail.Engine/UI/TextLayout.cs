using Hillrail.Engine.Rendering;
using Microsoft.Xna.Framework;

namespace Hillrail.Engine.UI;

/// <summary>
/// Breaks runs of text into lines: at '\n', and between words when a line would grow wider than the wrap width
/// (a single word wider than the width keeps its own line). Pieces on a line sit on its bottom, so mixed sizes share a base.
/// </summary>
public sealed class TextLayout
{
    private readonly List<TextPiece> pieces = [];
    private readonly List<float> pieceWidths = [];
    private float lineWidth;
    private float lineHeight;
    private float lineTop;
    private int lineStart;
    private TextLayoutSettings settings;
    private ITextMeasurer measurer = EstimatedTextMeasurer.Instance;

    /// <summary>The pieces, line by line, left to right.</summary>
    public IReadOnlyList<TextPiece> Pieces => pieces;

    /// <summary>The width of the widest line and the height of the block.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>The number of lines.</summary>
    public int LineCount { get; private set; }

    /// <summary>Lays out <paramref name="runs"/> afresh.</summary>
    public void Build(IReadOnlyList<TextRun> runs, TextLayoutSettings layoutSettings, ITextMeasurer textMeasurer)
    {
        settings = layoutSettings;
        measurer = textMeasurer;
        pieces.Clear();
        pieceWidths.Clear();
        Size = Vector2.Zero;
        LineCount = 0;
        lineTop = 0;
        BeginLine();
        for (var i = 0; i < runs.Count; i++)
            PlaceRun(runs[i]);
        EndLine(runs.Count > 0 ? runs[^1].Size ?? settings.FontSize : settings.FontSize);
    }

    private void PlaceRun(TextRun run)
    {
        var size = run.Size ?? settings.FontSize;
        var style = run.Bold || settings.Bold ? FontStyle.Bold : FontStyle.Regular;
        var text = run.Text;
        var start = 0;
        var pos = 0;
        while (pos < text.Length)
        {
            if (text[pos] == '\n')
            {
                Emit(run, start, pos, size, style);
                EndLine(size);
                start = ++pos;
                continue;
            }
            var wordEnd = NextWordEnd(text, pos);
            if (Overflows(text, start, pos, wordEnd, size, style))
            {
                Emit(run, start, pos, size, style);
                EndLine(size);
                start = SkipSpaces(text, pos);
            }
            pos = wordEnd;
        }
        Emit(run, start, text.Length, size, style);
    }

    private bool Overflows(string text, int start, int pos, int wordEnd, float size, FontStyle style)
    {
        if (!settings.Wrap || settings.Width <= 0 || (lineWidth <= 0 && start == pos))
            return false;
        return lineWidth + Measure(text[start..wordEnd], size, style).X > settings.Width;
    }

    private void Emit(TextRun run, int start, int end, float size, FontStyle style)
    {
        var piece = run.Text[start..end].TrimEnd(' ');
        if (piece.Length == 0)
            return;
        var measured = Measure(piece, size, style);
        // Offset.Y holds the piece's height until the line ends and its bottom is known.
        pieces.Add(new TextPiece(piece, new Vector2(lineWidth, measured.Y), size, style, run.Color));
        pieceWidths.Add(measured.X);
        lineWidth += Measure(run.Text[start..end], size, style).X;
        lineHeight = MathF.Max(lineHeight, measured.Y);
    }

    private void BeginLine()
    {
        lineWidth = 0;
        lineHeight = 0;
        lineStart = pieces.Count;
    }

    private void EndLine(float size)
    {
        if (lineHeight <= 0)
            lineHeight = Measure(" ", size, settings.Bold ? FontStyle.Bold : FontStyle.Regular).Y;
        var shownWidth = ShownWidth();
        var shift = settings.Width > 0 ? (settings.Width - shownWidth) * settings.AlignX : -shownWidth * settings.AlignX;
        for (var i = lineStart; i < pieces.Count; i++)
        {
            var p = pieces[i];
            pieces[i] = p with { Offset = new Vector2(p.Offset.X + shift, lineTop + lineHeight - p.Offset.Y) };
        }
        Size = new Vector2(MathF.Max(Size.X, shownWidth), lineTop + lineHeight);
        LineCount++;
        lineTop += lineHeight * settings.LineSpacing;
        BeginLine();
    }

    private float ShownWidth() => pieces.Count > lineStart ? pieces[^1].Offset.X + pieceWidths[^1] : 0f;

    // A run's size in layout units, measured at the size it is drawn at.
    private Vector2 Measure(string text, float size, FontStyle style) =>
        settings.Scale is > 0f and not 1f ? measurer.MeasureText(text, size * settings.Scale, style) / settings.Scale : measurer.MeasureText(text, size, style);

    private static int NextWordEnd(string text, int pos)
    {
        while (pos < text.Length && text[pos] == ' ')
            pos++;
        while (pos < text.Length && text[pos] != ' ' && text[pos] != '\n')
            pos++;
        return pos;
    }

    private static int SkipSpaces(string text, int pos)
    {
        while (pos < text.Length && text[pos] == ' ')
            pos++;
        return pos;
    }
}

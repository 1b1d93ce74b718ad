/*
 * Checks how rich text markup is split into runs and how colour values are read. The parser tests
 * turn the resulting runs into one compact string with Describe, so a case is a pair of input and
 * expected text. A run lists its text, colour, size and weight in that order, and a dash marks a
 * property that no tag has set. The colour tests call RichTextColors directly and share the Hex
 * helper.
 */
using Hillrail.Engine.UI;

namespace Hillrail.Tests.Engine.UI;

public sealed class MarkupParserTests
{
    /// <summary>
    /// Covers the basic rules. Empty text gives no runs, tag and colour names ignore case, and a
    /// tag left open lasts to the end. An inner colour replaces the outer one until it is closed.
    /// Unknown tags, stray closing tags and lone angle brackets stay in the text and do not start a
    /// run of their own, so "&lt;b&gt;&lt;i&gt;&lt;/b&gt;" is one bold run reading "&lt;i&gt;".
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("Hello world", "Hello world|-|-|-")]
    [InlineData("<color=green>ok</color>", "ok|008000FF|-|-")]
    [InlineData("<color=Orange>o</color>", "o|FFA500FF|-|-")]
    [InlineData("Gold <color=#FFD200>100</color>", "Gold |-|-|-;100|FFD200FF|-|-")]
    [InlineData("<color=#FF000080>x</color>", "x|FF000080|-|-")]
    [InlineData("<color=#0F0>x</color>", "x|00FF00FF|-|-")]
    [InlineData("a<size=18>b</size>c", "a|-|-|-;b|-|18|-;c|-|-|-")]
    [InlineData("<b>Bold</b> text", "Bold|-|-|b; text|-|-|-")]
    [InlineData("<color=red>R<b>B<size=20>S</size></b></color>", "R|FF0000FF|-|-;B|FF0000FF|-|b;S|FF0000FF|20|b")]
    [InlineData("<color=red>a<color=blue>b</color>c</color>", "a|FF0000FF|-|-;b|0000FFFF|-|-;c|FF0000FF|-|-")]
    [InlineData("<b>to the end", "to the end|-|-|b")]
    [InlineData("x<color=lime>y", "x|-|-|-;y|00FF00FF|-|-")]
    [InlineData("<i>x</i>", "<i>x</i>|-|-|-")]
    [InlineData("<b><i></b>", "<i>|-|-|b")]
    [InlineData("1 < 2 > 0", "1 < 2 > 0|-|-|-")]
    [InlineData("a <b", "a <b|-|-|-")]
    [InlineData("a</b>", "a</b>|-|-|-")]
    [InlineData("<color=nope>x", "<color=nope>x|-|-|-")]
    [InlineData("<size=big>x", "<size=big>x|-|-|-")]
    public void Parse_SplitsMarkupIntoRuns(string text, string expected) =>
        Assert.Equal(expected, Describe(MarkupParser.Parse(text)));

    /// <summary>
    /// Single or double quotes are accepted if both ends match, and spaces may stand around the
    /// equals sign and before the closing bracket. Mismatched quotes or an empty value make the tag
    /// invalid, so it stays in the text along with its closing tag.
    /// </summary>
    [Theory]
    [InlineData("<color=\"red\">x</color>", "x|FF0000FF|-|-")]
    [InlineData("<color='#FFD200'>x</color>", "x|FFD200FF|-|-")]
    [InlineData("<size=\"18\">x</size>", "x|-|18|-")]
    [InlineData("<color = \"lime\" >x", "x|00FF00FF|-|-")]
    [InlineData("<color=\"red'>x</color>", "<color=\"red'>x</color>|-|-|-")]
    [InlineData("<color=\"\">x", "<color=\"\">x|-|-|-")]
    public void QuotedValues_AreReadWithoutTheirQuotes(string text, string expected) =>
        Assert.Equal(expected, Describe(MarkupParser.Parse(text)));

    // Each closing tag ends the latest open tag of its own name, whatever is open inside it.
    [Theory]
    [InlineData("<b>x<color=red>y</b>z</color>w", "x|-|-|b;y|FF0000FF|-|b;z|FF0000FF|-|-;w|-|-|-")]
    [InlineData("<size=20>a<color=red>b</size>c</color>", "a|-|20|-;b|FF0000FF|20|-;c|FF0000FF|-|-")]
    [InlineData("<color=red>a<b>b<color=blue>c</b>d</color>e</color>", "a|FF0000FF|-|-;b|FF0000FF|-|b;c|0000FFFF|-|b;d|0000FFFF|-|-;e|FF0000FF|-|-")]
    public void ClosingAnOuterTag_LeavesTheInnerOneOpen(string text, string expected) =>
        Assert.Equal(expected, Describe(MarkupParser.Parse(text)));

    // A size nothing could be drawn at, or a colour nobody knows, is shown as typed together with its own closing
    // tag, so the mistake is seen and every word stays readable in the look around it.
    [Theory]
    [InlineData("<size=0>Gold</size> 100", "<size=0>Gold</size> 100|-|-|-")]
    [InlineData("<size=-4>Gold</size>", "<size=-4>Gold</size>|-|-|-")]
    [InlineData("<size=Infinity>x</size>", "<size=Infinity>x</size>|-|-|-")]
    [InlineData("<size=NaN>x", "<size=NaN>x|-|-|-")]
    [InlineData("<size=20>a<size=0>b</size>c</size>d", "a<size=0>b</size>c|-|20|-;d|-|-|-")]
    [InlineData("<color=red>a<color=nope>b</color>c</color>d", "a<color=nope>b</color>c|FF0000FF|-|-;d|-|-|-")]
    [InlineData("<b>a<size=0>b</b>c</size>", "a<size=0>b|-|-|b;c</size>|-|-|-")]
    public void BrokenTags_AreShownAsTypedAndHideNothing(string text, string expected) =>
        Assert.Equal(expected, Describe(MarkupParser.Parse(text)));

    /// <summary>
    /// Names map to the web colours, so both spellings of grey give 808080. Named colours are
    /// opaque, while eight hex digits carry their own alpha in the last pair.
    /// </summary>
    [Theory]
    [InlineData("grey", "808080FF")]
    [InlineData("gray", "808080FF")]
    [InlineData("lightblue", "ADD8E6FF")]
    [InlineData("cyan", "00FFFFFF")]
    [InlineData("magenta", "FF00FFFF")]
    [InlineData("purple", "800080FF")]
    [InlineData("brown", "A52A2AFF")]
    [InlineData("#12345678", "12345678")]
    public void RichTextColors_KnowTheNamedAndHexColours(string value, string expected)
    {
        // The result is checked first, because the colour means nothing if parsing failed.
        Assert.True(RichTextColors.TryParse(value, out var color));
        Assert.Equal(expected, Hex(color));
    }

    /// <summary>
    /// Builds the expected format: a bold red run "S" of size 20 becomes "S|FF0000FF|20|b", and
    /// runs are joined by semicolons. The invariant culture keeps sizes the same on machines with
    /// other number formats. Test inputs should avoid semicolons and pipes, since these are not
    /// escaped.
    /// </summary>
    private static string Describe(IReadOnlyList<TextRun> runs) =>
        string.Join(";", runs.Select(r => $"{r.Text}|{(r.Color is { } c ? Hex(c) : "-")}|{r.Size?.ToString(System.Globalization.CultureInfo.InvariantCulture) ?? "-"}|{(r.Bold ? "b" : "-")}"));

    /// <summary>
    /// Two digits per channel with alpha last, so a zero channel still prints as "00" and the
    /// string is always eight characters long.
    /// </summary>
    private static string Hex(Microsoft.Xna.Framework.Color c) => $"{c.R:X2}{c.G:X2}{c.B:X2}{c.A:X2}";
}

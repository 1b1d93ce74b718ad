using Hillrail.Engine.UI;

namespace Hillrail.Tests.Engine.UI;

public sealed class MarkupParserTests
{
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
        Assert.True(RichTextColors.TryParse(value, out var color));
        Assert.Equal(expected, Hex(color));
    }

    private static string Describe(IReadOnlyList<TextRun> runs) =>
        string.Join(";", runs.Select(r => $"{r.Text}|{(r.Color is { } c ? Hex(c) : "-")}|{r.Size?.ToString(System.Globalization.CultureInfo.InvariantCulture) ?? "-"}|{(r.Bold ? "b" : "-")}"));

    private static string Hex(Microsoft.Xna.Framework.Color c) => $"{c.R:X2}{c.G:X2}{c.B:X2}{c.A:X2}";
}

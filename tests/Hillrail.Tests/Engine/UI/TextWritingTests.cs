using Hillrail.Engine.UI;

namespace Hillrail.Tests.Engine.UI;

public class TextWritingTests
{
    // Each step writes the text as characters ("c:") or as a string ("s:"); the text read and the text drawn after
    // every step are what was written last, whichever way and whatever its length against the one before.
    [Theory]
    [InlineData("c:12/40", "c:7/40", "c:120/400")]
    [InlineData("c:<color=purple>Lvl.3</color>  9/40", "s:Unlocked!", "c:<color=purple>Lvl.4</color>  1/60")]
    [InlineData("s:+45 Mph", "c:+45", "c:")]
    public void AWrittenText_ReadsAndDrawsAsWrittenLast(params string[] steps)
    {
        using var fixture = new UiFixture();
        var text = fixture.Add<Text>("Label", new Rect(0f, 0f, 600f, 80f));
        text.WordWrap = false;
        foreach (var step in steps)
        {
            var value = step[2..];
            if (step[0] == 'c')
                text.SetText(value.AsSpan());
            else
                text.SetText(value);
            Assert.Equal(value, text.Content);
            fixture.Painter.Calls.Clear();
            text.Paint(fixture.Painter, new Rect(0f, 0f, 600f, 80f), 1f);
            var drawn = string.Concat(fixture.Painter.Of("Text").Select(c => c.Text));
            Assert.Equal(Plain(value), drawn);
        }
    }

    [Fact]
    public void WritingTheSameCharactersAgain_KeepsTheTextItHolds()
    {
        using var fixture = new UiFixture();
        var text = fixture.Add<Text>("Label", new Rect(0f, 0f, 600f, 80f));
        text.SetText("38/40".AsSpan());
        var held = text.Content;
        text.SetText("38/40".AsSpan());
        Assert.Same(held, text.Content);
        text.SetText("39/40".AsSpan());
        Assert.Equal("39/40", text.Content);
    }

    private static string Plain(string markup) => string.Concat(MarkupParser.Parse(markup).Select(r => r.Text));
}

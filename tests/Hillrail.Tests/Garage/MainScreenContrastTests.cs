using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;
using Microsoft.Xna.Framework;

namespace Hillrail.Tests.Garage;

/// <summary>
/// Every text the main screen shows reads at 4.5:1 or better against what lies right behind its letters: its own
/// outline when it has a solid one, else the nearest solid panel under it.
/// </summary>
public sealed class MainScreenContrastTests : MainScreenTest
{
    [Theory]
    [InlineData(540, 960, false)]
    [InlineData(1280, 720, false)]
    [InlineData(1920, 1080, true)]
    public void EveryTextOnTheMainScreen_ReadsOnWhatIsBehindIt(int width, int height, bool statistics)
    {
        Rig.Runtime.Screen.Resize(width, height);
        if (statistics)
            Screen.OpenScoreboardMenu();
        Rig.Step(120);

        var failures = new List<string>();
        var texts = Texts(Train.uiCanvas!.Transform).ToList();
        Assert.Contains(texts, static t => t.GameObject.Name == "GoldText");
        Assert.Equal(statistics, texts.Any(static t => t.GameObject.Name == "StatsText"));
        foreach (var text in texts)
        {
            var behind = Behind(text);
            if (behind is null)
            {
                failures.Add($"{text.GameObject.Name}: nothing solid behind '{text.Content}'");
                continue;
            }
            foreach (var colour in Colours(text))
            {
                var ratio = ContrastRatio.Of(colour, behind.Value);
                if (ratio < 4.5)
                    failures.Add($"{text.GameObject.Name}: {colour} on {behind} reads at {ratio:0.00}");
            }
        }
        Assert.True(failures.Count == 0, string.Join("\n", failures));
    }

    private static IEnumerable<Text> Texts(Transform node)
    {
        foreach (var child in node.Children)
        {
            if (!child.GameObject.ActiveSelf)
                continue;
            if (child.GameObject.GetComponent<Text>() is { Content.Length: > 0 } text)
                yield return text;
            foreach (var deeper in Texts(child))
                yield return deeper;
        }
    }

    // A solid outline a fourteenth of the size or more rings every letter; otherwise the nearest solid panel.
    private static Color? Behind(Text text)
    {
        if (text.OutlineWidth >= text.FontSize / 16f && text.OutlineColor.A >= 200)
            return text.OutlineColor;
        for (var node = text.Transform.Parent; node is not null; node = node.Parent)
        {
            if (node.GameObject.GetComponent<Image>() is { Color.A: >= 200 } panel)
                return panel.Color;
        }
        return null;
    }

    private static IEnumerable<Color> Colours(Text text)
    {
        yield return text.Color;
        foreach (var run in MarkupParser.Parse(text.Content))
        {
            if (run.Color is { } c)
                yield return c;
        }
    }
}

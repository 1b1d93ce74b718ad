using Hillrail.Art;
using Hillrail.Engine.UI;
using Hillrail.Engineers;
using Hillrail.Engineers.Screens;
using Hillrail.Tests.Engine;
using Microsoft.Xna.Framework;

namespace Hillrail.Tests.Art;

public sealed class ReadableMarkupTests
{
    private static readonly string[] Names = ["green", "red", "purple", "grey", "orange", "yellow", "white"];

    // The dark grounds: a slot's socket (over the darkest earth), a description's well, the menus' buttons, the level badge.
    private static readonly Color[] DarkGrounds =
        [HotButtonView.Socket with { A = 255 }, SkillItemView.InfoWell, MenuParts.ButtonFace, Palette.Darker(Palette.Gem, 0.5f)];

    // The light grounds: the menu rows, the bonus chips and badges, the details pop-up.
    private static readonly Color[] LightGrounds = [new EngineerMgr().ColorA, Color.White, new Color(250, 248, 242), MenuParts.PanelFace];

    public static TheoryData<string, bool> Cases()
    {
        var cases = new TheoryData<string, bool>();
        foreach (var name in Names)
        {
            cases.Add(name, true);
            cases.Add(name, false);
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void EveryNamedColour_ReadsOnItsGround(string name, bool dark)
    {
        var adapted = ReadableMarkup.Adapt("<color=" + name + ">x</color>", dark);
        var value = adapted["<color=".Length..adapted.IndexOf('>')];
        Assert.True(RichTextColors.TryParse(value, out var colour));

        foreach (var ground in dark ? DarkGrounds : LightGrounds)
            Assert.True(ContrastRatio.Of(colour, ground) >= 4.5, $"{name} as {value} on {ground}: {ContrastRatio.Of(colour, ground):0.00}");
    }

    [Fact]
    public void OnlyTheColourNamesChange()
    {
        const string text = "<color=grey>Skill Level 2 </color>(<color=#123456>5%</color>)<size=20>x</size>";

        Assert.Equal("<color=#5A616C>Skill Level 2 </color>(<color=#123456>5%</color>)<size=20>x</size>", ReadableMarkup.Adapt(text, dark: false));
    }

    // A text written again each frame with the same words keeps its readable shades, and takes the other ground's
    // shades when its ground changes.
    [Fact]
    public void ARewrittenText_StaysAdaptedToItsGround()
    {
        using var rt = new TestRuntime();
        var text = rt.Scene.CreateGameObject("label").AddComponent<Text>();
        var readable = ReadableMarkup.On(text, dark: true);
        const string written = "<color=red>3M 5S</color>";

        text.SetText(written);
        readable.Refresh();
        text.SetText(written);
        readable.Refresh();
        Assert.Equal("<color=#FFB0AA>3M 5S</color>", text.Content);

        readable.onDark = false;
        text.SetText(written);
        readable.Refresh();
        Assert.Equal("<color=#C0221B>3M 5S</color>", text.Content);
        Assert.Equal(written, readable.Written);
    }
}

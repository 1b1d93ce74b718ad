/*
 * Takes the colours from the live controls and requires a contrast ratio of at least 4.5, the WCAG
 * AA level for normal text. A change of colour in the game is therefore tested without touching
 * these numbers.
 */
using Hillrail.Engine.UI;
using Hillrail.Settings;
using Hillrail.Tests.Garage;

namespace Hillrail.Tests.Settings;

/// <summary>The settings screen's texts read against the faces they stand on.</summary>
public class SettingsContrastTests : MainScreenTest
{
    private static SettingsMenu Menu => SettingsMenu.Instance;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheTabLabels_ReadOnTheirStrip_ChosenOrNot(bool chosen)
    {
        // The strip is found as the parent of the first label; both label colours are compared
        // with it, whichever tab is open.
        var strip = Menu.TabTxt[0]!.Transform.Parent!.GameObject.GetComponent<Image>()!;
        Assert.True(ContrastRatio.Of(chosen ? Menu.tabSelectColor : Menu.tabUnselectColor, strip.Color) >= 4.5);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheOnOffCaption_ReadsOnBothFaces(bool on)
    {
        var toggle = Menu.general!.weatherToggle!;
        // Set first, because the caption and face colours are read for the state the toggle is in.
        toggle.SetToggle(on);
        Assert.True(ContrastRatio.Of(toggle.toggleTxt!.Color, toggle.btnBg!.Color) >= 4.5);
    }

    [Fact]
    public void TheTutorialMessage_ReadsOnItsBox()
    {
        var hand = Hillrail.Meta.TutorialManager.Instance.tutorialHand!;
        var box = hand.MsgBox!.GameObject.GetComponent<Image>()!;
        Assert.True(ContrastRatio.Of(hand.txtBody!.Color, box.Color) >= 4.5);
    }
}

/*
 * Checks the Utility helpers that change widgets or the running game: time and currency labels,
 * rarity and brightness colours, pop animations, frame rate and log. Most tests build their own
 * TestRuntime, call the helper on an object in its scene and read the object back. Animations
 * advance only when that runtime is stepped. The frame rate and log helpers go through the static
 * Utility.Runtime instead, which a test has to assign first.
 */
using Hillrail.Core;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;
using Hillrail.Skins;
using Hillrail.Tests.Engine;
using Microsoft.Xna.Framework;

namespace Hillrail.Tests.Core;

public sealed partial class UtilityTests
{
    // A little more than the 0.75 s of a pop at 60 frames per second.
    private const int PopFrames = 50;

    /// <summary>
    /// Hours show the hour part of the span, not its total: 26 hours are one day and 2 hours, and
    /// the day is dropped, giving 02:03:04.
    /// </summary>
    [Theory]
    [InlineData("Ready in ", 1, 5, 9, "Ready in <color=green>01:05:09</color>")]
    [InlineData("", 0, 0, 0, "<color=green>00:00:00</color>")]
    [InlineData("", 26, 3, 4, "<color=green>02:03:04</color>")]
    public void ChangeTimeTxt_ShowsTheSpanAsGreenHoursMinutesSeconds(string prefix, int hours, int minutes, int seconds, string shown)
    {
        using var rt = new TestRuntime();
        var label = NewLabel(rt);

        Utility.ChangeTimeTxt(prefix, label, new TimeSpan(hours, minutes, seconds));

        Assert.Equal(shown, label.Content);
    }

    /// <summary>
    /// The time left is the allowance minus the time since the start: 3600 - 90 = 3510 seconds,
    /// shown as 58:30. An overdue countdown returns a negative span, here -3600, and a null text
    /// means that only the start of the label is checked.
    /// </summary>
    [Theory]
    [InlineData(90, 3600, 3510, "<color=green>00:58:30</color>")]
    [InlineData(3600, 3600, 0, "<color=green>00:00:00</color>")]
    [InlineData(7200, 3600, -3600, null)]
    public void CountDown_ShowsAndReturnsTheTimeLeftOnTheGameClock(int secondsAgo, int allowedSeconds, int leftSeconds, string? shown)
    {
        using var rt = new TestRuntime();
        var label = NewLabel(rt);
        // The start is taken from the game clock, and no frame is stepped before CountDown reads
        // it, so the time left can be compared exactly.
        var start = rt.Runtime.Clock.UtcNow - TimeSpan.FromSeconds(secondsAgo);

        var left = Utility.CountDown("Upgrade ", label, start, TimeSpan.FromSeconds(allowedSeconds));

        Assert.Equal(TimeSpan.FromSeconds(leftSeconds), left);
        Assert.StartsWith("Upgrade <color=green>", label.Content);
        if (shown is not null)
            Assert.Equal("Upgrade " + shown, label.Content);
    }

    /// <summary>
    /// An amount equal to the purse is affordable. The last two rows hold 1000 of the other
    /// currency and still expect red, which proves that isGems selects the purse that is compared.
    /// </summary>
    [Theory]
    [InlineData(false, 100, 0, 100, true)]
    [InlineData(false, 100, 0, 101, false)]
    [InlineData(true, 0, 5, 5, true)]
    [InlineData(true, 0, 4, 5, false)]
    [InlineData(true, 1000, 0, 10, false)]
    [InlineData(false, 0, 1000, 10, false)]
    public void CurrencyTxtColor_IsGreenWhenAffordableElseRed(bool isGems, float gold, int gems, int amount, bool affordable)
    {
        using var rt = new TestRuntime();
        Utility.player_gold = gold;
        Utility.player_gems = gems;
        var expected = affordable ? Color.Green : Color.Red;
        var plain = NewLabel(rt);
        var outlined = NewLabel(rt);

        Utility.CurrencyTxtColor(plain, isGems, amount);
        Utility.TMPRoCurrencyTxtColor(outlined, isGems, amount);

        Assert.Equal(expected, plain.Color);
        Assert.Equal(expected, outlined.Color);
    }

    [Theory]
    [InlineData(SkinRarity.basic)]
    [InlineData(SkinRarity.common)]
    [InlineData(SkinRarity.uncommon)]
    [InlineData(SkinRarity.rare)]
    [InlineData(SkinRarity.epic)]
    public void ChangeImageColorByRarity_UsesTheRarityColour(SkinRarity rarity)
    {
        using var rt = new TestRuntime();
        var image = rt.Scene.CreateGameObject("icon").AddComponent<Image>();

        Utility.ChangeImageColorByRarity(image, rarity);

        Assert.Equal(Utility.rarityColors[(int)rarity], image.Color);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(5)]
    public void ChangeImageColorByRarity_LeavesOtherValuesUnchanged(int rarity)
    {
        using var rt = new TestRuntime();
        var image = rt.Scene.CreateGameObject("icon").AddComponent<Image>();
        // Orange is set beforehand so that the test can tell an untouched image from one that was
        // given some default colour.
        image.Color = Color.Orange;

        Utility.ChangeImageColorByRarity(image, (SkinRarity)rarity);

        Assert.Equal(Color.Orange, image.Color);
    }

    /// <summary>
    /// A negative factor scales each channel by 1 + factor: 255 x 0.75 = 191.25, cut to 191. A
    /// positive one adds that share of the distance to 255: 100 + 155 x 0.5 = 177.5, cut to 177. A
    /// channel is not lightened while the other two are at 255.
    /// </summary>
    [Theory]
    [InlineData(100, 50, 200, -0.5f, 50, 25, 100)]
    [InlineData(255, 255, 255, -0.25f, 191, 191, 191)]
    [InlineData(200, 100, 0, -1f, 0, 0, 0)]
    [InlineData(100, 50, 200, 0f, 100, 50, 200)]
    [InlineData(100, 50, 200, 0.5f, 177, 152, 227)]
    // Lightening goes red, green, blue in turn, so a channel that has just filled up counts as full for the next:
    // black fully lit turns yellow, and the green of (100, 0, 255) stays dark.
    [InlineData(0, 0, 0, 1f, 255, 255, 0)]
    [InlineData(0, 255, 255, 0.5f, 0, 255, 255)]
    [InlineData(255, 0, 255, 0.5f, 255, 0, 255)]
    [InlineData(255, 255, 0, 0.5f, 255, 255, 0)]
    [InlineData(100, 0, 255, 1f, 255, 0, 255)]
    [InlineData(100, 255, 0, 1f, 255, 255, 0)]
    public void ChangeColorBrightness_DarkensOrLightensKeepingAlpha(int r, int g, int b, float factor, int er, int eg, int eb)
    {
        var result = Utility.ChangeColorBrightness(new Color(r, g, b, 77), factor);

        Assert.Equal(new Color(er, eg, eb, 77), result);
    }

    [Fact]
    public void UIAnimatedShow_ActivatesAndPopsFromNothingToFullSizeWithOvershoot()
    {
        using var rt = new TestRuntime();
        var panel = rt.Scene.CreateGameObject("panel");
        panel.SetActive(false);

        Utility.UIAnimatedShow(panel);

        Assert.True(panel.ActiveSelf);
        // The zero scale is set by the call itself, before any frame runs, so the panel does not
        // flash at full size when it is activated.
        Assert.Equal(Vector2.Zero, panel.Transform.LocalScale);
        var largest = StepAndTrackScale(rt, panel, PopFrames, Math.Max);
        Assert.True(largest > 1f, $"an elastic pop overshoots, largest scale {largest}");
        Assert.Equal(Vector2.One, panel.Transform.LocalScale);
    }

    [Fact]
    public void UIAnimatedHide_SwellsThenShrinksToNothingAndStaysActive()
    {
        using var rt = new TestRuntime();
        var panel = rt.Scene.CreateGameObject("panel");
        // The odd starting scale shows that a hide begins from full size whatever the panel's
        // scale was.
        panel.Transform.LocalScale = new Vector2(0.3f, 0.3f);

        Utility.UIAnimatedHide(panel);

        Assert.Equal(Vector2.One, panel.Transform.LocalScale);
        var largest = StepAndTrackScale(rt, panel, PopFrames, Math.Max);
        Assert.True(largest > 1f, $"an elastic hide winds up first, largest scale {largest}");
        Assert.Equal(Vector2.Zero, panel.Transform.LocalScale);
        // A finished hide leaves an active object at zero scale; code that relies on ActiveSelf
        // has to deactivate it itself.
        Assert.True(panel.ActiveSelf);
    }

    [Fact]
    public void UIAnimatedShow_DuringAHide_TakesOver()
    {
        using var rt = new TestRuntime();
        var panel = rt.Scene.CreateGameObject("panel");
        Utility.UIAnimatedHide(panel);
        // Ten frames leave the hide unfinished, as a pop takes about 45. If the show did not
        // replace it, the two would write the same scale and the hide could still end it at zero.
        rt.Step(10);

        Utility.UIAnimatedShow(panel);
        rt.Step(PopFrames);

        Assert.Equal(Vector2.One, panel.Transform.LocalScale);
    }

    /// <summary>
    /// A null object must be accepted silently; the test passes as long as neither call throws.
    /// </summary>
    [Fact]
    public void AnimatedShowAndHide_IgnoreAMissingObject()
    {
        Utility.UIAnimatedShow(null);
        Utility.UIAnimatedHide(null);
    }

    [Fact]
    public void FrameRates_SetTheRunningGamesTarget()
    {
        using var rt = new TestRuntime();
        Utility.Runtime = rt.Runtime;

        Utility.ApplyMenuFrameRate();
        Assert.Equal(30, rt.Runtime.Time.TargetFrameRate);

        Utility.ApplyGameFrameRate();
        Assert.Equal(60, rt.Runtime.Time.TargetFrameRate);
    }

    [Fact]
    public void DebugLog_WritesToTheRunningGamesLog()
    {
        using var rt = new TestRuntime();
        Utility.Runtime = rt.Runtime;

        Utility.DebugLog("coin pool filled");

        // Only the end is compared, because the log entry carries other text before the message.
        Assert.EndsWith(" coin pool filled", rt.Runtime.Log.Recent[^1]);
    }

    /// <summary>
    /// The constructor's reset leaves Utility.Runtime null, so these calls run without a game and
    /// must return without throwing.
    /// </summary>
    [Fact]
    public void RuntimeHelpers_WithoutARunningGame_DoNothing()
    {
        Utility.ApplyMenuFrameRate();
        Utility.ApplyGameFrameRate();
        Utility.DebugLog("nobody hears this");
    }

    private static Text NewLabel(TestRuntime rt) => rt.Scene.CreateGameObject("label").AddComponent<Text>();

    /// <summary>
    /// Starts from the current scale and folds in the X scale after each frame, so the value before
    /// the first step counts too. With Math.Max the result is the peak of the animation.
    /// </summary>
    private static float StepAndTrackScale(TestRuntime rt, GameObject panel, int frames, Func<float, float, float> pick)
    {
        var tracked = panel.Transform.LocalScale.X;
        for (var i = 0; i < frames; i++)
        {
            rt.Step();
            tracked = pick(tracked, panel.Transform.LocalScale.X);
        }
        return tracked;
    }
}

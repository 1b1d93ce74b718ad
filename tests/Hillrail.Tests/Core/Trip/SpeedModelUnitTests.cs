using Hillrail.Core;

namespace Hillrail.Tests.Core.Trip;

// The tap window and the speed parts on their own, without a scene; the window's times are those of a 0.02 s step.
[Collection("StaticState")]
public sealed class SpeedModelUnitTests : IDisposable
{
    private const float Step = 0.02f;
    private static readonly DateTime Noon = new(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc);
    private readonly SpeedModel model = new();

    public SpeedModelUnitTests() => StaticState.Reset();

    public void Dispose() => StaticState.Reset();

    [Fact]
    public void Taps_CountUpToFifteenInTheWindow_AndEveryOneForTheWholeRun()
    {
        for (var i = 0; i < 16; i++)
            model.CountTap(Noon.AddMilliseconds(i));

        Assert.Equal(15, model.touch_count);
        Assert.Equal(16, Utility.TapsCount);
        Assert.Equal(Noon.AddMilliseconds(15), Utility.TapStartTime);
    }

    [Fact]
    public void AutoClicks_CountWithoutACap_AndNotAsThePlayersTaps()
    {
        for (var i = 0; i < 20; i++)
            model.CountAutoClick(Noon);

        Assert.Equal(20, model.autoClick_count);
        Assert.Equal(0, model.touch_count);
        Assert.Equal(0, Utility.TapsCount);
        Assert.Equal(Noon, Utility.TapStartTime);
    }

    // A tap at noon and an auto-click 150 ms later: the window is forgotten 200 ms after the last of them.
    [Theory]
    [InlineData(0, false, 199, 1, 0)]
    [InlineData(0, false, 200, 0, 0)]
    [InlineData(0, true, 349, 1, 1)]
    [InlineData(0, true, 350, 0, 0)]
    // A shorter window closes sooner.
    [InlineData(50, false, 49, 1, 0)]
    [InlineData(50, false, 50, 0, 0)]
    public void TheWindow_ClosesOnceNoTapHasComeForItsLength(int windowMs, bool autoClick, int closeAtMs, int taps, int autoClicks)
    {
        if (windowMs > 0)
            Utility.TapResetTime = TimeSpan.FromMilliseconds(windowMs);
        model.CountTap(Noon);
        if (autoClick)
            model.CountAutoClick(Noon.AddMilliseconds(150));

        model.CloseTapWindow(Noon.AddMilliseconds(closeAtMs));

        Assert.Equal((taps, autoClicks), (model.touch_count, model.autoClick_count));
    }

    // One 0.02 s step from rest: the passive part closes 1 % of the gap to its target, the tap part 2 % of the gap to
    // its target (4 % with a tap skill of 1 doubled by the talent); the velocity is their sum.
    [Theory]
    // One tap on a first train: tap speed 2.5, no passive speed.
    [InlineData(1, 0f, 0f, 0f, 2.5f, 0f, 0f, 1, 0, 2.5f, 0f, 0.05f)]
    // A passive speed of 4 with a skill of 50 % and a talent of 25 % aims at 7, towards either station.
    [InlineData(1, 4f, 0.5f, 25f, 2.5f, 0f, 0f, 0, 0, 0f, 0.07f, 0f)]
    [InlineData(-1, 4f, 0.5f, 25f, 2.5f, 0f, 0f, 0, 0, 0f, -0.07f, 0f)]
    // The skilled tap aims at (2 × 0.5 + 2) × 10 = 30 for one tap.
    [InlineData(1, 0f, 0f, 0f, 100f, 1f, 100f, 1, 0, 30f, 0f, 1.2f)]
    // A tap and two auto-clicks ask for 60, capped at the tap speed of 50.
    [InlineData(-1, 0f, 0f, 0f, 50f, 0f, 0f, 1, 2, 50f, 0f, -1f)]
    // Both parts at once.
    [InlineData(1, 4f, 0f, 0f, 2.5f, 0f, 0f, 1, 0, 2.5f, 0.04f, 0.05f)]
    public void OneStep_DrawsEachPartTowardsItsTarget_AndDrivesAtTheirSum(
        int direction, float passive, float passiveSkill, float idleTalent, float tap, float tapSkill, float tapTalent,
        int taps, int autoClicks, float tapTarget, float passivePart, float tapPart)
    {
        model.touch_count = taps;
        model.autoClick_count = autoClicks;

        var velocity = model.Step(Step, direction, new SpeedStats(passive, passiveSkill, idleTalent, tap, tapSkill, tapTalent));

        Assert.Equal(tapTarget, model.MAXTAP_BOUND, 4);
        Assert.Equal(passivePart, model._delta_passivespeed, 5);
        Assert.Equal(tapPart, model._delta_tapspeed, 5);
        Assert.Equal(passivePart + tapPart, velocity, 5);
    }

    [Theory]
    // Running parts of 1 and 2 with nothing driving them lose 1 % and 2 %: 0.99 + 1.96.
    [InlineData(1f, 2f, 0.02f, 2.95f)]
    // A tap part running against the train: 0.99 − 0.49.
    [InlineData(1f, -0.5f, 0.02f, 0.5f)]
    // A step too long to lerp by lands on the targets and no further.
    [InlineData(1f, 2f, 100f, 0f)]
    public void TheRunningParts_EaseOffWithoutTaps(float passivePart, float tapPart, float dt, float velocity)
    {
        model._delta_passivespeed = passivePart;
        model._delta_tapspeed = tapPart;

        Assert.Equal(velocity, model.Step(dt, 1, default), 5);
    }

    [Fact]
    public void AfterTheWindowCloses_TheTapTargetFallsBackToNothing()
    {
        var firstTrain = new SpeedStats(0f, 0f, 0f, 2.5f, 0f, 0f);
        model.CountTap(Noon);
        model.Step(Step, 1, firstTrain);
        Assert.Equal(2.5f, model.MAXTAP_BOUND);

        model.CloseTapWindow(Noon.AddMilliseconds(200));
        model.Step(Step, 1, firstTrain);

        Assert.Equal(0f, model.MAXTAP_BOUND);
    }

    [Theory]
    [InlineData(0.7f, 1.8f, 0f, -1.8f)]
    [InlineData(-0.7f, -1.8f, 0f, 1.8f)]
    public void TurnAround_StartsThePassivePartAgain_AndTurnsTheTapMomentum(float passive, float tap, float passiveAfter, float tapAfter)
    {
        model._delta_passivespeed = passive;
        model._delta_tapspeed = tap;

        model.TurnAround();

        Assert.Equal((passiveAfter, tapAfter), (model._delta_passivespeed, model._delta_tapspeed));
    }

    [Theory]
    [InlineData(-1, 1f, 2f, -1f, -2f)]
    [InlineData(1, -1f, -2f, 1f, 2f)]
    [InlineData(-1, -1f, 2f, -1f, -2f)]
    public void Face_SignsBothPartsForTheDirection(int dir, float passive, float tap, float passiveAfter, float tapAfter)
    {
        model._delta_passivespeed = passive;
        model._delta_tapspeed = tap;

        model.Face(dir);

        Assert.Equal((passiveAfter, tapAfter), (model._delta_passivespeed, model._delta_tapspeed));
    }
}

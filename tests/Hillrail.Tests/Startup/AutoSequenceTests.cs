/*
 * Drives an AutoSequence by hand, one tick per counted frame, to pin how its steps end. The tests
 * build steps from delegates that read the shared frame counter, so a row can say in which frame
 * an act or its effect becomes possible. TickUntilEnded moves that counter before each tick, which
 * makes the first tick frame 1.
 */
using Hillrail.Autoplay;

namespace Hillrail.Tests.Startup;

public sealed class AutoSequenceTests
{
    private const int Never = int.MaxValue;

    private readonly List<string> log = [];
    private int frame;

    /// <summary>
    /// The fourth row's neighbour with 5 and 5 shows that an effect seen in the last allowed frame
    /// still counts as done.
    /// </summary>
    [Theory]
    // act possible from frame, effect seen from frame, frames allowed → how it ends, after how many frames, tries to act
    [InlineData(1, 3, 10, AutoSequenceState.Done, 3, 1)]
    [InlineData(4, 4, 5, AutoSequenceState.Done, 4, 4)]
    [InlineData(1, 5, 5, AutoSequenceState.Done, 5, 1)]
    [InlineData(1, Never, 5, AutoSequenceState.Abandoned, 5, 1)]
    [InlineData(Never, Never, 5, AutoSequenceState.Abandoned, 5, 5)]
    [InlineData(3, 6, 5, AutoSequenceState.Abandoned, 5, 3)]
    public void AStep_ActsOnceWhenItCan_AndWaitsForItsEffectWithinItsFrames(
        int actFrom, int doneFrom, int maxFrames, AutoSequenceState end, int frames, int tries)
    {
        var attempts = 0;
        // The increment comes first, so refused tries are counted too: with actFrom 4, frames 1 to
        // 4 give four attempts.
        var step = new AutoStep("press", () => ++attempts > 0 && frame >= actFrom, () => frame >= doneFrom, maxFrames);
        var sequence = new AutoSequence("visit", [step], log.Add);
        var ticks = TickUntilEnded(sequence, 50);
        Assert.Equal((end, frames, tries), (sequence.State, ticks, attempts));
    }

    [Fact]
    public void AGivenUpStep_EndsTheSequence_WithOneLogLine_AndNoLaterStepIsEvenDrawn()
    {
        var drawn = new List<string>();
        var sequence = new AutoSequence("garage visit", Steps(drawn), log.Add);
        TickUntilEnded(sequence, 50);
        // Ticks past the end must change nothing: no second log line, no further step drawn.
        for (var i = 0; i < 20; i++)
            sequence.Tick();
        Assert.Equal(AutoSequenceState.Abandoned, sequence.State);
        Assert.Equal(["open", "buy"], drawn);
        var line = Assert.Single(log);
        Assert.Contains("'garage visit'", line);
        Assert.Contains("'buy'", line);
        Assert.Null(sequence.Current);
    }

    /// <summary>
    /// As an iterator, this records a name only when the sequence asks for that step, so the list
    /// shows how far it got.
    /// </summary>
    private IEnumerable<AutoStep> Steps(List<string> drawn)
    {
        drawn.Add("open");
        yield return AutoStep.Wait("open", () => true, 5);
        drawn.Add("buy");
        yield return AutoStep.Wait("buy", () => false, 5);
        drawn.Add("close");
        yield return AutoStep.Wait("close", () => true, 5);
    }

    private int TickUntilEnded(AutoSequence sequence, int limit)
    {
        var ticks = 0;
        // The limit keeps a sequence that never ends from hanging the test.
        while (sequence.State == AutoSequenceState.Running && ticks < limit)
        {
            frame++;
            sequence.Tick();
            ticks++;
        }
        return ticks;
    }
}

/*
 * Checks that a sequence runs its tweens, intervals and callbacks at the right times and ends
 * correctly when completed, killed or looped. Each test builds a sequence on a TestRuntime and
 * steps frames of 1/60 s. The first frame plays time 0, so reaching a given time takes one frame
 * more than its length, which is why steps are often written as 1 + n.
 */
using Hillrail.Engine.Tweening;
using Microsoft.Xna.Framework;

namespace Hillrail.Tests.Engine.Tweening;

public sealed class SequenceTests
{
    [Fact]
    public void Steps_HappenAtTheirFrames()
    {
        using var rt = new TestRuntime();
        var frames = new List<(string, int)>();
        var t = rt.Scene.CreateGameObject("box").Transform;
        void Mark(string what) => frames.Add((what, rt.Runtime.Time.FrameCount));
        // The interval takes 30 frames and the first move 15. The second move takes 6 frames of
        // delay plus 15 of motion, so the end comes 66 frames after frame 1.
        rt.Runtime.Tweens.Sequence()
            .AppendCallback(() => Mark("begin"))
            .AppendInterval(0.5f)
            .AppendCallback(() => Mark("after interval"))
            .Append(rt.Runtime.Tweens.MoveLocal(t, new Vector2(1f, 0f), 0.25f).OnStart(() => Mark("move start")))
            .Append(rt.Runtime.Tweens.MoveLocal(t, new Vector2(1f, 1f), 0.25f).SetDelay(0.1f).OnComplete(() => Mark("lift done")))
            .AppendCallback(() => Mark("end"))
            .OnComplete(() => Mark("sequence complete"));

        rt.Step(120);

        // Frame 1 is the sequence's time 0; each later frame adds 1/60 s.
        Assert.Equal(
            [("begin", 1), ("after interval", 31), ("move start", 31), ("lift done", 67), ("end", 67), ("sequence complete", 67)],
            frames);
        Assert.Equal(new Vector2(1f, 1f), t.LocalPosition);
    }

    [Fact]
    public void JoinAndInsert_RunBesideOtherSteps()
    {
        using var rt = new TestRuntime();
        var tweens = rt.Runtime.Tweens;
        var t = rt.Scene.CreateGameObject("box").Transform;
        var box = t.GameObject.AddComponent<ColorBox>();
        var inserted = false;
        // Join starts together with the step appended before it, and Insert takes a time from the
        // start of the sequence. All three tweens end at 0.5 s, so the duration stays 0.5 rather
        // than the sum of 1.25.
        var sequence = tweens.Sequence()
            .Append(tweens.MoveLocal(t, new Vector2(3f, 0f), 0.5f).SetEase(Ease.Linear))
            .Join(tweens.Scale(t, new Vector2(2f), 0.5f).SetEase(Ease.Linear))
            .Insert(0.25f, tweens.Colour(box, Color.Black, 0.25f).OnStart(() => inserted = true));

        // At 0.25 s the move is halfway to 3, the scale is halfway from 1 to 2, and the inserted
        // tween is just starting.
        rt.Step(1 + 15);
        Assert.Equal(1.5f, t.LocalPosition.X, 3);
        Assert.Equal(1.5f, t.LocalScale.X, 3);
        Assert.True(inserted);
        rt.Step(15);

        Assert.Equal(0.5f, sequence.Duration, 5);
        Assert.Equal(TweenState.Completed, sequence.State);
        Assert.Equal(Color.Black, box.Color);
    }

    [Fact]
    public void CallbackAddedToAFinishedSequence_RunsAtOnce()
    {
        using var rt = new TestRuntime();
        var sequence = rt.Runtime.Tweens.Sequence().AppendInterval(0.1f);
        rt.Step(10);
        var ran = new List<string>();

        // The sequence has completed, so the matching callbacks run inside these calls and the
        // kill callback is dropped.
        sequence.OnComplete(() => ran.Add("complete")).Finally(() => ran.Add("finally")).OnKill(() => ran.Add("kill"));

        Assert.Equal(["complete", "finally"], ran);
    }

    [Fact]
    public void KilledSequence_StopsItsSteps_AndRunsKillThenFinally()
    {
        using var rt = new TestRuntime();
        var log = new List<string>();
        var sequence = rt.Runtime.Tweens.Sequence()
            .AppendInterval(0.2f).AppendCallback(() => log.Add("late call"))
            .OnKill(() => log.Add("kill")).Finally(() => log.Add("finally")).OnComplete(() => log.Add("complete"));
        // Five frames reach only 4/60 s, well before the callback at 0.2 s.
        rt.Step(5);

        sequence.Kill();
        // Runs past 0.2 s to show that the pending callback is gone.
        rt.Step(30);

        Assert.Equal(["kill", "finally"], log);
    }

    [Fact]
    public void KillWithComplete_RunsTheRemainingStepsInOrder()
    {
        using var rt = new TestRuntime();
        var log = new List<string>();
        var t = rt.Scene.CreateGameObject("box").Transform;
        var sequence = rt.Runtime.Tweens.Sequence()
            .Append(rt.Runtime.Tweens.MoveLocal(t, new Vector2(5f, 0f), 1f))
            .AppendCallback(() => log.Add("call"))
            .OnComplete(() => log.Add("complete"));
        rt.Step(3);

        // The steps still ahead are played out at once: the move lands on its end value, then the
        // callback runs, then completion.
        sequence.Kill(complete: true);

        Assert.Equal(["call", "complete"], log);
        Assert.Equal(new Vector2(5f, 0f), t.LocalPosition);
    }

    [Fact]
    public void LoopingSequence_ReplaysItsCallbacksEachRound()
    {
        using var rt = new TestRuntime();
        var calls = 0;
        var sequence = rt.Runtime.Tweens.Sequence()
            .AppendInterval(0.25f).AppendCallback(() => calls++)
            .SetLoops(3);

        // Three rounds of 0.25 s make 45 frames. The callback sits at the very end of a round, so
        // the last one must still run in the frame that completes the sequence.
        rt.Step(1 + 45);

        Assert.Equal(3, calls);
        Assert.Equal(TweenState.Completed, sequence.State);
    }

    [Fact]
    public void Placing_RejectsTweensThatCannotBeDrivenBySequence()
    {
        using var rt = new TestRuntime();
        var tweens = rt.Runtime.Tweens;
        var t = rt.Scene.CreateGameObject("box").Transform;
        var placed = tweens.MoveLocal(t, Vector2.One, 0.1f);
        var sequence = tweens.Sequence().Append(placed);
        var endless = tweens.Scale(t, Vector2.One, 0.1f).SetLoops(-1);
        var running = tweens.Rotate(t, 1f, 0.1f);
        // This frame starts the sequence and also plays the running and endless tweens on their
        // own, so none of them is fresh any more.
        rt.Step(1);

        Assert.Throws<InvalidOperationException>(() => tweens.Sequence().Append(placed));
        Assert.Throws<InvalidOperationException>(() => tweens.Sequence().Append(endless));
        Assert.Throws<InvalidOperationException>(() => tweens.Sequence().Append(running));
        // A started sequence takes no more steps, and a tween placed in it can no longer have its
        // delay changed.
        Assert.Throws<InvalidOperationException>(() => sequence.AppendInterval(1f));
        Assert.Throws<InvalidOperationException>(() => placed.SetDelay(1f));
        // Sequences can repeat but not play backwards. The argument itself is refused here, hence
        // a different exception from the state errors above.
        Assert.Throws<ArgumentException>(() => tweens.Sequence().SetLoops(2, LoopType.Yoyo));
    }
}

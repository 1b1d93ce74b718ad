/*
 * Checks when a tween's start, complete, kill and finally callbacks run, and when one tween
 * replaces another on the same property. Each test builds its own TestRuntime, starts tweens
 * through its Tweens and moves time on with Step, whose frames last 1/60 s, so a 0.5 s tween needs
 * about 30 of them. The callbacks append words to a list, so an assertion on the list covers their
 * order and also which ones stayed silent. Runs of 40 frames go past the end of a half-second
 * tween on purpose, to show that nothing more happens afterwards.
 */
using Hillrail.Engine.Tweening;
using Microsoft.Xna.Framework;

namespace Hillrail.Tests.Engine.Tweening;

public sealed class TweenCallbackTests
{
    /// <summary>
    /// The delay and the move last 0.1 s each, six frames apiece, and the tween takes one frame on
    /// top of them. After 1 + 5 frames nothing has run, the seventh frame brings "start", and six
    /// more bring the end, 13 in all. OnKill is hooked up so that the final list also proves a
    /// natural end does not report a kill.
    /// </summary>
    [Fact]
    public void Completion_RunsStartThenCompleteThenFinally()
    {
        using var rt = new TestRuntime();
        var log = new List<string>();
        var t = rt.Scene.CreateGameObject("box").Transform;
        rt.Runtime.Tweens.MoveLocal(t, Vector2.One, 0.1f).SetDelay(0.1f)
            .OnStart(() => log.Add("start")).OnComplete(() => log.Add("complete"))
            .OnKill(() => log.Add("kill")).Finally(() => log.Add("finally"));

        rt.Step(1 + 5);
        Assert.Empty(log);
        rt.Step(1);
        Assert.Equal(["start"], log);
        rt.Step(6);

        Assert.Equal(["start", "complete", "finally"], log);
    }

    /// <summary>
    /// The kill comes after 10 of roughly 30 frames, with the value on its way. The position noted
    /// just before it must still hold 40 frames later, which rules out both a jump to the end and a
    /// tween that quietly runs on.
    /// </summary>
    [Fact]
    public void Kill_RunsKillThenFinally_NeverComplete_AndLeavesTheValueWhereItWas()
    {
        using var rt = new TestRuntime();
        var log = new List<string>();
        var t = rt.Scene.CreateGameObject("box").Transform;
        var tween = rt.Runtime.Tweens.MoveLocal(t, new Vector2(10f, 0f), 0.5f)
            .OnComplete(() => log.Add("complete")).OnKill(() => log.Add("kill")).Finally(() => log.Add("finally"));
        rt.Step(10);
        var at = t.LocalPosition;

        tween.Kill();
        rt.Step(40);

        Assert.Equal(["kill", "finally"], log);
        Assert.Equal(at, t.LocalPosition);
        Assert.Equal(TweenState.Killed, tween.State);
    }

    /// <summary>
    /// With complete: true the end counts as a completion: the list holds "complete" and not
    /// "kill", and the position is exactly the end value although just 3 frames have run. No Step
    /// follows the kill, so the jump and the callbacks happen inside the call.
    /// </summary>
    [Fact]
    public void KillWithComplete_JumpsToTheEndAndCompletes()
    {
        using var rt = new TestRuntime();
        var log = new List<string>();
        var t = rt.Scene.CreateGameObject("box").Transform;
        var tween = rt.Runtime.Tweens.MoveLocal(t, new Vector2(10f, 0f), 0.5f)
            .OnComplete(() => log.Add("complete")).OnKill(() => log.Add("kill")).Finally(() => log.Add("finally"));
        rt.Step(3);

        tween.Kill(complete: true);

        Assert.Equal(["complete", "finally"], log);
        Assert.Equal(new Vector2(10f, 0f), t.LocalPosition);
    }

    /// <summary>
    /// Move and MoveLocal count as the same property of a transform, so the later call kills the
    /// earlier one. The box is created without a parent, which is why the end of Move can be read
    /// from LocalPosition.
    /// </summary>
    [Fact]
    public void NewTweenOnTheSameProperty_ReplacesTheOld()
    {
        using var rt = new TestRuntime();
        var log = new List<string>();
        var t = rt.Scene.CreateGameObject("box").Transform;
        var old = rt.Runtime.Tweens.MoveLocal(t, new Vector2(10f, 0f), 0.5f)
            .OnComplete(() => log.Add("old complete")).OnKill(() => log.Add("old kill"));
        // A different property of the same transform: this tween must survive the replacement and
        // complete.
        var scale = rt.Runtime.Tweens.Scale(t, new Vector2(2f), 0.5f);
        rt.Step(10);

        var replacement = rt.Runtime.Tweens.Move(t, new Vector2(0f, 4f), 0.25f).OnComplete(() => log.Add("new complete"));
        rt.Step(40);

        Assert.Equal(TweenState.Killed, old.State);
        Assert.Equal(TweenState.Completed, replacement.State);
        Assert.Equal(TweenState.Completed, scale.State);
        Assert.Equal(["old kill", "new complete"], log);
        Assert.Equal(new Vector2(0f, 4f), t.LocalPosition);
    }

    // Replayed while running or after it completed, a tween plays again like a new one: from the value it finds
    // (set just before), over its whole duration, with its callbacks, replacing another tween on its property.
    [Theory]
    [InlineData(10, false, new[] { "start", "kill", "start", "complete" })]
    [InlineData(40, true, new[] { "start", "complete", "start", "complete" })]
    public void AReplayedTween_PlaysAgainLikeANewOne(int framesBefore, bool another, string[] expected)
    {
        using var rt = new TestRuntime();
        var log = new List<string>();
        var t = rt.Scene.CreateGameObject("icon").Transform;
        t.LocalScale = new Vector2(1.3f);
        var bounce = rt.Runtime.Tweens.Scale(t, Vector2.One, 0.5f)
            .OnStart(() => log.Add("start")).OnComplete(() => log.Add("complete")).OnKill(() => log.Add("kill"));
        rt.Step(framesBefore);
        // The key "LocalScale" puts this value tween on the property that Scale uses. It starts
        // after the bounce has completed, so it is still running, with a second to go, when the
        // replay has to kill it.
        var other = another ? rt.Runtime.Tweens.To(() => t.LocalScale.X, v => t.LocalScale = new Vector2(v), 3f, 1f, t, "LocalScale") : null;

        // Puts the start value back, since the earlier frames have moved the scale towards 1.
        // Replay reads its start from here; without this line the second case would have no
        // distance left to cover.
        t.LocalScale = new Vector2(1.3f);
        Assert.Same(bounce, rt.Runtime.Tweens.Replay(bounce));
        // 15 frames are half of the 0.5 s. The value is checked against a range strictly between 1
        // and 1.3, so the test depends neither on the easing nor on the exact frame. The 30 frames
        // after it carry the tween past its end.
        rt.Step(15);
        var halfway = t.LocalScale.X;
        rt.Step(30);

        // Without a competing tween, other is null and so is the expected state, so one assertion
        // serves both cases.
        Assert.Equal(another ? TweenState.Killed : null, other?.State);
        Assert.InRange(halfway, 1.01f, 1.29f);
        Assert.Equal(Vector2.One, t.LocalScale);
        Assert.Equal(expected, log);
        Assert.Equal(0, rt.Runtime.Tweens.ActiveCount);
    }

    /// <summary>
    /// A value tween is matched by its target object and key together, not by the variable its
    /// setter writes. The second "A" kills the first, while "B" has another key and the unkeyed
    /// tween, though it writes the same variable, has neither target nor key. No frame is run, so
    /// the replacement takes place as the new tween is made.
    /// </summary>
    [Fact]
    public void ValueTweens_ReplaceOnlyWithTheSameTargetAndKey()
    {
        using var rt = new TestRuntime();
        var owner = new object();
        float a = 0, b = 0;
        var first = rt.Runtime.Tweens.To(() => a, v => a = v, 1f, 0.5f, owner, "A");
        var other = rt.Runtime.Tweens.To(() => b, v => b = v, 1f, 0.5f, owner, "B");
        var unkeyed = rt.Runtime.Tweens.To(() => a, v => a = v, 1f, 0.5f);

        var second = rt.Runtime.Tweens.To(() => a, v => a = v, 2f, 0.5f, owner, "A");

        Assert.Equal(TweenState.Killed, first.State);
        Assert.False(other.IsFinished);
        Assert.False(unkeyed.IsFinished);
        Assert.False(second.IsFinished);
    }

    /// <summary>
    /// A tween of zero length is over after one frame, before any callback is attached. Those that
    /// fit its history then run during the attaching call, in the order they are added; "kill"
    /// stays out because the tween completed.
    /// </summary>
    [Fact]
    public void CallbacksAddedAfterTheEnd_RunAtOnceOnlyIfTheyMatch()
    {
        using var rt = new TestRuntime();
        var log = new List<string>();
        var t = rt.Scene.CreateGameObject("box").Transform;
        var done = rt.Runtime.Tweens.MoveLocal(t, Vector2.One, 0f);
        rt.Step(1);

        done.OnStart(() => log.Add("start")).OnComplete(() => log.Add("complete"))
            .OnKill(() => log.Add("kill")).Finally(() => log.Add("finally"));

        Assert.Equal(["start", "complete", "finally"], log);
    }

    /// <summary>
    /// One tween aims at the transform and the other at a component of the same object. Destroying
    /// the object drops both silently: not even Finally runs, so cleanup that must happen cannot
    /// rely on it here. The active count of 0 shows that they are gone and not merely idle.
    /// </summary>
    [Fact]
    public void DestroyedTarget_IsDroppedWithoutCallbacks()
    {
        using var rt = new TestRuntime();
        var log = new List<string>();
        var go = rt.Scene.CreateGameObject("box");
        var box = go.AddComponent<ColorBox>();
        rt.Runtime.Tweens.MoveLocal(go.Transform, Vector2.One, 0.5f).OnKill(() => log.Add("kill")).Finally(() => log.Add("finally"));
        rt.Runtime.Tweens.Colour(box, Color.Red, 0.5f).OnComplete(() => log.Add("complete"));
        rt.Step(5);

        rt.Scene.Destroy(go);
        rt.Step(40);

        Assert.Empty(log);
        Assert.Equal(0, rt.Runtime.Tweens.ActiveCount);
    }

    [Fact]
    public void KillTarget_KillsEveryTweenOfIt_InSequencesToo()
    {
        using var rt = new TestRuntime();
        var tweens = rt.Runtime.Tweens;
        var go = rt.Scene.CreateGameObject("box");
        var box = go.AddComponent<ColorBox>();
        var move = tweens.MoveLocal(go.Transform, Vector2.One, 0.5f);
        var colour = tweens.Colour(box, Color.Red, 0.5f);
        var inSequence = tweens.Scale(go.Transform, Vector2.Zero, 0.5f);
        // The interval comes first and no frame is run, so the scale tween is killed while still
        // waiting for its turn in the sequence.
        tweens.Sequence().AppendInterval(0.1f).Append(inSequence);
        var bystander = tweens.MoveLocal(rt.Scene.CreateGameObject("other").Transform, Vector2.One, 0.5f);

        // The object and its component are killed by separate calls and the states are read after
        // both, so the test does not tell which call ended the colour tween. The bystander, the
        // same kind of move on another object, must be left running.
        tweens.Kill(go);
        tweens.Kill(box);

        Assert.All(new Tween[] { move, colour, inSequence }, t => Assert.Equal(TweenState.Killed, t.State));
        Assert.False(bystander.IsFinished);
    }
}

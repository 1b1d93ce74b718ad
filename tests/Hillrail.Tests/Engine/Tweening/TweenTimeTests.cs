/*
 * Checks how tweens follow game time, unscaled time and the frame loop, and that updating them
 * allocates no memory. Tests change the time scale or step to the frame just before an expected
 * end, then one further, to pin the exact frame.
 */
using Hillrail.Engine.Tweening;
using Microsoft.Xna.Framework;

namespace Hillrail.Tests.Engine.Tweening;

public sealed class TweenTimeTests
{
    [Fact]
    public void TimeScaleZero_FreezesGameTimeTweens_ButNotUnscaledOnes()
    {
        using var rt = new TestRuntime();
        var game = rt.Scene.CreateGameObject("game").Transform;
        var menu = rt.Scene.CreateGameObject("menu").Transform;
        var gameTween = rt.Runtime.Tweens.MoveLocal(game, new Vector2(1f, 0f), 0.5f);
        var menuTween = rt.Runtime.Tweens.MoveLocal(menu, new Vector2(1f, 0f), 0.5f).SetUnscaledTime();
        rt.Step(10);
        var frozenAt = game.LocalPosition;

        rt.Runtime.Time.TimeScale = 0f;
        rt.Step(60);

        // Exact equality, since a scale of zero must add no time at all.
        Assert.Equal(frozenAt, game.LocalPosition);
        Assert.Equal(TweenState.Playing, gameTween.State);
        Assert.Equal(TweenState.Completed, menuTween.State);

        rt.Runtime.Time.TimeScale = 1f;
        // About 0.15 s had played before the freeze, so the remaining 0.35 s needs 21 frames.
        rt.Step(30);
        Assert.Equal(TweenState.Completed, gameTween.State);
    }

    [Fact]
    public void HalfTimeScale_TakesTwiceAsManyFrames()
    {
        using var rt = new TestRuntime();
        var t = rt.Scene.CreateGameObject("box").Transform;
        var tween = rt.Runtime.Tweens.MoveLocal(t, Vector2.One, 0.25f);
        rt.Runtime.Time.TimeScale = 0.5f;

        // At half speed each frame adds 1/120 s, so 0.25 s takes 30 frames after the first; this
        // stops one short.
        rt.Step(1 + 29);
        Assert.False(tween.IsFinished);
        rt.Step(1);

        Assert.Equal(TweenState.Completed, tween.State);
    }

    [Fact]
    public void TweenMadeInAComponentsFrame_StartsThatFrame()
    {
        var starter = new TweenStarter();
        using var rt = new TestRuntime(scene => scene.CreateGameObject("box").AddComponent(starter));

        rt.Step(1);
        Assert.Equal(1, starter.StartFrame);
        rt.Step(29);
        // Zero means the completion callback has not run yet.
        Assert.Equal(0, starter.CompleteFrame);
        rt.Step(1);

        Assert.Equal(31, starter.CompleteFrame);
    }

    [Fact]
    public void Update_InSteadyState_AllocatesNothing()
    {
        using var rt = new TestRuntime();
        var tweens = rt.Runtime.Tweens;
        for (var i = 0; i < 50; i++)
        {
            var go = rt.Scene.CreateGameObject("box" + i);
            // Durations of 100 s keep any tween from finishing while memory is measured.
            tweens.MoveLocal(go.Transform, new Vector2(i, 1f), 100f).SetEase(Ease.OutElastic);
            tweens.Colour(go.AddComponent<ColorBox>(), Color.Red, 100f).SetUnscaledTime();
            tweens.Sequence().Append(tweens.Scale(go.Transform, Vector2.Zero, 100f)).AppendCallback(static () => { });
        }
        // Lets the tweens start and the code warm up, so one-time allocations are not counted.
        rt.Step(3);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // Calls Update directly, leaving the rest of the frame loop out of the measurement.
        for (var i = 0; i < 20; i++)
            tweens.Update(rt.Runtime.Time);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // Each of the 50 boxes counts a move, a colour tween and a sequence; the scale tween
        // inside the sequence is not counted separately.
        Assert.Equal(150, tweens.ActiveCount);
    }
}

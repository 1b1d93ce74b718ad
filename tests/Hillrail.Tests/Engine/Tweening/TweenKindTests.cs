/*
 * Checks the values tweens write: the exact end value for each kind, the midpoint, a replaced
 * start value, yoyo loops and refused durations. KindsAndEases pairs kind names with easing
 * curves, and Make turns a name into a tween, a way to read the animated value and the value
 * expected at the end.
 */
using Hillrail.Engine.Tweening;
using Microsoft.Xna.Framework;

namespace Hillrail.Tests.Engine.Tweening;

public sealed class TweenKindTests
{
    /// <summary>
    /// Neither 0.7 nor -3.3 is exact in binary, so an end value reached through interpolation could
    /// be slightly off and be caught.
    /// </summary>
    private static readonly Vector2 Target = new(0.7f, -3.3f);
    private static readonly Color TargetColor = new(10, 200, 30, 128);

    public static TheoryData<string, Ease> KindsAndEases()
    {
        var data = new TheoryData<string, Ease>();
        // Each name needs an arm in Make, which throws for an unknown one.
        foreach (var kind in new[] { "Move", "MoveLocal", "Scale", "Rotate", "Colour", "ColourDelegates", "Fill", "Value" })
        {
            // OutBack and OutElastic pass beyond the target on the way, so they also show that the
            // value settles on it.
            foreach (var ease in new[] { Ease.Linear, Ease.OutQuad, Ease.OutBack, Ease.OutElastic, Ease.OutBounce, Ease.InOutSine })
                data.Add(kind, ease);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(KindsAndEases))]
    public void Tween_AtCompletion_HoldsTheExactEndValue(string kind, Ease ease)
    {
        using var rt = new TestRuntime();
        var (tween, read, expected) = Make(rt, kind);
        tween.SetEase(ease);

        // The tweens last 0.3 s, which is 18 frames after the one at time 0.
        rt.Step(1 + 18);

        Assert.Equal(TweenState.Completed, tween.State);
        // Compared without a tolerance on purpose: the end value must be written exactly.
        Assert.Equal(expected, read());
    }

    [Fact]
    public void MoveLocal_Linear_IsHalfwayAtHalfTime()
    {
        using var rt = new TestRuntime();
        var t = rt.Scene.CreateGameObject("box").Transform;
        t.LocalPosition = new Vector2(2f, 0f);
        rt.Runtime.Tweens.MoveLocal(t, new Vector2(4f, 10f), 0.5f).SetEase(Ease.Linear);

        rt.Step(1);
        Assert.Equal(new Vector2(2f, 0f), t.LocalPosition);
        // At 0.25 of 0.5 s, X is halfway from 2 to 4 and Y halfway from 0 to 10.
        rt.Step(15);
        Assert.Equal(3f, t.LocalPosition.X, 3);
        Assert.Equal(5f, t.LocalPosition.Y, 3);
    }

    [Fact]
    public void From_OverridesTheStartValue()
    {
        using var rt = new TestRuntime();
        var t = rt.Scene.CreateGameObject("box").Transform;
        // The scale already equals the target of one, so only From can make the first frame show
        // zero.
        var tween = rt.Runtime.Tweens.Scale(t, Vector2.One, 0.5f).From(Vector2.Zero).SetEase(Ease.Linear);

        rt.Step(1);

        Assert.Equal(Vector2.Zero, t.LocalScale);
        Assert.Equal(Vector2.Zero, tween.StartValue);
    }

    [Fact]
    public void Yoyo_TwoRounds_EndsBackAtTheStart()
    {
        using var rt = new TestRuntime();
        var t = rt.Scene.CreateGameObject("box").Transform;
        var tween = rt.Runtime.Tweens.Rotate(t, 1f, 0.25f).SetLoops(2, LoopType.Yoyo).SetEase(Ease.Linear);

        // Ends the first round, at the turning point; the next 15 frames play it backwards.
        rt.Step(1 + 15);
        Assert.Equal(1f, t.LocalRotation, 3);
        rt.Step(15);

        Assert.Equal(TweenState.Completed, tween.State);
        Assert.Equal(0f, t.LocalRotation);
    }

    /// <summary>
    /// Refused when the tween is created, with a message naming the method called. Zero is not in
    /// the list because it is a valid duration.
    /// </summary>
    [Theory]
    [InlineData(-0.1f)]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    public void Tween_WithABadDuration_Throws(float duration)
    {
        using var rt = new TestRuntime();
        var t = rt.Scene.CreateGameObject("box").Transform;
        var e = Assert.Throws<ArgumentOutOfRangeException>(() => rt.Runtime.Tweens.MoveLocal(t, Vector2.One, duration));
        Assert.Contains("MoveLocal", e.Message);
    }

    private static (Tween Tween, Func<object> Read, object Expected) Make(TestRuntime rt, string kind)
    {
        var tweens = rt.Runtime.Tweens;
        var parent = rt.Scene.CreateGameObject("parent").Transform;
        // The offset makes world and local positions differ: the world target (0.7, -3.3) becomes
        // about (-9.3, -8.3) locally.
        parent.LocalPosition = new Vector2(10f, 5f);
        var t = rt.Scene.CreateGameObject("box", parent).Transform;
        var box = t.GameObject.AddComponent<ColorBox>();
        // The lambdas below capture this variable, so it lives on after the method returns.
        var value = 0.1f;
        return kind switch
        {
            // The transform keeps the local position that the world target maps to.
            "Move" => (tweens.Move(t, Target, 0.3f), () => t.LocalPosition, parent.InverseTransformPoint(Target)),
            "MoveLocal" => (tweens.MoveLocal(t, Target, 0.3f), () => t.LocalPosition, Target),
            "Scale" => (tweens.Scale(t, Target, 0.3f), () => t.LocalScale, Target),
            "Rotate" => (tweens.Rotate(t, 0.7f, 0.3f), () => t.LocalRotation, 0.7f),
            "Colour" => (tweens.Colour(box, TargetColor, 0.3f), () => box.Color, TargetColor),
            "ColourDelegates" => (tweens.Colour(box, () => box.Color, c => box.Color = c, TargetColor, 0.3f), () => box.Color, TargetColor),
            "Fill" => (tweens.Fill(box, () => box.FillAmount, f => box.FillAmount = f, 0.7f, 0.3f), () => box.FillAmount, 0.7f),
            "Value" => (tweens.To(() => value, v => value = v, 0.7f, 0.3f), () => value, 0.7f),
            _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "Unknown tween kind."),
        };
    }
}

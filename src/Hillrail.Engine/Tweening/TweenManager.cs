using Hillrail.Engine.Scenes;
using Hillrail.Engine.Timing;
using Microsoft.Xna.Framework;

namespace Hillrail.Engine.Tweening;

/// <summary>
/// Makes and runs the game's tweens, once per frame after the frame callbacks. A new tween on the same target and
/// property kills the one running there. Tweens whose target object is destroyed are dropped without callbacks.
/// </summary>
public sealed class TweenManager
{
    private readonly List<Tweener> running = [];

    /// <summary>Tweens and sequences run by the manager itself (not those inside sequences) that have not finished.</summary>
    public int ActiveCount
    {
        get
        {
            var n = 0;
            for (var i = 0; i < running.Count; i++)
            {
                if (IsOwn(running[i]))
                    n++;
            }
            return n;
        }
    }

    /// <summary>Advances every running tween by this frame's delta, game or real time as each asks.</summary>
    public void Update(Time time)
    {
        // Index walk: callbacks may add tweens, which begin this frame.
        for (var i = 0; i < running.Count; i++)
        {
            var tween = running[i];
            if (!IsOwn(tween))
                continue;
            var seconds = !tween.Begun ? 0f : tween.UsesUnscaledTime ? time.UnscaledDeltaTime : time.DeltaTime;
            tween.Begun = true;
            tween.Advance(seconds);
        }
        RemoveFinished();
    }

    /// <summary>Moves <paramref name="transform"/> to the world position <paramref name="to"/>.</summary>
    public PropertyTween<Vector2> Move(Transform transform, Vector2 to, float duration)
    {
        ArgumentNullException.ThrowIfNull(transform);
        return Add(new PropertyTween<Vector2>(transform, nameof(Transform.LocalPosition), () => transform.Position, v => transform.Position = v, LerpVector, to, Checked(duration, nameof(Move))));
    }

    /// <summary>Moves <paramref name="transform"/> to the position <paramref name="to"/> relative to its parent.</summary>
    public PropertyTween<Vector2> MoveLocal(Transform transform, Vector2 to, float duration)
    {
        ArgumentNullException.ThrowIfNull(transform);
        return Add(new PropertyTween<Vector2>(transform, nameof(Transform.LocalPosition), () => transform.LocalPosition, v => transform.LocalPosition = v, LerpVector, to, Checked(duration, nameof(MoveLocal))));
    }

    /// <summary>Scales <paramref name="transform"/> to the local scale <paramref name="to"/>.</summary>
    public PropertyTween<Vector2> Scale(Transform transform, Vector2 to, float duration)
    {
        ArgumentNullException.ThrowIfNull(transform);
        return Add(new PropertyTween<Vector2>(transform, nameof(Transform.LocalScale), () => transform.LocalScale, v => transform.LocalScale = v, LerpVector, to, Checked(duration, nameof(Scale))));
    }

    /// <summary>Turns <paramref name="transform"/> to the local rotation <paramref name="toRadians"/>.</summary>
    public PropertyTween<float> Rotate(Transform transform, float toRadians, float duration)
    {
        ArgumentNullException.ThrowIfNull(transform);
        return Add(new PropertyTween<float>(transform, nameof(Transform.LocalRotation), () => transform.LocalRotation, v => transform.LocalRotation = v, LerpFloat, toRadians, Checked(duration, nameof(Rotate))));
    }

    /// <summary>Changes the colour of <paramref name="target"/> to <paramref name="to"/>.</summary>
    public PropertyTween<Color> Colour(IColorTarget target, Color to, float duration)
    {
        ArgumentNullException.ThrowIfNull(target);
        return Colour(target, () => target.Color, c => target.Color = c, to, duration);
    }

    /// <summary>Changes a colour read and written through <paramref name="get"/> and <paramref name="set"/>; replacement is keyed by <paramref name="target"/>.</summary>
    public PropertyTween<Color> Colour(object target, Func<Color> get, Action<Color> set, Color to, float duration)
    {
        ArgumentNullException.ThrowIfNull(target);
        return Add(new PropertyTween<Color>(target, nameof(IColorTarget.Color), get, set, LerpColor, to, Checked(duration, nameof(Colour))));
    }

    /// <summary>Changes the fill amount of <paramref name="target"/> (an image, a bar) through a getter and a setter.</summary>
    public PropertyTween<float> Fill(object target, Func<float> get, Action<float> set, float to, float duration)
    {
        ArgumentNullException.ThrowIfNull(target);
        return Add(new PropertyTween<float>(target, "FillAmount", get, set, LerpFloat, to, Checked(duration, nameof(Fill))));
    }

    /// <summary>Changes any float value; with a <paramref name="target"/>, a newer tween on the same target and property replaces it.</summary>
    public PropertyTween<float> To(Func<float> get, Action<float> set, float to, float duration, object? target = null, string property = "Value")
    {
        ArgumentNullException.ThrowIfNull(get);
        ArgumentNullException.ThrowIfNull(set);
        return Add(new PropertyTween<float>(target, property, get, set, LerpFloat, to, Checked(duration, nameof(To))));
    }

    /// <summary>
    /// Plays <paramref name="tween"/> again from its start with its settings and callbacks, as a new tween made the same
    /// way would play: a running one is killed first, and it replaces whatever else runs on its target and property.
    /// A tween replayed this way, in place of a new one each time, makes no garbage.
    /// </summary>
    public PropertyTween<T> Replay<T>(PropertyTween<T> tween)
        where T : struct
    {
        ArgumentNullException.ThrowIfNull(tween);
        if (tween.Parent is not null)
            throw new InvalidOperationException($"{nameof(Replay)}: the tween on {tween.Property} is driven by a sequence.");
        tween.Restart();
        ReplaceOthers(tween);
        if (!running.Contains(tween))
            running.Add(tween);
        return tween;
    }

    /// <summary>A new, empty sequence, run by the manager from the next tween update.</summary>
    public Sequence Sequence()
    {
        var sequence = new Sequence();
        running.Add(sequence);
        return sequence;
    }

    /// <summary>Kills every tween aimed at <paramref name="target"/> (for a game object, also those on its transform), in sequences too.</summary>
    public void Kill(object target, bool complete = false)
    {
        ArgumentNullException.ThrowIfNull(target);
        for (var i = 0; i < running.Count; i++)
        {
            if (IsOwn(running[i]))
                running[i].KillTarget(target, complete);
        }
    }

    private static bool IsOwn(Tweener tween) => tween.Parent is null && !tween.IsFinished;

    private static float Checked(float duration, string call)
    {
        if (!(duration >= 0) || float.IsInfinity(duration))
            throw new ArgumentOutOfRangeException(nameof(duration), duration, $"{call}: a tween must last zero or more seconds.");
        return duration;
    }

    private static float LerpFloat(float a, float b, float t) => a + (b - a) * t;

    private static Vector2 LerpVector(Vector2 a, Vector2 b, float t) => a + (b - a) * t;

    private static Color LerpColor(Color a, Color b, float t) => Color.Lerp(a, b, MathHelper.Clamp(t, 0f, 1f));

    private PropertyTween<T> Add<T>(PropertyTween<T> tween)
        where T : struct
    {
        ReplaceOthers(tween);
        running.Add(tween);
        return tween;
    }

    private void ReplaceOthers(Tween tween)
    {
        if (tween.Target is not { } target)
            return;
        for (var i = 0; i < running.Count; i++)
        {
            if (running[i] is Tween old && old != tween && IsOwn(old) && old.Matches(target, tween.Property))
                old.Kill();
        }
    }

    private void RemoveFinished()
    {
        var kept = 0;
        for (var i = 0; i < running.Count; i++)
        {
            if (IsOwn(running[i]))
                running[kept++] = running[i];
        }
        running.RemoveRange(kept, running.Count - kept);
    }
}

namespace Hillrail.Engine.Tweening;

/// <summary>The builders of tweens and sequences; each returns the tween so a set-up reads as one sentence.</summary>
public static class TweenSettings
{
    /// <summary>Sets the curve of the tween's progress.</summary>
    public static T SetEase<T>(this T tween, Ease ease)
        where T : Tween
    {
        tween.Ease = ease;
        return tween;
    }

    /// <summary>Waits <paramref name="seconds"/> before the first round.</summary>
    public static T SetDelay<T>(this T tween, float seconds)
        where T : Tweener
    {
        tween.ChangeDelay(seconds);
        return tween;
    }

    /// <summary>Plays <paramref name="count"/> rounds (-1: until killed), each started as <paramref name="type"/> says.</summary>
    public static T SetLoops<T>(this T tween, int count, LoopType type = LoopType.Restart)
        where T : Tweener
    {
        tween.ChangeLoops(count, type);
        return tween;
    }

    /// <summary>Runs on real time, so the tween plays while the game is paused.</summary>
    public static T SetUnscaledTime<T>(this T tween, bool unscaled = true)
        where T : Tweener
    {
        tween.ChangeUnscaledTime(unscaled);
        return tween;
    }

    /// <summary>Calls <paramref name="action"/> when the delay is over and the first round begins.</summary>
    public static T OnStart<T>(this T tween, Action action)
        where T : Tweener
    {
        ArgumentNullException.ThrowIfNull(action);
        tween.AddOnStart(action);
        return tween;
    }

    /// <summary>Calls <paramref name="action"/> when the tween reaches its end.</summary>
    public static T OnComplete<T>(this T tween, Action action)
        where T : Tweener
    {
        ArgumentNullException.ThrowIfNull(action);
        tween.AddOnComplete(action);
        return tween;
    }

    /// <summary>Calls <paramref name="action"/> when the tween is stopped before its end.</summary>
    public static T OnKill<T>(this T tween, Action action)
        where T : Tweener
    {
        ArgumentNullException.ThrowIfNull(action);
        tween.AddOnKill(action);
        return tween;
    }

    /// <summary>Calls <paramref name="action"/> when the tween ends either way, after OnComplete or OnKill.</summary>
    public static T Finally<T>(this T tween, Action action)
        where T : Tweener
    {
        ArgumentNullException.ThrowIfNull(action);
        tween.AddFinally(action);
        return tween;
    }
}

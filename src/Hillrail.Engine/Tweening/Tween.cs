using Hillrail.Engine.Scenes;

namespace Hillrail.Engine.Tweening;

/// <summary>
/// A tween of one property of one target, from the value it finds when its first round begins (or a set start)
/// to an end value, along an <see cref="Tweening.Ease"/>. A new tween on the same target and property replaces it.
/// </summary>
public abstract class Tween : Tweener
{
    private readonly float duration;

    protected Tween(object? target, string property, float duration)
    {
        Target = target;
        Property = property;
        this.duration = duration;
    }

    /// <summary>The object whose property changes; null for a free value tween.</summary>
    public object? Target { get; }

    /// <summary>The name of the property, the second half of the replacement key.</summary>
    public string Property { get; }

    /// <summary>The curve of its progress; out-quad unless set.</summary>
    public Ease Ease { get; internal set; } = Ease.OutQuad;

    public override float Duration => duration;

    internal override bool IsTargetGone => Target switch
    {
        Component c => c.Destroyed || c.Owner is { IsDestroyed: true },
        GameObject go => go.IsDestroyed,
        Transform t => t.GameObject.IsDestroyed,
        _ => false,
    };

    /// <summary>True when this tween is aimed at <paramref name="target"/>'s <paramref name="property"/>.</summary>
    internal bool Matches(object target, string property) => ReferenceEquals(Target, target) && Property == property;

    internal override void KillTarget(object target, bool complete)
    {
        if (ReferenceEquals(Target, target) || (target is GameObject go && ReferenceEquals(Target, go.Transform)))
            Kill(complete);
    }

    protected override void Render(int round, double time)
    {
        var progress = (float)(time / duration);
        if (IsBackward(round))
            progress = 1f - progress;
        Apply(Easing.Evaluate(Ease, progress));
    }

    protected override void RenderEnd(int round) => ApplyEnd(IsBackward(round));

    /// <summary>Sets the property to the value at eased progress <paramref name="eased"/>.</summary>
    protected abstract void Apply(float eased);

    /// <summary>Sets the property exactly to its end value, or its start value after a backward round.</summary>
    protected abstract void ApplyEnd(bool atStart);

    private bool IsBackward(int round) => LoopType == LoopType.Yoyo && round % 2 == 1;
}

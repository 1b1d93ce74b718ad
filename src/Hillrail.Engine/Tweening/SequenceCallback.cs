namespace Hillrail.Engine.Tweening;

/// <summary>A call placed at one moment of a sequence; it runs each time the sequence passes that moment.</summary>
internal sealed class SequenceCallback(Action action) : Tweener
{
    public override float Duration => 0f;

    internal override void KillTarget(object target, bool complete)
    {
    }

    protected override void Capture()
    {
    }

    protected override void Render(int round, double time)
    {
    }

    protected override void RenderEnd(int round) => action();
}

using Hillrail.Engine.Scenes;
using Hillrail.Engine.Tweening;
using Microsoft.Xna.Framework;

namespace Hillrail.Tests.Engine.Tweening;

/// <summary>Starts a half-second move in its first frame and notes the frames it starts and completes in.</summary>
public sealed class TweenStarter : Component
{
    public int StartFrame { get; private set; }

    public int CompleteFrame { get; private set; }

    protected internal override void Start() =>
        Runtime.Tweens.MoveLocal(Transform, Vector2.One, 0.5f)
            .OnStart(() => StartFrame = Runtime.Time.FrameCount)
            .OnComplete(() => CompleteFrame = Runtime.Time.FrameCount);
}

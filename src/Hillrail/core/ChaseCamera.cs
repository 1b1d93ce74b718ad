using Hillrail.Engine.Scenes;
using Microsoft.Xna.Framework;

namespace Hillrail.Core;

/// <summary>A background camera that drifts along x at a steady speed, for scenery that scrolls by itself.</summary>
public sealed class ChaseCamera : Component
{
    /// <summary>Units a second.</summary>
    public float speed = 20f;

    protected override void Update() => Transform.LocalPosition += new Vector2(speed * Runtime.Time.DeltaTime, 0f);
}

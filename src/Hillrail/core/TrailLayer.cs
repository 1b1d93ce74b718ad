using Hillrail.Engine.Effects;
using Hillrail.Engine.Scenes;

namespace Hillrail.Core;

/// <summary>Puts the trail of its object in the foreground, in front of the train and the texts.</summary>
public sealed class TrailLayer : Component
{
    /// <summary>The foreground's drawing order.</summary>
    public const float ForegroundOrder = 100f;

    public TrailRenderer? temp;

    protected override void Start()
    {
        temp ??= GameObject.GetComponent<TrailRenderer>();
        if (temp is not null)
            temp.SortKey = ForegroundOrder;
    }
}

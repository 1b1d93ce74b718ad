using Hillrail.Engine.Scenes;
using Hillrail.Levels;

namespace Hillrail.Tests.Levels;

/// <summary>Delivers gold to the level manager from its own frame callback, once, as a collected coin does.</summary>
public sealed class GoldDelivery : Component
{
    public int Gold { get; set; }

    protected internal override void Update()
    {
        if (Gold <= 0)
            return;
        LvlMgr.Instance.DeliverGold(Gold);
        Gold = 0;
    }
}

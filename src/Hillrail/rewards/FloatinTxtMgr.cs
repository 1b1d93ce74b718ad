using Hillrail.Core;
using Hillrail.Engine.Scenes;
using Microsoft.Xna.Framework;

namespace Hillrail.Rewards;

/// <summary>The pooled floating texts that rise and fade: speeds, gold, hints.</summary>
public class FloatinTxtMgr : SceneInstance<FloatinTxtMgr>
{
    /// <summary>Queues a text shown at <paramref name="g"/>; a moving text follows it.</summary>
    public virtual void AddtoQueue(string Txt, GameObject g, int fontsize, Color fontcolor, bool moving)
    {
    }

    /// <summary>Queues a calm text shown at <paramref name="p"/>.</summary>
    public virtual void AddTxtstoQueue(string Txt, Vector2 p, int fontsize, Color fontcolor)
    {
    }

    /// <summary>Shows the oldest queued text, if any.</summary>
    public virtual void UpdateFloatingTxts()
    {
    }
}

using Hillrail.Engine.Scenes;

namespace Hillrail.Engineers;

/// <summary>One engineer's row in the engineers menu; experience is credited through it.</summary>
public class EngineerElement : Component
{
    /// <summary>Credits <paramref name="xp"/> experience to the row's engineer.</summary>
    public virtual void GainXP(int xp)
    {
    }
}

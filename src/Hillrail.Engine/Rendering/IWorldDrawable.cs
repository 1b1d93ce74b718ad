namespace Hillrail.Engine.Rendering;

/// <summary>Implemented by components that draw in the world; drawn in order of <see cref="SortKey"/>, then creation.</summary>
public interface IWorldDrawable
{
    /// <summary>Drawing order; larger is in front.</summary>
    float SortKey { get; }

    /// <summary>Draws with a world-space painter.</summary>
    void Draw(IPainter painter);
}

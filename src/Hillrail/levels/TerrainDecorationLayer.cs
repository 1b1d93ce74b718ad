using Hillrail.Engine.Rendering;
using Hillrail.Engine.Scenes;

namespace Hillrail.Levels;

/// <summary>
/// The terrain's decorations as a layer of their own, drawn behind the stations: trees and rocks stand farther back
/// than the platforms, which stand behind the ground and the rails.
/// </summary>
public sealed class TerrainDecorationLayer(TerrainDisplayer terrain) : Component, IKeptDrawable
{
    /// <summary>Behind the stations, in front of the hills.</summary>
    public const float DecorationSortKey = StationView.StationSortKey - 1f;

    public float SortKey => DecorationSortKey;

    public KeptSpace KeptIn => KeptSpace.World;

    /// <summary>The decorations are placed with the ground and drawn in its look, so they change with it.</summary>
    public int PictureVersion => terrain.PictureVersion;

    public void Draw(IPainter painter) => terrain.DrawDecorations(painter);
}

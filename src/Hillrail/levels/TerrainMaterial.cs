namespace Hillrail.Levels;

/// <summary>A surface of the terrain: the biome sets its texture, the name of the ground look it is drawn in.</summary>
public sealed class TerrainMaterial
{
    public string texture = "grass_earth";
}

namespace Hillrail.Levels;

/// <summary>The plant a biome grows along its track.</summary>
public enum PlantShape
{
    Broadleaf,
    Pine,
    Cactus,
    Reed,
}

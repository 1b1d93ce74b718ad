namespace Hillrail.Economy;

/// <summary>One world definition: its engineers and, later, its curves, biomes, skills, skins and talents.</summary>
public class WorldData
{
    /// <summary>The world's engineers, each with its position as ID.</summary>
    public EngineerData[] engineers = [];
}

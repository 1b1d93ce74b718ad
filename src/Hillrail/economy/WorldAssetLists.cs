namespace Hillrail.Economy;

/// <summary>
/// The lists a file below a world's folder may hold. A file holds any of them; the lists of all files are joined in
/// the order of their file names.
/// </summary>
public sealed class WorldAssetLists
{
    public BiomeData[] biomes = [];
    public EngineerData[] engineers = [];
    public EngineerSkillData[] engineerSkills = [];
}

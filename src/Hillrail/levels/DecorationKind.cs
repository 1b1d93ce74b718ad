namespace Hillrail.Levels;

/// <summary>What a decoration rule scatters; the biome's ground look decides which plant a <see cref="Plant"/> is.</summary>
public enum DecorationKind
{
    Plant,
    Bush,
    Rock,
    Post,
}

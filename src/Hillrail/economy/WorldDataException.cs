namespace Hillrail.Economy;

/// <summary>A world definition file that cannot be played: names the file, the field and what is wrong with it.</summary>
public sealed class WorldDataException : Exception
{
    public WorldDataException(string file, string field, string problem, Exception? inner = null)
        : base($"{file}: {field}: {problem}", inner)
    {
        File = file;
        Field = field;
    }

    /// <summary>The file, relative to the data folder.</summary>
    public string File { get; }

    /// <summary>The field, as a path inside the file ("engineers[2].skill_1").</summary>
    public string Field { get; }
}

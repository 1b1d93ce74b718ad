namespace Hillrail.Persistence.SaveFile;

/// <summary>The save file is not one the game wrote: damaged, cut short, or holding something other than its records.</summary>
public sealed class SaveFileFormatException : Exception
{
    public SaveFileFormatException(string message)
        : base(message)
    {
    }

    public SaveFileFormatException(string message, Exception innerException)
        : base(message, innerException)
    {
    }
}

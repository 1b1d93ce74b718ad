namespace Hillrail.Persistence.SaveFile;

/// <summary>The save file keeps universal times only.</summary>
internal static class SaveFileTime
{
    /// <summary>
    /// <paramref name="value"/> as a universal time: local times are converted, and a time without a kind is taken
    /// to be universal already, as every time the game stores is.
    /// </summary>
    public static DateTime AsUtc(DateTime value) => value.Kind switch
    {
        DateTimeKind.Utc => value,
        DateTimeKind.Local => value.ToUniversalTime(),
        _ => DateTime.SpecifyKind(value, DateTimeKind.Utc),
    };
}

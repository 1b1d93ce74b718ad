namespace Hillrail.Engine.Storage;

/// <summary>
/// The folder that keeps the player's files (settings, save, analytics, log). Game code names files by plain names
/// only; anything that could reach outside the folder is refused.
/// </summary>
public sealed class PersistentData
{
    /// <summary>The settings store.</summary>
    public const string SettingsFileName = "settings.db";

    /// <summary>The save file.</summary>
    public const string SaveFileName = "gameData.sav";

    /// <summary>The analytics events, one JSON line each.</summary>
    public const string AnalyticsFileName = "analytics.jsonl";

    /// <summary>The diagnostic log.</summary>
    public const string LogFileName = "hillrail.log";

    /// <summary>The runtime's list of the methods a window's start compiled, which the next start compiles ahead.</summary>
    public const string StartProfileFileName = "start.jitprofile";

    private const string AppFolderName = "hillrail";

    private static readonly char[] ForbiddenChars = ['/', '\\', '\0'];

    /// <summary>Uses <paramref name="folder"/>, creating it if missing.</summary>
    public PersistentData(string folder)
    {
        if (string.IsNullOrWhiteSpace(folder))
            throw new ArgumentException($"{nameof(PersistentData)}: the folder '{folder}' is empty.", nameof(folder));
        Folder = Path.GetFullPath(folder);
        Directory.CreateDirectory(Folder);
    }

    /// <summary>The full path of the folder.</summary>
    public string Folder { get; }

    /// <summary>The full path of the settings store.</summary>
    public string SettingsPath => PathOf(SettingsFileName);

    /// <summary>The full path of the save file.</summary>
    public string SaveFilePath => PathOf(SaveFileName);

    /// <summary>The full path of the analytics file.</summary>
    public string AnalyticsPath => PathOf(AnalyticsFileName);

    /// <summary>The full path of the log.</summary>
    public string LogPath => PathOf(LogFileName);

    /// <summary>$XDG_DATA_HOME/hillrail if that variable is set and not empty, else ~/.local/share/hillrail.</summary>
    public static string DefaultFolder() =>
        DefaultFolder(
            Environment.GetEnvironmentVariable("XDG_DATA_HOME"),
            Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));

    /// <summary>The default folder for the given data home variable and home folder.</summary>
    internal static string DefaultFolder(string? dataHome, string home) =>
        string.IsNullOrEmpty(dataHome)
            ? Path.Combine(home, ".local", "share", AppFolderName)
            : Path.Combine(dataHome, AppFolderName);

    /// <summary>The full path of the plain file name <paramref name="fileName"/> inside the folder.</summary>
    public string PathOf(string fileName)
    {
        ArgumentNullException.ThrowIfNull(fileName);
        if (!IsPlainName(fileName))
            throw new ArgumentException(
                $"{nameof(PathOf)}: '{fileName}' is not a plain file name inside the data folder.", nameof(fileName));
        return Path.Combine(Folder, fileName);
    }

    /// <summary>
    /// Replaces <paramref name="fileName"/> so that a crash leaves the old or the new file, never a torn one: the data
    /// goes to "name.tmp" and is synced to disk, the old file is kept as "name.bak", and the temporary file is renamed over.
    /// </summary>
    public void WriteAllBytesAtomic(string fileName, ReadOnlySpan<byte> data)
    {
        var target = PathOf(fileName);
        var temporary = target + ".tmp";
        WriteSynced(temporary, data);
        // File.Replace links the old file as the backup before the rename, so the name is never missing on disk.
        if (File.Exists(target))
            File.Replace(temporary, target, target + ".bak");
        else
            File.Move(temporary, target);
    }

    private static bool IsPlainName(string name) =>
        !string.IsNullOrWhiteSpace(name)
        && name != "."
        && !name.Contains("..", StringComparison.Ordinal)
        && !Path.IsPathRooted(name)
        && name.IndexOfAny(ForbiddenChars) < 0;

    private static void WriteSynced(string path, ReadOnlySpan<byte> data)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);
        stream.Write(data);
        stream.Flush(flushToDisk: true);
    }
}

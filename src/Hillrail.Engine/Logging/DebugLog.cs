using System.Globalization;
using System.Text;

namespace Hillrail.Engine.Logging;

/// <summary>
/// The diagnostic log: free-text lines with a UTC time stamp, appended to a file that is rotated once it passes
/// <see cref="MaxBytes"/> (the old one is kept as ".1"), and echoed to the console when asked. Never shown to the player.
/// </summary>
public sealed class DebugLog : IDisposable
{
    /// <summary>Size at which the file is rotated.</summary>
    public const long MaxBytes = 4L * 1024 * 1024;

    private readonly string? path;
    private readonly bool echo;
    private readonly Func<DateTime> now;
    private readonly HashSet<string> onceKeys = [];
    private readonly List<string> recent = [];
    private StreamWriter? writer;

    /// <summary>Opens (or creates) the log at <paramref name="path"/>; a null path keeps lines in memory only.</summary>
    public DebugLog(string? path, bool echoToConsole, Func<DateTime> utcNow)
    {
        this.path = path;
        echo = echoToConsole;
        now = utcNow;
    }

    /// <summary>A log that writes nowhere except the last lines kept for tests.</summary>
    public static DebugLog InMemory() => new(null, false, static () => DateTime.UtcNow);

    /// <summary>The most recent lines, newest last (at most 200).</summary>
    public IReadOnlyList<string> Recent => recent;

    /// <summary>Writes one line.</summary>
    public void Write(string message)
    {
        var line = now().ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture) + " " + message;
        if (recent.Count == 200)
            recent.RemoveAt(0);
        recent.Add(line);
        if (echo)
            Console.Error.WriteLine(line);
        if (path is null)
            return;
        try
        {
            EnsureWriter();
            writer!.WriteLine(line);
            writer.Flush();
            if (writer.BaseStream.Length > MaxBytes)
                Rotate();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A full or read-only disk must not stop the game; the line is still in memory, and the file is
            // opened afresh for the next one.
            CloseWriter();
        }
    }

    /// <summary>Writes a line only the first time it is asked for under <paramref name="key"/>.</summary>
    public void WriteOnce(string key, string message)
    {
        if (onceKeys.Add(key))
            Write(message);
    }

    public void Dispose() => CloseWriter();

    // Closing flushes what the writer still holds, which a full disk refuses; those lines are given up.
    private void CloseWriter()
    {
        try
        {
            writer?.Dispose();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
        writer = null;
    }

    private void EnsureWriter()
    {
        if (writer is not null)
            return;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path!))!);
        var stream = new FileStream(path!, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
        writer = new StreamWriter(stream, new UTF8Encoding(false));
    }

    private void Rotate()
    {
        writer!.Dispose();
        writer = null;
        File.Move(path!, path + ".1", overwrite: true);
    }
}

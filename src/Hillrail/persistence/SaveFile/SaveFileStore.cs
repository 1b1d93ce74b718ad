using System.Globalization;
using Hillrail.Engine.Storage;

namespace Hillrail.Persistence.SaveFile;

/// <summary>
/// The save file on disk. A save never leaves a torn file: the bytes go to "gameData.sav.tmp", are flushed to disk
/// and renamed over the file, whose previous version stays as "gameData.sav.bak". A file that does not read is
/// moved aside as "gameData.sav.damaged-&lt;UTC time&gt;" with its bytes kept, and the backup is loaded instead.
/// </summary>
public sealed class SaveFileStore(PersistentData folder, Func<DateTime> utcNow, Action<string> log)
{
    public const string BackupSuffix = ".bak";
    public const string TemporarySuffix = ".tmp";
    public const string DamagedSuffix = ".damaged-";

    /// <summary>The full path of the save file.</summary>
    public string FilePath => folder.SaveFilePath;

    /// <summary>The full path of the previous good file.</summary>
    public string BackupPath => FilePath + BackupSuffix;

    /// <summary>
    /// The records of the file, else of the backup when the file is missing, empty or unreadable; null when neither
    /// holds any. An unreadable file is moved aside and one line in the log says what happened.
    /// </summary>
    public GameSaveData? Load(SaveFileReader reader)
    {
        var problem = TryRead(FilePath, reader, out var data);
        if (data is not null)
            return data;
        var movedTo = problem is null ? null : MoveAside();
        var backupProblem = TryRead(BackupPath, reader, out var backup);
        if (problem is not null || backupProblem is not null)
            log(Explain(problem, movedTo, backup is not null, backupProblem));
        return backup;
    }

    /// <summary>
    /// Replaces the file by <paramref name="bytes"/>; false when that failed, which the log reports. The file on
    /// disk then still holds the last save that succeeded.
    /// </summary>
    public bool Save(byte[] bytes)
    {
        try
        {
            folder.WriteAllBytesAtomic(PersistentData.SaveFileName, bytes);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log($"{PersistentData.SaveFileName} could not be written ({e.Message}); the game keeps its state and tries again at the next save");
            return false;
        }
    }

    /// <summary>Deletes the file, its backup and any unfinished temporary file.</summary>
    public void Delete()
    {
        File.Delete(FilePath);
        File.Delete(BackupPath);
        File.Delete(FilePath + TemporarySuffix);
    }

    // Null with no records: the file is missing or empty. Otherwise null problem and the records, or the reason.
    private static string? TryRead(string path, SaveFileReader reader, out GameSaveData? data)
    {
        data = null;
        try
        {
            var bytes = File.Exists(path) ? File.ReadAllBytes(path) : [];
            if (bytes.Length == 0)
                return null;
            data = reader.Read(bytes);
            return null;
        }
        catch (Exception e) when (e is SaveFileFormatException or IOException or UnauthorizedAccessException)
        {
            return e.Message;
        }
    }

    private string? MoveAside()
    {
        var stamp = utcNow().ToString("yyyyMMdd'T'HHmmss.fff'Z'", CultureInfo.InvariantCulture);
        for (var attempt = 1; attempt < 100; attempt++)
        {
            var target = FilePath + DamagedSuffix + stamp + (attempt == 1 ? "" : "-" + attempt.ToString(CultureInfo.InvariantCulture));
            if (File.Exists(target))
                continue;
            try
            {
                File.Move(FilePath, target);
                return target;
            }
            catch (IOException)
            {
                return null;
            }
        }
        return null;
    }

    private static string Explain(string? problem, string? movedTo, bool loadedBackup, string? backupProblem)
    {
        var what = problem is null
            ? $"{PersistentData.SaveFileName} is missing or empty"
            : $"{PersistentData.SaveFileName} could not be read ({problem}); "
              + (movedTo is null ? "it could not be moved aside" : $"it was moved to {Path.GetFileName(movedTo)}");
        var then = loadedBackup
            ? $"the backup {PersistentData.SaveFileName}{BackupSuffix} was loaded"
            : backupProblem is null
                ? "the game starts from fresh records"
                : $"the backup could not be read either ({backupProblem}); the game starts from fresh records";
        return what + "; " + then;
    }
}

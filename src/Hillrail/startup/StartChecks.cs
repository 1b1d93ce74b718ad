using System.Data.Common;
using Hillrail.Engine.Logging;
using Hillrail.Engine.Rendering;
using Hillrail.Engine.Storage;

namespace Hillrail.Startup;

/// <summary>
/// What the game needs before its first frame: a data folder it can write, a settings store it can open and, for the
/// window, fonts it can read. Each check fails with a <see cref="CannotStartException"/> that names what is wrong.
/// </summary>
public static class StartChecks
{
    private const string WriteTestName = "hillrail.write-test";

    /// <summary>The data folder at <paramref name="folder"/>, created if missing, once a file can be written in it.</summary>
    public static PersistentData DataFolder(string folder)
    {
        var full = Path.GetFullPath(folder);
        if (File.Exists(full))
            throw new CannotStartException($"the data folder '{full}' is a file, not a folder; choose another with --data-dir");
        try
        {
            var data = new PersistentData(full);
            WriteTest(data);
            return data;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new CannotStartException($"the data folder '{full}' cannot be written ({e.Message}); choose another with --data-dir", e);
        }
    }

    /// <summary>The settings store of <paramref name="data"/>; a damaged one is moved aside (its backup restored) with a log line.</summary>
    public static KeyValueStore Store(PersistentData data, DebugLog log)
    {
        var path = data.SettingsPath;
        if (Directory.Exists(path))
            throw new CannotStartException($"'{path}' is a folder; the settings file cannot be made there");
        if (new FileInfo(path) is { LinkTarget: not null } link && File.ResolveLinkTarget(path, returnFinalTarget: true) is not FileInfo { Exists: true, Length: > 0 })
            throw new CannotStartException($"'{path}' links to '{link.LinkTarget}', which is not a settings file");
        try
        {
            var store = KeyValueStore.Open(path);
            if (store.RecoveredFromDamage)
                log.Write($"settings.db could not be read; it was moved to {store.DamagedFilePath} and "
                    + (store.RecoveredFromBackup ? $"its backup {Path.GetFileName(store.BackupPath)} was restored" : "a new one was started"));
            store.WriteFailed += log.Write;
            return store;
        }
        catch (Exception e) when (e is DbException or IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            throw new CannotStartException($"the settings file '{path}' cannot be opened ({e.Message})", e);
        }
    }

    /// <summary>Reads the window's two fonts before any window opens, so a missing or broken font file is told first.</summary>
    public static FontLibrary Fonts(GameConfig config)
    {
        try
        {
            return FontLibrary.Load(config.FontRegular, config.FontBold);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            throw new CannotStartException(e.Message, e);
        }
    }

    private static void WriteTest(PersistentData data)
    {
        var path = data.PathOf(WriteTestName);
        using (var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None))
            stream.WriteByte(1);
        File.Delete(path);
    }
}

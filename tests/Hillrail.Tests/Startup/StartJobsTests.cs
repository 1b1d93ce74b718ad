using Hillrail.Engine.Logging;
using Hillrail.Engine.Storage;
using Hillrail.Startup;
using Hillrail.Tests.Engine.Storage;

namespace Hillrail.Tests.Startup;

// The start's checks run on other threads beside the window's opening; their faults are still told in the order the
// checks were always made, and the settings file they opened is closed however the start ends.
public sealed class StartJobsTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly DebugLog log = DebugLog.InMemory();

    public void Dispose()
    {
        log.Dispose();
        folder.Dispose();
    }

    [Theory]
    [InlineData(true, false, "does not exist")]
    [InlineData(true, true, "does not exist")]
    [InlineData(false, true, "is a folder")]
    public void AFaultOfTheChecks_IsTold_AFontBeforeTheSettingsFile(bool fontBroken, bool settingsBroken, string told)
    {
        var data = Data(settingsBroken);
        using var jobs = StartJobs.Begin(data, log, FontConfig(fontBroken), window: fontBroken);

        var joined = Assert.Throws<CannotStartException>(() => jobs.Join());
        var waited = Assert.Throws<CannotStartException>(jobs.ThrowFault);

        Assert.Contains(told, joined.Message, StringComparison.Ordinal);
        Assert.Equal(joined.Message, waited.Message);
    }

    [Fact]
    public void TheStoreJoined_IsClosedWithItsLastSetsWritten_WhenTheJobsAreDisposed()
    {
        var data = Data(settingsBroken: false);
        using (var jobs = StartJobs.Begin(data, log, new GameConfig(), window: false))
        {
            jobs.ThrowFault();
            jobs.Join().Store.SetInt("PlayerGold", 42);
        }

        using var reopened = KeyValueStore.Open(data.SettingsPath);
        Assert.Equal(42, reopened.GetInt("PlayerGold"));
    }

    // A window that fails before it joins the checks leaves them to be waited for and closed by the disposal alone.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void JobsNeverJoined_AreWaitedForAndClosed_WithoutThrowing(bool settingsBroken)
    {
        var data = Data(settingsBroken);

        StartJobs.Begin(data, log, FontConfig(broken: true), window: true).Dispose();

        // The last connection to close folds the write-ahead log into the file and removes it.
        Assert.Equal(!settingsBroken, File.Exists(data.SettingsPath));
        Assert.False(File.Exists(data.SettingsPath + "-wal"));
    }

    private PersistentData Data(bool settingsBroken)
    {
        var data = new PersistentData(folder.File("data"));
        if (settingsBroken)
            Directory.CreateDirectory(data.SettingsPath);
        return data;
    }

    private GameConfig FontConfig(bool broken) =>
        broken ? new GameConfig { FontRegular = folder.File("missing.ttf"), FontBold = folder.File("missing.ttf") } : new GameConfig();
}

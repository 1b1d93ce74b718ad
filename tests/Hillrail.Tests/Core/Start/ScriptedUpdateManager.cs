using Hillrail.Engine.Services;
using Hillrail.Services;

namespace Hillrail.Tests.Core.Start;

/// <summary>A version check that answers as told: remote versions relative to the installed one, or a failure.</summary>
public sealed class ScriptedUpdateManager(Version? current, Version? minimum, bool fail) : UpdateManager(new FakeLinkOpener(), new FakeHttpFetcher(), "", "", "1.0.0")
{
    public override async Task<bool> InitializeAsync()
    {
        await base.InitializeAsync();
        if (fail)
            throw new HttpRequestException("no network");
        RemoteCurrentVersion = current;
        RemoteMinimumVersion = minimum;
        return true;
    }

    public override Task<string> GetUpdateInfo() => Task.FromResult("Faster trains\n");
}

/*
 * Runs the Loader scene with an UpdateManager that fetches its version document over HTTP, up to
 * one of two ends: the update menu opens and the scene stays, or Main loads. The answers are set
 * first, then the scene is loaded, then the manager is swapped in, and only then are frames
 * stepped.
 */
using Hillrail.Engine.Services;
using Hillrail.Services;
using Hillrail.Startup;
using Hillrail.Tests.Core.Start;

namespace Hillrail.Tests.Services;

// The loading screen against a real server on 127.0.0.1: what it decides, and whether the game loads.
[Collection("StaticState")]
public sealed class LoaderUpdateTests : IDisposable
{
    private readonly UpdateServer server = new();
    private readonly HttpFetcher http = new(new ServiceOptions { HttpTimeoutSeconds = 1 });
    private readonly GameRig rig;

    public LoaderUpdateTests()
    {
        StaticState.Reset();
        rig = new GameRig();
    }

    public void Dispose()
    {
        rig.Dispose();
        http.Dispose();
        server.Dispose();
    }

    /// <summary>
    /// The installed version is 1.0.0. A failing status still carries 9.0 in its body, so those
    /// rows show that the status alone stops the update and the game loads anyway.
    /// </summary>
    [Theory]
    [InlineData(200, "9.0", "1.0", UpdateDecision.Optional, "Loader")]
    [InlineData(200, "9.0", "9.0", UpdateDecision.Mandatory, "Loader")]
    [InlineData(200, "0.9", "0.1", UpdateDecision.None, "Main")]
    [InlineData(500, "9.0", "9.0", UpdateDecision.Failed, "Main")]
    [InlineData(404, "9.0", "9.0", UpdateDecision.Failed, "Main")]
    public async Task TheLoader_DecidesFromTheServersAnswer(int status, string current, string minimum, UpdateDecision decision, string scene)
    {
        server.Answer(UpdateManager.REQUEST, status, $"{{\"android\":{{\"current\":\"{current}\",\"minimum\":\"{minimum}\"}}}}");
        server.Answer(UpdateManager.UPDATE_INFO_REQUEST, 200, "{\"android\":{\"info\":[\"Snow\"]}}");
        var loader = rig.Runtime.Scenes.LoadScene(LoaderScene.Name).FindObjectOfType<Loader>()!;
        // Replaced before a frame is stepped here, so that the loader asks the test server.
        loader.updateMgr = new UpdateManager(new FakeLinkOpener(), http, server.BaseUrl, "https://store.example/hillrail", "1.0.0");

        await StepUntil(() => Loader.LastDecision is not null && (scene == "Loader" ? loader.updateMenu!.GameObject.ActiveSelf : rig.Runtime.Scenes.ActiveScene?.Name == "Main"));
        // Two seconds' worth of frames at 60 a second would expose a loader that goes on to Main
        // although its menu is open.
        rig.Step(120);

        Assert.Equal(decision, Loader.LastDecision);
        Assert.Equal(scene, rig.Runtime.Scenes.ActiveScene?.Name);
    }

    // Frames run as fast as the rig steps them, while the answer comes over a real socket.
    private async Task StepUntil(Func<bool> done)
    {
        // Running out of time does not throw; the assertions after the wait report the failure.
        var until = DateTime.UtcNow + TimeSpan.FromSeconds(5);
        while (!done() && DateTime.UtcNow < until)
        {
            rig.Step();
            await Task.Delay(5);
        }
    }
}

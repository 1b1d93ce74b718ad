using Hillrail.Core;
using Hillrail.Engine.Hosting;
using Hillrail.Engine.Storage;
using Hillrail.Persistence;
using Hillrail.Services;
using Hillrail.Settings;

namespace Hillrail.Startup;

/// <summary>
/// Hillrail as the host sees it: its scenes and the first one to load. With <paramref name="autoplayTapRate"/> the game
/// scene gets the scripted player, tapping at that rate.
/// </summary>
public sealed class GameApp(IKeyValueStore store, GameConfig config, double? autoplayTapRate = null) : IGameApp
{
    /// <summary>A menu to open for a look once the game has started, if any.</summary>
    public string? OpenMenu { get; init; }

    public void Start(Runtime runtime)
    {
        SaveLoadManager.Store = store;
        Utility.Runtime = runtime;
        RateApp.GameStarted(runtime.Clock.UtcNow);
        SupportLinks.Current = new SupportLinks(config.SupportAddress, config.StoreUrl, config.DeveloperUrl, config.SocialLinks.Values.FirstOrDefault() ?? "");
        runtime.Scenes.Register(LoaderScene.Name, new LoaderScene(config.StoreUrl, config.UpdateBaseUrl, autoplayTapRate is not null));
        runtime.Scenes.Register(MainScene.Name, new RunScene(new MainScene(), autoplayTapRate) { OpenMenu = OpenMenu });
        runtime.Scenes.LoadScene(LoaderScene.Name);
    }
}

using Hillrail.Autoplay;
using Hillrail.Engine.Scenes;

namespace Hillrail.Startup;

/// <summary>
/// The game scene of one run: the game's own scene, then the run's level clock and, when the command line asks for
/// it, the scripted player and the screen to show. They are created after the train, so they wake and run after it.
/// </summary>
public sealed class RunScene(ISceneBuilder game, double? autoplayTapRate, string? show = null) : ISceneBuilder
{
    /// <summary>A menu whose button is pressed once the game has started, if any.</summary>
    public string? OpenMenu { get; init; }

    public IEnumerable<float> Build(Scene scene)
    {
        foreach (var progress in game.Build(scene))
            yield return progress;
        scene.CreateGameObject("LevelTimes").AddComponent<LevelTimes>();
        if (autoplayTapRate is { } rate)
            scene.CreateGameObject("AutoPlayer").AddComponent(new AutoPlayer { TapRate = rate, LooksAtSettings = true });
        if (OpenMenu is { } menu)
            scene.CreateGameObject("MenuOpener").AddComponent(new MenuOpener { Menu = menu });
        if (show is not null)
            scene.CreateGameObject("ScreenShow").AddComponent(new ScreenShow { Screen = show });
    }
}

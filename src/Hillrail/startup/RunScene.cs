using Hillrail.Autoplay;
using Hillrail.Engine.Scenes;

namespace Hillrail.Startup;

/// <summary>
/// The game scene of one run: the game's own scene, then the run's level clock and, when the command line asks for
/// it, the scripted player and the menu to open for a look. They are created after the train, so they wake and run
/// after it.
/// </summary>
public sealed class RunScene(ISceneBuilder game, double? autoplayTapRate) : ISceneBuilder
{
    /// <summary>A menu to open once the game has started, if any: the engineers' two by their buttons, the skin and shop screens by their handlers.</summary>
    public string? OpenMenu { get; init; }

    public IEnumerable<float> Build(Scene scene)
    {
        foreach (var progress in game.Build(scene))
            yield return progress;
        scene.CreateGameObject("LevelTimes").AddComponent<LevelTimes>();
        if (autoplayTapRate is { } rate)
            scene.CreateGameObject("AutoPlayer").AddComponent(new AutoPlayer { TapRate = rate, LooksAtSettings = true });
        if (OpenMenu is MenuOpener.Engineers or MenuOpener.Skills)
            scene.CreateGameObject("MenuOpener").AddComponent(new MenuOpener { Menu = OpenMenu });
        else if (OpenMenu is { } screen)
            scene.CreateGameObject("ScreenShow").AddComponent(new ScreenShow { Screen = screen });
    }
}

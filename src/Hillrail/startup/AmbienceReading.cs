using System.Text.Json.Nodes;
using Hillrail.Engine.Hosting;
using Hillrail.Levels;
using Hillrail.Meta;

namespace Hillrail.Startup;

/// <summary>The summary's view of the sky, the weather and the tutorial.</summary>
public static class AmbienceReading
{
    /// <summary>The hour the sky shows (one decimal) and the part of the day it falls in; none before the sky exists.</summary>
    public static JsonObject? DayTime(Runtime runtime) =>
        runtime.Scenes.ActiveScene?.FindObjectOfType<LevelBg>() is { } sky
            ? new() { ["hour"] = MathF.Round(sky.DayFraction * 240f) / 10f, ["phase"] = PartOfDay(sky.DayFraction) }
            : null;

    /// <summary>The weather shown ("rain", "snow", "sand"), or none under a clear sky.</summary>
    public static string? Weather(Runtime runtime) =>
        runtime.Scenes.ActiveScene?.FindObjectOfType<WeatherMgr>() is { IsWeatherActive: true } weather ? weather.activeWeather.ToString().ToLowerInvariant() : null;

    /// <summary>The running tutorial phase, its name and step (none when no phase runs) and the phases completed.</summary>
    public static JsonObject? TutorialPhase(Runtime runtime)
    {
        if (runtime.Scenes.ActiveScene?.FindObjectOfType<TutorialManager>() is not { } tutorial)
            return null;
        var running = tutorial.RunningPhase;
        return new()
        {
            ["running"] = running >= 0 ? running : null,
            ["name"] = running >= 0 ? tutorial.tutorialPhases[running].name : null,
            ["step"] = running >= 0 ? tutorial.tutorialPhases[running].currentStepIndex : null,
            ["completed"] = new JsonArray([.. Enumerable.Range(0, TutorialManager.PhaseCount).Where(TutorialManager.IsCompleted).Select(static p => (JsonNode)p)]),
        };
    }

    /// <summary>Dawn from 5 to 8 o'clock, day until 17, dusk until 20, night otherwise.</summary>
    public static string PartOfDay(float dayFraction)
    {
        var hour = dayFraction * 24f;
        return hour switch
        {
            >= 5f and < 8f => "dawn",
            >= 8f and < 17f => "day",
            >= 17f and < 20f => "dusk",
            _ => "night",
        };
    }
}

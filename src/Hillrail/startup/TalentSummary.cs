using System.Text.Json.Nodes;
using Hillrail.Economy;
using Hillrail.Engine.Hosting;

namespace Hillrail.Startup;

/// <summary>The summary's talents: each talent of the selected world with its level, in the world's order.</summary>
public static class TalentSummary
{
    /// <summary>Every talent's id and level; empty before the game scene has loaded the world.</summary>
    public static JsonArray Levels(Runtime runtime) =>
        runtime.Scenes.ActiveScene?.FindObjectOfType<DataManager>()?.selectedWorld is { } world
            ? [.. world.talents.Select(t => (JsonNode)new JsonObject { ["id"] = t.id, ["level"] = t.Level })]
            : [];
}

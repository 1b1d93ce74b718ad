using System.Text.Json.Nodes;
using Hillrail.Engine.Hosting;
using Hillrail.Talents.Screens;

namespace Hillrail.Startup;

/// <summary>The summary's talents: each talent of the selected world with its level, in the world's order.</summary>
public static class TalentSummary
{
    /// <summary>Every talent's id and level, as the talent menu's rows hold them; empty before the menu was built.</summary>
    public static JsonArray Levels(Runtime runtime) =>
        runtime.Scenes.ActiveScene?.FindObjectOfType<TalentMenuUI>() is { } menu
            ? [.. menu.talentItems.Select(r => r.assignedTalent).OfType<Talents.TalentBase>().Select(t => (JsonNode)new JsonObject { ["id"] = t.id, ["level"] = t.Level })]
            : [];
}

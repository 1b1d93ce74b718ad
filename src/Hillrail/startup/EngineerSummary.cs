using System.Text.Json.Nodes;
using Hillrail.Economy;
using Hillrail.Engine.Hosting;
using Hillrail.Engineers;

namespace Hillrail.Startup;

/// <summary>The engineers' and the action bar's part of the summary line.</summary>
public static class EngineerSummary
{
    /// <summary>Each engineer of the selected world: name, level, experience and the vehicle index it works on (−1 for none).</summary>
    public static JsonArray Engineers(Runtime runtime) =>
        runtime.Scenes.ActiveScene?.FindObjectOfType<DataManager>()?.selectedWorld is { } world
            ? [.. world.engineers.Select(static e => (JsonNode)new JsonObject
            {
                ["name"] = e.engineerName,
                ["level"] = e.level,
                ["xp"] = e.XP,
                ["unlocked"] = e.is_unlocked,
                ["assignedVehicle"] = e.is_assigned ? e.assigned_train_id : -1,
            })]
            : [];

    /// <summary>Each slot of the action bar: the skill on it (−1 for none) and its state.</summary>
    public static JsonArray Hotbar(Runtime runtime) =>
        runtime.Scenes.ActiveScene?.FindObjectOfType<SkillHotbarMgr>() is { } bar
            ? [.. bar.HotBar_Buttons.Select(static s => (JsonNode)new JsonObject
            {
                ["skill"] = s.assigned_skill?.ID ?? -1,
                ["skillName"] = s.assigned_skill?._name,
                ["state"] = s.State == HotButton.HOTBUTTONSTATE.SKILLASSIGNED ? s.Status.ToString() : s.State.ToString(),
            })]
            : [];
}

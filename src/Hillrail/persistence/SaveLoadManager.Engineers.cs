using Hillrail.Core;
using Hillrail.Economy;

namespace Hillrail.Persistence;

// The engineers' stored state, per engineer ID.
public static partial class SaveLoadManager
{
    /// <summary>Stores the engineer's state; the experience as its absolute value.</summary>
    public static void SaveEngineer(EngineerData engineer)
    {
        var id = engineer.ID;
        Store.SetInt(EngineerKey(id, "_level"), engineer.level);
        Store.SetInt(EngineerKey(id, "_lvl_up"), ToFlag(engineer.lvl_up));
        Store.SetInt(EngineerKey(id, "_lvlup_confirmed"), ToFlag(engineer.lvlup_confirmed));
        Store.SetInt(EngineerKey(id, "_is_unlocked"), ToFlag(engineer.is_unlocked));
        Store.SetInt(EngineerAssignedKey(id), ToFlag(engineer.is_assigned));
        Store.SetInt(EngineerKey(id, "_MaxLvl_reached"), ToFlag(engineer.MaxLvl_reached));
        Store.SetInt(EngineerKey(id, "_xp"), SaturatingAbs(engineer.XP));
        Store.SetInt(EngineerKey(id, "_AsgtrainID"), engineer.assigned_train_id);
    }

    /// <summary>
    /// Restores the engineer's state and announces a level-up that was ready when the game closed. The caller
    /// shows the guidance marker where the engineer can be levelled up or unlocked.
    /// </summary>
    public static void LoadEngineer(EngineerData engineer)
    {
        var id = engineer.ID;
        engineer.level = Math.Clamp(Store.GetInt(EngineerKey(id, "_level"), 1), 1, SkillChecks.MaxLevel);
        engineer.lvl_up = IsOne(EngineerKey(id, "_lvl_up"));
        engineer.lvlup_confirmed = IsOne(EngineerKey(id, "_lvlup_confirmed"));
        engineer.is_unlocked = IsOne(EngineerKey(id, "_is_unlocked"));
        engineer.is_assigned = IsOne(EngineerAssignedKey(id));
        engineer.MaxLvl_reached = IsOne(EngineerKey(id, "_MaxLvl_reached"));
        engineer.XP = SaturatingAbs(Store.GetInt(EngineerKey(id, "_xp")));
        engineer.assigned_train_id = Math.Max(-1, Store.GetInt(EngineerKey(id, "_AsgtrainID"), -1));
        if (engineer.lvl_up)
            AnnounceLevelUpReady();
    }

    private static void AnnounceLevelUpReady()
    {
        var payload = new EventArgsData { _event = EventList.OnEngineerLvlUpRdy };
        EventManager.Instance.Notify(null, payload, EventList.OnEngineerLvlUpRdy);
    }

    private static string EngineerAssignedKey(int id) => EngineerKey(id, "_is_assigned");

    private static string EngineerKey(int id, string suffix) => Key("Engr_", id, suffix);
}

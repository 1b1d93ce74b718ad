using Hillrail.Economy;

namespace Hillrail.Persistence;

// The skills' stored state, per skill ID, and the action bar. The skill keys spell their level-up flags
// differently from the engineer keys ("_lvlup", "_lvlupConfirmed").
public static partial class SaveLoadManager
{
    private const string HotbarUnlockedBtnsKey = "HotbarUnlockedBtns";

    /// <summary>Stores the skill's state, the experience last.</summary>
    public static void SaveSkill(EngineerSkillData skill)
    {
        var id = skill.ID;
        Store.SetInt(SkillKey(id, "_level"), skill.level);
        Store.SetInt(SkillKey(id, "_lvlup"), ToFlag(skill.lvl_up));
        Store.SetInt(SkillKey(id, "_lvlupConfirmed"), ToFlag(skill.lvlup_confirmed));
        Store.SetInt(SkillKey(id, "_MaxLvl_reached"), ToFlag(skill.MaxLvl_reached));
        SaveSkillXP(skill);
    }

    /// <summary>Stores the skill's experience alone, after each gain.</summary>
    public static void SaveSkillXP(EngineerSkillData skill) => Store.SetInt(SkillKey(skill.ID, "_xp"), skill.XP);

    /// <summary>Restores the skill's state.</summary>
    public static void LoadSkill(EngineerSkillData skill)
    {
        var id = skill.ID;
        skill.level = Math.Clamp(Store.GetInt(SkillKey(id, "_level"), 1), 1, SkillChecks.MaxLevel);
        skill.XP = Math.Max(0, Store.GetInt(SkillKey(id, "_xp")));
        skill.lvl_up = IsOne(SkillKey(id, "_lvlup"));
        skill.lvlup_confirmed = IsOne(SkillKey(id, "_lvlupConfirmed"));
        skill.MaxLvl_reached = IsOne(SkillKey(id, "_MaxLvl_reached"));
    }

    /// <summary>Stores how many action-bar slots the player has unlocked.</summary>
    public static void SaveHotbarUnlockedBtns(int count) => Store.SetInt(HotbarUnlockedBtnsKey, count);

    /// <summary>How many action-bar slots the player has unlocked, held to 0 to <paramref name="slots"/>.</summary>
    public static void LoadHotbarUnlockedBtns(out int count, int slots = 3) => count = Math.Clamp(Store.GetInt(HotbarUnlockedBtnsKey), 0, slots);

    /// <summary>Stores the skill-menu ID of the skill on slot <paramref name="hotbuttonID"/>; −1 empties the slot.</summary>
    public static void SaveHotbuttonSkill(int hotbuttonID, int skillID) => Store.SetInt(HotButtonKey(hotbuttonID), skillID);

    /// <summary>The skill-menu ID of the skill on slot <paramref name="hotbuttonID"/>; −1 for an empty slot.</summary>
    public static void LoadHotbuttonSkill(int hotbuttonID, out int skillID) =>
        skillID = Store.GetInt(HotButtonKey(hotbuttonID), -1);

    /// <summary>
    /// Stores which skill slot <paramref name="hotbuttonID"/> holds by the skill's own ID (−1 for none); the skill
    /// menu's order changes as engineers level up, so the position alone does not name the skill after a restart.
    /// </summary>
    public static void SaveHotbuttonSkillRef(int hotbuttonID, int skillID) => Store.SetInt(HotButtonSkillRefKey(hotbuttonID), skillID);

    /// <summary>The skill ID slot <paramref name="hotbuttonID"/> holds; null when only the older position was stored.</summary>
    public static int? LoadHotbuttonSkillRef(int hotbuttonID) =>
        Store.HasKey(HotButtonSkillRefKey(hotbuttonID)) ? Store.GetInt(HotButtonSkillRefKey(hotbuttonID), -1) : null;

    private static string SkillKey(int id, string suffix) => Key("Skill_", id, suffix);

    private static string HotButtonSkillRefKey(int slot) => Key("HotButton", slot, "_SkillRef");

    // The trailing underscore belongs to the key.
    private static string HotButtonKey(int slot) => Key("HotButton", slot, "_SkillID_");
}

/*
 * Validates skill and engineer definitions, passing the file and a dotted field path to
 * WorldDataValidator.Fail so that a failure names the exact value. CheckSkill covers one
 * definition. CheckEngineer also replaces name-only skills with entries of the skill array, so
 * that array should hold checked, non-null skills by then.
 */
using System.Globalization;

namespace Hillrail.Economy;

/// <summary>The checks on a world's skills and on the engineers that carry them.</summary>
public static class SkillChecks
{
    /// <summary>The top level of engineers and skills.</summary>
    public const int MaxLevel = 10;

    public static void CheckSkill(string file, string field, EngineerSkillData? skill)
    {
        // The checks below read the skill's fields, so they depend on Fail not returning.
        if (skill is null)
            WorldDataValidator.Fail(file, field, "missing skill");
        if (string.IsNullOrWhiteSpace(skill.skillName))
            WorldDataValidator.Fail(file, field + ".skillName", "a skill needs a name");
        CheckSpan(file, field + ".cooldowntime", skill.cooldowntime);
        CheckSpan(file, field + ".durationtime", skill.durationtime);
        if (skill.cooldowntaps < 0 || skill.durationtaps < 0)
            WorldDataValidator.Fail(file, field + ".cooldowntaps", "tap counts must not be negative");
        if (skill.bonus_max_amount < skill.bonus_min_amount)
            WorldDataValidator.Fail(file, field + ".bonus_max_amount", "must not be below bonus_min_amount");
        // Both ends count: 1 and 10 pass, 0 and 11 fail.
        if (skill.unlocks_at is < 1 or > MaxLevel)
            WorldDataValidator.Fail(file, field + ".unlocks_at", $"{skill.unlocks_at} is not an engineer level from 1 to {MaxLevel}");
    }

    /// <summary>Checks an engineer and swaps each skill written by name for the world's skill of that name.</summary>
    public static void CheckEngineer(string file, string field, EngineerData? engineer, EngineerSkillData[] skills)
    {
        if (engineer is null)
            WorldDataValidator.Fail(file, field, "missing engineer");
        if (string.IsNullOrWhiteSpace(engineer.engineerName))
            WorldDataValidator.Fail(file, field + ".engineerName", "an engineer needs a name");
        if (engineer.unlocks_at < 1)
            WorldDataValidator.Fail(file, field + ".unlocks_at", "must be a level of 1 or more");
        if (engineer.unlock_diamond_cost < 0)
            WorldDataValidator.Fail(file, field + ".unlock_diamond_cost", "must not be negative");
        engineer.skill_1 = Resolve(file, field + ".skill_1", engineer.skill_1, skills);
        engineer.skill_2 = Resolve(file, field + ".skill_2", engineer.skill_2, skills);
        engineer.skill_3 = Resolve(file, field + ".skill_3", engineer.skill_3, skills);
    }

    /// <summary>
    /// Names are compared exactly, case included, and the first match wins if two skills share a
    /// name. The result is the array's own object, so engineers naming the same skill share its
    /// level and experience. A null slot stays null, so an engineer may have fewer than three
    /// skills.
    /// </summary>
    private static EngineerSkillData? Resolve(string file, string field, EngineerSkillData? named, EngineerSkillData[] skills)
    {
        if (named is null)
            return null;
        return Array.Find(skills, skill => skill.skillName == named.skillName)
            ?? WorldDataValidator.Fail<EngineerSkillData>(file, field, $"no skill is named \"{named.skillName}\"");
    }

    /// <summary>
    /// Empty text passes without being parsed. A bare number parses as days, so "5" is accepted as
    /// five days, while five minutes is 00:05:00.
    /// </summary>
    private static void CheckSpan(string file, string field, string text)
    {
        if (text.Length > 0 && !TimeSpan.TryParse(text, CultureInfo.InvariantCulture, out _))
            WorldDataValidator.Fail(file, field, $"\"{text}\" is not a time span such as 00:05:00");
    }
}

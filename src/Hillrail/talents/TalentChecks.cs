/*
 * Validates one talent of a world's definition, then joins it to its neighbours in the talent
 * tree. Check reports what it rejects to WorldDataValidator with the file and field path. Its last
 * step replaces the id-only objects made by TalentReferenceConverter with the talents of the world
 * array.
 */
using Hillrail.Economy;

namespace Hillrail.Talents;

/// <summary>The checks on one talent of a world, which also swap its links written by id for the talents themselves.</summary>
public static class TalentChecks
{
    /// <summary>
    /// The world must contain the talent itself; null entries are skipped.
    /// </summary>
    public static void Check(string file, string field, TalentBase talent, TalentBase[] world)
    {
        if (!TalentBase.TalentClasses.Contains(talent.talentClass))
            WorldDataValidator.Fail(file, field + ".talentClass", $"\"{talent.talentClass}\" is not a kind of talent");
        // The count includes this talent, so 1 means unique and 2 a duplicate.
        if (string.IsNullOrWhiteSpace(talent.id) || world.Count(other => other is not null && other.id == talent.id) != 1)
            WorldDataValidator.Fail(file, field + ".id", $"the id \"{talent.id}\" must be given and unique");
        // With maxLevel 5, an upgradable talent passes and a one-time talent fails.
        if (talent.maxLevel < 1 || (!talent.upgradable && talent.maxLevel != 1))
            WorldDataValidator.Fail(file, field + ".maxLevel", "must be 1 or more, and 1 for a talent that is not upgradable");
        CheckCosts(file, field, talent);
        WorldDataValidator.CheckCurve(file, field + ".reqs.stageLvlReq", talent.reqs?.stageLvlReq);
        WorldDataValidator.CheckCurve(file, field + ".reqs.prestigeLvlReq", talent.reqs?.prestigeLvlReq);
        // Must come before the curve check, which reads entry 0.
        if (talent.effectValue is null || talent.effectValue.Length == 0)
            WorldDataValidator.Fail(file, field + ".effectValue", "needs the effect curve");
        WorldDataValidator.CheckCurve(file, field + ".effectValue[0]", talent.effectValue[0]);
        talent.requiredTalent = Resolve(file, field + ".requiredTalent", talent.requiredTalent, world);
        talent.childTalent = Resolve(file, field + ".childTalent", talent.childTalent, world);
    }

    private static void CheckCosts(string file, string field, TalentBase talent)
    {
        WorldDataValidator.CheckCurve(file, field + ".unlockCurrencyCost.cost", talent.unlockCurrencyCost?.cost);
        // A one-time talent needs 0 prices, a split level of 0 needs 1, and a split at level 10
        // needs 2.
        var needed = !talent.upgradable ? 0 : talent.upgradeCurrencySplitLevel == 0 ? 1 : 2;
        if ((talent.upgradeCurrencyCost?.Length ?? 0) < needed)
            WorldDataValidator.Fail(file, field + ".upgradeCurrencyCost", $"needs {needed} price entries");
        // Entries beyond the needed number are checked too.
        for (var i = 0; i < talent.upgradeCurrencyCost!.Length; i++)
            WorldDataValidator.CheckCurve(file, $"{field}.upgradeCurrencyCost[{i}].cost", talent.upgradeCurrencyCost[i]?.cost);
    }

    private static TalentBase? Resolve(string file, string field, TalentBase? named, TalentBase[] world)
    {
        if (named is null)
            return null;
        // Matching by id gives the same talent again if the link was already resolved.
        return Array.Find(world, talent => talent is not null && talent.id == named.id)
            ?? WorldDataValidator.Fail<TalentBase>(file, field, $"no talent has the id \"{named.id}\"");
    }
}

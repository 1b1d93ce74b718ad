/*
 * Checks how engineers, skills and hotbar values are stored and read back. Tests save through
 * SaveLoadManager and then look into the inherited Store by literal key, so a key spelling is
 * checked separately from the round trip. Loading fills an object the caller passes in and finds
 * its keys by ID, which is why a test that loads first creates an object with the right ID. The
 * literal keys are the saved format, so renaming one would cut players off from stored values.
 */
using Hillrail.Economy;
using Hillrail.Persistence;

namespace Hillrail.Tests.Persistence;

public sealed class EngineersTests : SettingsStoreTest
{
    [Fact]
    public void SaveEngineer_WritesEveryKeyAndLoadsItBack()
    {
        var engineer = new EngineerData
        {
            ID = 3, level = 7, lvl_up = true, lvlup_confirmed = true, is_unlocked = true, is_assigned = true,
            MaxLvl_reached = true, XP = 450, assigned_train_id = 2,
        };

        SaveLoadManager.SaveEngineer(engineer);

        // The fallback -99 matches none of the expected numbers, so a missing or misspelt key
        // fails here instead of passing as a default. Flags are stored as 1.
        Assert.Equal(
            [7, 1, 1, 1, 1, 1, 450, 2],
            new[] { "_level", "_lvl_up", "_lvlup_confirmed", "_is_unlocked", "_is_assigned", "_MaxLvl_reached", "_xp", "_AsgtrainID" }
                .Select(suffix => Store.GetInt("Engr_3" + suffix, -99)));
        var loaded = new EngineerData { ID = 3 };
        SaveLoadManager.LoadEngineer(loaded);
        Assert.Equivalent(engineer, loaded);
    }

    [Fact]
    public void LoadEngineer_NothingStored_IsALockedLevelOneEngineer()
    {
        // The values set here differ from the defaults, which proves that loading without stored
        // keys overwrites stale fields rather than leaving them.
        var engineer = new EngineerData { ID = 1, level = 5, is_unlocked = true, XP = 9, assigned_train_id = 4 };

        SaveLoadManager.LoadEngineer(engineer);

        Assert.Equivalent(new EngineerData { ID = 1 }, engineer);
    }

    /// <summary>
    /// int.MinValue has no positive counterpart in an int, so a plain Math.Abs would throw. The
    /// expected result is the nearest value that fits, int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(-450, 450)]
    [InlineData(int.MinValue, int.MaxValue)]
    public void EngineerXP_IsWrittenAndReadAsItsAbsoluteValue(int xp, int expected)
    {
        SaveLoadManager.SaveEngineer(new EngineerData { XP = xp });
        Assert.Equal(expected, Store.GetInt("Engr_0_xp"));

        // Writing the negative number straight into the store tests the reading side without help
        // from the save.
        Store.SetInt("Engr_0_xp", xp);
        var engineer = new EngineerData();
        SaveLoadManager.LoadEngineer(engineer);
        Assert.Equal(expected, engineer.XP);
    }

    [Fact]
    public void LoadEngineer_FlagsOtherThanOne_ReadAsNo()
    {
        // A flag counts as set at exactly 1, so a "not zero" check would fail with this 2.
        foreach (var suffix in new[] { "_lvl_up", "_lvlup_confirmed", "_is_unlocked", "_is_assigned", "_MaxLvl_reached" })
            Store.SetInt("Engr_0" + suffix, 2);
        var engineer = new EngineerData();

        SaveLoadManager.LoadEngineer(engineer);

        Assert.False(engineer.lvl_up || engineer.lvlup_confirmed || engineer.is_unlocked);
        Assert.False(engineer.is_assigned || engineer.MaxLvl_reached);
    }

    [Fact]
    public void SaveSkill_WritesTheSkillSpellingsAndLoadsItBack()
    {
        var skill = new EngineerSkillData { ID = 4, level = 3, XP = 80, lvl_up = true, lvlup_confirmed = true, MaxLvl_reached = true };

        SaveLoadManager.SaveSkill(skill);

        // Skills use "_lvlup" and "_lvlupConfirmed" where engineers use "_lvl_up" and
        // "_lvlup_confirmed", so the two suffix lists cannot be shared.
        Assert.Equal(
            [3, 80, 1, 1, 1],
            new[] { "_level", "_xp", "_lvlup", "_lvlupConfirmed", "_MaxLvl_reached" }
                .Select(suffix => Store.GetInt("Skill_4" + suffix, -99)));
        var loaded = new EngineerSkillData { ID = 4 };
        SaveLoadManager.LoadSkill(loaded);
        Assert.Equivalent(skill, loaded);
    }

    [Fact]
    public void SaveSkillXP_WritesTheExperienceAlone()
    {
        SaveLoadManager.SaveSkillXP(new EngineerSkillData { ID = 2, level = 9, XP = 15 });

        Assert.Equal(15, Store.GetInt("Skill_2_xp"));
        Assert.False(Store.HasKey("Skill_2_level"));
    }

    [Fact]
    public void LoadSkill_NothingStored_IsALevelOneSkill()
    {
        var skill = new EngineerSkillData { ID = 6, level = 4, XP = 3, lvl_up = true };

        SaveLoadManager.LoadSkill(skill);

        Assert.Equivalent(new EngineerSkillData { ID = 6 }, skill);
    }

    [Fact]
    public void Hotbar_RoundTripsWithEmptySlotsAsMinusOne()
    {
        SaveLoadManager.LoadHotbarUnlockedBtns(out var unlocked);
        SaveLoadManager.LoadHotbuttonSkill(3, out var empty);
        // Reading before any write shows the fallbacks: no unlocked buttons, and -1 for a slot
        // without a skill.
        Assert.Equal((0, -1), (unlocked, empty));

        SaveLoadManager.SaveHotbarUnlockedBtns(2);
        SaveLoadManager.SaveHotbuttonSkill(3, 5);

        Assert.Equal(2, Store.GetInt("HotbarUnlockedBtns"));
        Assert.Equal(5, Store.GetInt("HotButton3_SkillID_"));
        SaveLoadManager.LoadHotbarUnlockedBtns(out unlocked);
        SaveLoadManager.LoadHotbuttonSkill(3, out var skill);
        Assert.Equal((2, 5), (unlocked, skill));
    }
}

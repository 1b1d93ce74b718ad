using Hillrail.Core;
using Hillrail.Economy;
using Hillrail.Engine.Storage;
using Hillrail.Engineers;
using Hillrail.Tests.Core.Start;

namespace Hillrail.Tests.Engineers;

/// <summary>The game started on a store (a new one unless given), with helpers to seat engineers and set up the action bar.</summary>
[Collection("StaticState")]
public abstract class EngineerGameTest : IDisposable
{
    protected EngineerGameTest() => Start(new MemoryKeyValueStore());

    protected GameRig Rig { get; private set; } = null!;

    protected MemoryKeyValueStore Store { get; private set; } = null!;

    protected Train Train { get; private set; } = null!;

    protected static SkillHotbarMgr Bar => SkillHotbarMgr.Instance;

    protected static WorldData World => DataManager.Instance.selectedWorld;

    /// <summary>Starts the game (again) on <paramref name="store"/>.</summary>
    protected void Start(MemoryKeyValueStore store)
    {
        Rig?.Dispose();
        StaticState.Reset();
        Store = store;
        Rig = new GameRig(store);
        Train = Rig.StartMain();
    }

    /// <summary>Quits and starts again on the same store.</summary>
    protected void Restart() => Start(Store);

    protected static EngineerElement Row(int engineer) => EngineerMgr.Instance.m_engineer_objs[engineer];

    protected EngineData FirstEngine => Train.TrainEngines[0].m_engine_data!;

    /// <summary>Engineer <paramref name="engineer"/>, unlocked at <paramref name="level"/>, assigned to the first engine through its row's button.</summary>
    protected EngineerElement Seat(int engineer, int level = 1)
    {
        var row = Row(engineer);
        row._data.is_unlocked = true;
        row._data.level = level;
        row.FillData(row._data);
        row.SetUpdateButtons(FirstEngine);
        row.Unlock();
        return row;
    }

    /// <summary>Buys the next slot with gold given for it.</summary>
    protected HotButton BuySlot()
    {
        Wallet.Instance.CreditGold(Bar.GetUnlockCost(false));
        Bar.UnlockSlot(false);
        return Bar.HotBar_Buttons[Bar.TOTAL_UNLOCKED_BUTTONS - 1];
    }

    /// <summary>A bought slot holding <paramref name="skill"/>, ready.</summary>
    protected HotButton SlotWith(SkillData skill)
    {
        var slot = BuySlot();
        slot.AssignSkill(skill, 0, false, -1);
        return slot;
    }

    /// <summary>A skill of <paramref name="kind"/> made for the test: 10 seconds active, 30 seconds of cooldown unless told.</summary>
    protected static SkillData Made(SkillData.BONUS_TYPE kind, int min = 10, int max = 50, string duration = "00:00:10", string cooldown = "00:00:30",
        SkillData.CDD_TYPE durationType = SkillData.CDD_TYPE.TIME, SkillData.CDD_TYPE cooldownType = SkillData.CDD_TYPE.TIME, int tapDuration = 0, int tapCooldown = 0)
    {
        var skill = new SkillData(new EngineerSkillData
        {
            ID = 0, skillName = "Made " + kind, bonus = kind, bonus_min_amount = min, bonus_max_amount = max, durationtime = duration, cooldowntime = cooldown,
            durationtype = durationType, cooldowntype = cooldownType, durationtaps = tapDuration, cooldowntaps = tapCooldown, unlocks_at = 1,
        });
        skill.Init();
        return skill;
    }

    /// <summary>Lets <paramref name="span"/> pass on the clock, then runs one frame.</summary>
    protected void Wait(TimeSpan span)
    {
        Rig.Clock.Advance(span);
        Rig.Step();
    }

    protected static void Tap(int taps) => Utility.TapsCount += taps;

    public void Dispose()
    {
        Rig.Dispose();
        StaticState.Reset();
        GC.SuppressFinalize(this);
    }
}

/*
 * Seats one engineer, fills one hotbar slot and checks the JSON that GameSummary.Build makes of
 * them. The second engineer and the second slot are left alone, to show how an empty place is
 * reported.
 */
using Hillrail.Engineers;
using Hillrail.Startup;
using Hillrail.Tests.Engineers;

namespace Hillrail.Tests.Startup;

public sealed class EngineerSummaryTests : EngineerGameTest
{
    [Fact]
    public void TheSummary_ListsEachEngineerAndEachSlot()
    {
        Seat(0, level: 2);
        var slot = BuySlot();
        var item = Bar.SkillMenu!.UsableItems()[1];
        slot.AssignSkill(item._skill_data, 0, false, item._ID);

        var summary = GameSummary.Build(Rig.Runtime, 1);

        var mabel = summary["engineers"]![0]!;
        Assert.Equal(("Mabel Tinker", 2, 0, 0), ((string)mabel["name"]!, (int)mabel["level"]!, (int)mabel["xp"]!, (int)mabel["assignedVehicle"]!));
        // Vehicle 0 is a real position, as the first engineer shows, so an engineer without a
        // vehicle is given as -1.
        Assert.Equal(-1, (int)summary["engineers"]![1]!["assignedVehicle"]!);
        var slots = summary["hotbar"]!.AsArray();
        Assert.Equal((item._skill_data!.ID, "READY"), ((int)slots[0]!["skill"]!, (string)slots[0]!["state"]!));
        Assert.Equal((-1, nameof(HotButton.HOTBUTTONSTATE.LOCKED)), ((int)slots[1]!["skill"]!, (string)slots[1]!["state"]!));
    }
}

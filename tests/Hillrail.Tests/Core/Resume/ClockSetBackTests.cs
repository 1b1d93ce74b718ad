/*
 * Restarts one saved game with the clock moved back and forward, then checks the absence paid and
 * the progress of a timed upgrade. Each Start quits the running game and begins the next at the
 * old clock plus the given offset, so the order of the Start calls is the scenario. The rig's
 * store and save folder carry the state between runs.
 */
using Hillrail.Core;
using Hillrail.Tests.Engine.Physics;

namespace Hillrail.Tests.Core.Resume;

// A device clock set back and then forward again: the time between is counted once, never twice.
[Collection(PhysicsCollection.Name)]
public sealed class ClockSetBackTests : IDisposable
{
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);
    private readonly ResumeRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void AClockSetBackAndForwardAgain_PaysNoAbsence_AndALaterAbsenceIsPaidFromTheMark()
    {
        rig.Start();
        rig.SetOfflineTalent(1);
        rig.Start();

        rig.Start(-Day);
        Assert.InRange(rig.Spawn.LastReturn!.Value.Hours, 0f, 0.001f);
        rig.Start(Day);
        // Read before the next Start, which brings a new result.
        var forwardAgain = rig.Spawn.LastReturn!.Value;
        rig.Start(TimeSpan.FromHours(1));

        Assert.InRange(forwardAgain.Hours, 0f, 0.001f);
        Assert.Equal(0, forwardAgain.Trips);
        Assert.Equal(1f, rig.Spawn.LastReturn!.Value.Hours, 2);
    }

    [Fact]
    public void ATimedEngineUpgradeStartedUnderAClockSetBack_IsNotFinishedByPuttingTheClockRight()
    {
        rig.Start();
        var engine = rig.Start(-Day).TrainEngines[0].m_engine_data!;
        engine.StartUpgrade();
        var length = engine.TimeToNextLevel;

        // The day only brings the clock back to where it was, so half the length has passed and
        // about half remains.
        var restarted = rig.Start(Day + length / 2).TrainEngines[0].m_engine_data!;

        Assert.True(restarted.currently_upgrading);
        Assert.InRange(restarted.remainingTimeInSec, length.TotalSeconds / 2 - 2, length.TotalSeconds / 2 + 1);
    }
}

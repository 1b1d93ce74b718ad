using Hillrail.Engine.Hosting;
using Hillrail.Persistence;

namespace Hillrail.Core;

/// <summary>
/// Carries the game clock's high-water mark from one run to the next. Restored before the game scene's objects
/// wake, so every timer of the run reads a clock that never falls behind what an earlier run saw; saved with the
/// train's position.
/// </summary>
public static class ClockMark
{
    /// <summary>Raises the clock of <paramref name="runtime"/> to the stored mark and takes it as the frame's time.</summary>
    public static void Restore(Runtime runtime)
    {
        runtime.HighWater.RaiseTo(SaveLoadManager.LoadLatestTimeSeen());
        runtime.Clock.Sample();
    }

    /// <summary>Stores the latest time the clock of <paramref name="runtime"/> has seen.</summary>
    public static void Save(Runtime runtime) => SaveLoadManager.SaveLatestTimeSeen(runtime.HighWater.Mark);
}

/*
 * Checks what is kept about the train's last run: position, direction, the time of saving and the
 * number of cars at either station. Values are saved through SaveLoadManager, looked up under
 * their raw keys and loaded again. Car counts are stored as given and checked against the stored
 * total of cars only when they are loaded.
 */
using Hillrail.Engine.Timing;
using Hillrail.Persistence;

namespace Hillrail.Tests.Persistence;

public sealed class TrainPositionTests : SettingsStoreTest
{
    [Fact]
    public void EmptyStore_ReadsPositionZeroTowardsBAtTheEarliestTime()
    {
        Assert.Equal(0f, SaveLoadManager.GetLastTrainPos());
        Assert.Equal(1, SaveLoadManager.LoadLastTrainDirection());
        Assert.Equal(DateTime.MinValue, SaveLoadManager.GetLastTrainPosTime());
    }

    [Fact]
    public void PositionDirectionAndTime_RoundTrip()
    {
        // The time has 400 milliseconds and no stated kind. The stored text has whole seconds
        // only, and the loaded time is UTC, so the fraction is lost on the way.
        var clock = new ManualClock(new DateTime(2025, 12, 31, 23, 59, 58, 400));

        SaveLoadManager.SaveLastTrainPos(-12.25f);
        SaveLoadManager.SaveLastTrainDirection(-1);
        SaveLoadManager.SaveLastTrainPosTime(clock);

        Assert.Equal(-12.25f, Store.GetFloat("LastTrainPos"));
        Assert.Equal(-1, Store.GetInt("LastTrainDir"));
        Assert.Equal("12/31/2025 23:59:58", Store.GetString("LastTrainPos_time"));
        Assert.Equal((-12.25f, -1), (SaveLoadManager.GetLastTrainPos(), SaveLoadManager.LoadLastTrainDirection()));
        Assert.Equal(new DateTime(2025, 12, 31, 23, 59, 58, DateTimeKind.Utc), SaveLoadManager.GetLastTrainPosTime());
    }

    /// <summary>
    /// In a train of 3, a count of 2 is kept, while 3 and -1 read as 0. With a total of 0 no count
    /// is left standing.
    /// </summary>
    [Theory]
    [InlineData(3, 3, -1, 0, 0)]
    [InlineData(3, 2, 0, 2, 0)]
    [InlineData(3, 0, 2, 0, 2)]
    [InlineData(0, 1, 1, 0, 0)]
    public void LoadCarsAtStations_CountsOutsideTheTrainReadAsZero(int total, int atA, int atB, float expectA, float expectB)
    {
        Store.SetInt("TotalCars", total);
        SaveLoadManager.SaveCarsAtStations(atA, atB);

        // The store still holds the numbers as they were saved, so the zeros below come from
        // loading.
        Assert.Equal((atA, atB), (Store.GetInt("CarsAtA"), Store.GetInt("CarsAtB")));
        Assert.Equal((expectA, expectB), SaveLoadManager.LoadCarsAtStations());
    }
}

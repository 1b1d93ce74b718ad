using static Hillrail.Core.TrainSpawnManager;

namespace Hillrail.Tests.Core.Resume;

// The distance covered while away, split into whole trips and the current one, in closed form.
public sealed class TravelTests
{
    [Theory]
    // 100 of track and a train 10 long: at speed 2 for 2 minutes from 30 along towards B, 270 is 2 trips and 50.
    [InlineData(270.0, 1, 2, 1, 50f)]
    // One trip more turns the train towards A, 50 into that trip.
    [InlineData(380.0, 1, 3, -1, 50f)]
    [InlineData(50.0, -1, 0, -1, 50f)]
    [InlineData(160.0, -1, 1, 1, 50f)]
    [InlineData(0.0, 1, 0, 1, 0f)]
    // Exactly one trip: the train has turned and stands at the start of the next.
    [InlineData(110.0, 1, 1, -1, 0f)]
    // A stored direction that is neither way travels nothing and faces A.
    [InlineData(500.0, 0, 0, -1, 0f)]
    public void SplitTrips_CountsWholeTrips_TurningOncePerTrip(double covered, int dir, int trips, int newDir, float rest) =>
        Assert.Equal((trips, newDir, rest), Round(SplitTrips(covered, dir, 100f, 10f)));

    [Fact]
    public void SplitTrips_OfAVeryLongAbsence_IsImmediate_AndNeverOverflows()
    {
        var (trips, _, rest) = SplitTrips(3.6e15, 1, 100f, 10f);

        Assert.Equal(int.MaxValue, trips);
        Assert.InRange(rest, 0f, float.MaxValue);
    }

    [Fact]
    public void SplitTrips_OfATrackWithNoLength_MakesNoTrips() =>
        Assert.Equal(0, SplitTrips(1000.0, 1, 0f, 0f).trips);

    [Theory]
    [InlineData(0, 0, _PlacementStatus.NO_CARS_IN_AB)]
    [InlineData(0, 2, _PlacementStatus.CARS_IN_B)]
    [InlineData(3, 0, _PlacementStatus.CARS_IN_A)]
    [InlineData(1, 1, _PlacementStatus.CARS_IN_AB)]
    public void GetCarsStatus_NamesTheStationsHoldingVehicles(int a, int b, _PlacementStatus status) =>
        Assert.Equal(status, GetCarsStatus(a, b));

    private static (int, int, float) Round((int trips, int dir, float rest) r) => (r.trips, r.dir, MathF.Round(r.rest, 3));
}

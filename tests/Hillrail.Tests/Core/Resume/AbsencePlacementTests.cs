using Hillrail.Core;
using Hillrail.Persistence;
using Hillrail.Talents;
using Hillrail.Tests.Engine.Physics;

namespace Hillrail.Tests.Core.Resume;

// Where every vehicle stands after the train has travelled on from its last save, in both directions, with vehicles
// that had already arrived before the save. The train is an engine 1.9 long and three cars 1.45 long (6.25 in all)
// on the second level's track of 22.5, driving at a passive speed of 1 per second, so a second is a unit of track.
[Collection(PhysicsCollection.Name)]
public sealed class AbsencePlacementTests : IDisposable
{
    private const float EngineWidth = 1.9f;
    private const float CarWidth = 1.45f;
    private const float Track = 22.5f;

    private readonly ResumeRig rig = new();
    private readonly Train train;

    public AbsencePlacementTests()
    {
        train = rig.Start();
        train.AddCart();
        train.AddCart();
    }

    public void Dispose() => rig.Dispose();

    // Saved: the direction, the vehicles that had arrived (the engine, parked beside the destination, or none with
    // the engine at a distance along the track), then the time away in seconds. Afterwards: the direction, the
    // vehicles at A and at B, one code per vehicle (PA/PB parked at a station, T on the track), where the first
    // vehicle on the track stands (A+x or B+x from a station, or D:x at a distance from A along the track), the
    // released count and the leading vehicle.
    [Theory]
    // Towards B, the engine in: 2.175 on, the first car is in too and the second half-way: 22.5 + 4.075.
    [InlineData(1, 1, 0f, 2.175f, 1, 0, 2, "PB PB T T", "B+1.175", 4, 2)]
    // The same towards A, from the engine parked at A.
    [InlineData(-1, 1, 0f, 2.175f, -1, 2, 0, "PA PA T T", "A-1.15", 4, 2)]
    // Towards B, the engine in: 5.3 on, a whole trip of 28.75 is done, the train has turned and its engine is 0.95
    // out of B, the cars still waiting there.
    [InlineData(1, 1, 0f, 5.3f, -1, 0, 3, "T PB PB PB", "D:21.55", 1, 0)]
    // Towards A, the engine in: 8.425 on, the train has turned and is 4.075 out of A; two vehicles still wait there.
    [InlineData(-1, 1, 0f, 8.425f, 1, 2, 0, "T T PA PA", "D:4.075", 2, 0)]
    // Towards A from 10 along with nothing arrived: 5 on, the engine is 5 from A with the whole train behind it.
    [InlineData(-1, 0, 10f, 5f, -1, 0, 0, "T T T T", "D:5", 4, 0)]
    public void AfterTravellingOn_EveryVehicleStandsWhereTheDistanceLeavesIt(
        int savedDir, int arrivedBefore, float savedAlong, float seconds,
        int dir, int atA, int atB, string places, string firstOnTrack, int released, int leading)
    {
        Assert.Equal([EngineWidth, CarWidth, CarWidth, CarWidth], train.TrainCars.Select(v => v.Width));
        Assert.Equal(Track, train.LevelDist, 3);
        SaveTheTrain(savedDir, arrivedBefore, savedAlong);

        rig.Spawn._TeleportTrain(seconds * 1000f);

        Assert.Equal((dir, atA, atB), (train.direction, train.CarsAtStationA, train.CarsAtStationB));
        var codes = places.Split(' ');
        for (var i = 0; i < codes.Length; i++)
            AssertStands(i, codes, firstOnTrack);
        Assert.Equal(released, train.train_spawned_count);
        Assert.Same(train.TrainCars[leading], train.FirstCar);
    }

    // The trips count whole crossings of 28.75 (the track and the train): the engine's arrival before the save
    // counts as distance already run.
    [Theory]
    [InlineData(1, 1, 0f, 4f, 0)]
    [InlineData(1, 1, 0f, 4.4f, 1)]
    [InlineData(-1, 1, 0f, 33.2f, 2)]
    [InlineData(-1, 0, 10f, 16.2f, 0)]
    [InlineData(-1, 0, 10f, 16.3f, 1)]
    public void WholeTrips_CountFromTheArrivalsBeforeTheSave(int savedDir, int arrivedBefore, float savedAlong, float seconds, int trips)
    {
        SaveTheTrain(savedDir, arrivedBefore, savedAlong);

        rig.Spawn._TeleportTrain(seconds * 1000f);

        Assert.Equal(trips, rig.Spawn.tmp_spawn_data._tripcount);
    }

    // The engine parked beside the destination when it had arrived, else on the track at a distance from A.
    private void SaveTheTrain(int dir, int arrivedBefore, float along)
    {
        TalentUtils.maxOfflineHours = 10f;
        train.MAXPASSIVE_SPEED = 1f;
        var x = arrivedBefore == 0
            ? train.terrgen!.GetXYForDist(train.VTX_A, train.VTX_B, along).X
            : dir == 1 ? StationX('B') + EngineWidth : StationX('A') - EngineWidth;
        SaveLoadManager.SaveLastTrainPos(x);
        SaveLoadManager.SaveLastTrainDirection(dir);
        SaveLoadManager.SaveCarsAtStations(dir == -1 ? arrivedBefore : 0, dir == 1 ? arrivedBefore : 0);
    }

    private void AssertStands(int i, string[] codes, string firstOnTrack)
    {
        var vehicle = train.TrainCars[i];
        var x = vehicle.Transform.Position.X;
        if (codes[i][0] == 'P')
        {
            var side = codes[i] == "PA" ? -1 : 1;
            Assert.False(vehicle.GameObject.ActiveSelf, $"vehicle {i} should be parked");
            Assert.Equal(StationX(codes[i][1]) + side * vehicle.Width, x, 0.001f);
            return;
        }
        Assert.True(vehicle.GameObject.ActiveSelf, $"vehicle {i} should be on the track");
        var ahead = i > 0 && codes[i - 1] == "T" ? train.TrainCars[i - 1] : null;
        var expected = ahead is null
            ? FirstOnTrackX(firstOnTrack)
            : ahead.Transform.Position.X - train.direction * (0.5f * (ahead.Width + vehicle.Width) + Train.CouplingGap);
        Assert.Equal(expected, x, 0.005f);
    }

    private float FirstOnTrackX(string at)
    {
        var offset = float.Parse(at[2..], System.Globalization.CultureInfo.InvariantCulture);
        return at[0] == 'D'
            ? train.terrgen!.GetXYForDist(train.VTX_A, train.VTX_B, offset).X
            : StationX(at[0]) + (at[1] == '-' ? -offset : offset);
    }

    private float StationX(char station) => (station == 'A' ? train.StationA! : train.StationB!).Transform.Position.X;
}

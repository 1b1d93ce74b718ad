/*
 * Checks PlaceTrain on its own by handing it a ready SpawnData, so no save, clock or travel has a
 * part in the result. The constructor extends the started train to four vehicles, and a row gives
 * the direction and the vehicles held at A and B. AssertPlaced then picks the expected x of a
 * vehicle: beside a station when parked, from TrackX when it is the first on the track, and from
 * Coupled when the one ahead is on the track too.
 */
using Hillrail.Core;
using Hillrail.Tests.Engine.Physics;
using Microsoft.Xna.Framework;
using static Hillrail.Core.TrainSpawnManager;

namespace Hillrail.Tests.Core.Resume;

// Every case of the placement table on a train of an engine and three cars, whose widths differ. The first vehicle
// on the track stands where the table puts it; those behind it hang at their couplings' length.
[Collection(PhysicsCollection.Name)]
public sealed class PlacementTableTests : IDisposable
{
    private readonly ResumeRig rig = new();
    private readonly Train train;

    public PlacementTableTests()
    {
        train = rig.Start();
        train.AddCart();
        train.AddCart();
    }

    public void Dispose() => rig.Dispose();

    // Codes per vehicle: T0 on the track behind the leading point, TA packed against A, TB5 and TB7 packed against B,
    // PA and PB parked and hidden at a station.
    [Theory]
    [InlineData(-1, 0, 0, "T0 T0 T0 T0", 4, 0)]
    [InlineData(-1, 0, 1, "T0 T0 T0 PB", 3, 0)]
    [InlineData(-1, 2, 0, "PA PA TA TA", 4, 2)]
    [InlineData(-1, 1, 1, "PA TA TA PB", 3, 1)]
    [InlineData(1, 0, 0, "T0 T0 T0 T0", 4, 0)]
    [InlineData(1, 1, 0, "T0 T0 T0 PA", 3, 0)]
    [InlineData(1, 0, 2, "PB PB TB5 TB5", 4, 2)]
    [InlineData(1, 1, 1, "PB TB7 TB7 PA", 3, 1)]
    public void EachVehicle_GoesWhereTheTableSays(int dir, int a, int b, string places, int released, int leading)
    {
        Assert.Equal(4, train.TrainCars.Count);
        var x0 = train.StationA!.Transform.Position.X + 20f;
        train.SetTrainDirection(dir);

        rig.Spawn.PlaceTrain(new SpawnData { _cars_in_a = a, _cars_in_b = b, _dir = dir, SpawnPos = new Vector2(x0, 0f) });

        var codes = places.Split(' ');
        for (var i = 0; i < codes.Length; i++)
            AssertPlaced(i, codes, dir, x0, a, b);
        // Vehicles that have arrived at the destination count as released, those still waiting at
        // the departure station do not: towards A, two parked at A leave the count at 4, one
        // parked at B lowers it to 3.
        Assert.Equal((released, a, b), (train.train_spawned_count, train.CarsAtStationA, train.CarsAtStationB));
        Assert.Same(train.TrainCars[leading], train.FirstCar);
    }

    private void AssertPlaced(int i, string[] codes, int dir, float x0, int a, int b)
    {
        var code = codes[i];
        var vehicle = train.TrainCars[i];
        var at = vehicle.Transform.Position;
        Assert.Equal(dir == 1 ? Train.ScaleVecRight : Train.ScaleVecLeft, vehicle.Transform.LocalScale);
        // The couplings must hold for parked vehicles as well, so this check comes before the
        // early return.
        if (i > 0)
            Assert.Same(vehicle.my_rbody, train.TrainCars[i - 1].my_hinge!.ConnectedBody);
        if (code[0] == 'P')
        {
            var station = code == "PA" ? train.StationA! : train.StationB!;
            var side = code == "PA" ? -1 : 1;
            Assert.False(vehicle.GameObject.ActiveSelf, $"vehicle {i} should be parked");
            Assert.Equal(station.Transform.Position.X + side * vehicle.Width, at.X, 3);
            // StationY_AB is a pair of heights: X belongs to station A and Y to station B.
            Assert.Equal(code == "PA" ? train.StationY_AB.X : train.StationY_AB.Y, at.Y, 3);
            return;
        }
        var x = i > 0 && codes[i - 1][0] == 'T' ? Coupled(i, dir) : TrackX(i, code, dir, x0, a, b);
        Assert.True(vehicle.GameObject.ActiveSelf, $"vehicle {i} should be on the track");
        Assert.False(vehicle.IsOnStation);
        Assert.Equal(x, at.X, 3);
        Assert.Equal(train.GetRayCastY(x) + 0.35f, at.Y, 3);
        Assert.Equal(-5f, vehicle.Transform.Z);
    }

    /// <summary>
    /// Here s is the width of the vehicles from index 1 up to and including i, so it is 0 for the
    /// engine, which stands at x0 itself. With widths of 1.9 and 1.45 and two parked at A, vehicle
    /// 2 has s = 2.9 and stands at A - 0.7 + 2.9 - 3.35 = A - 1.15.
    /// </summary>
    private float TrackX(int i, string code, int dir, float x0, int a, int b)
    {
        var s = Widths(1, i + 1);
        var ax = train.StationA!.Transform.Position.X;
        var bx = train.StationB!.Transform.Position.X;
        return code switch
        {
            "TA" => ax - 0.7f + s - Widths(0, a),
            "TB5" => bx + 0.5f * train.TrainCars[i].Width - s + Widths(0, b),
            "TB7" => bx + 0.7f - s + Widths(0, b),
            _ => x0 - dir * s,
        };
    }

    /// <summary>
    /// Centres lie half of both widths plus the gap apart, and the follower is on the side away
    /// from the direction of travel.
    /// </summary>
    private float Coupled(int i, int dir)
    {
        var (ahead, behind) = (train.TrainCars[i - 1], train.TrainCars[i]);
        return ahead.Transform.Position.X - dir * (0.5f * (ahead.Width + behind.Width) + Train.CouplingGap);
    }

    /// <summary>
    /// Sums from index from up to, but not including, to. Take has to come before Skip, or to would
    /// count from the wrong end of the skipped part.
    /// </summary>
    private float Widths(int from, int to) => train.TrainCars.Take(to).Skip(from).Sum(v => v.Width);
}

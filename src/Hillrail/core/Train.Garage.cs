using Hillrail.Persistence;
using Hillrail.Settings;
using Microsoft.Xna.Framework;

namespace Hillrail.Core;

// The garage: the bodies leave their vehicles and stand in a row on the garage station's floor, the first on the
// right, while the physical train stays where it is on the track.
public sealed partial class Train
{
    /// <summary>Where the row of bodies begins on the garage station, and the height of its floor.</summary>
    public const float GarageRowX = 50f;

    public const float GarageFloorY = 0.25f;

    /// <summary>Space between two bodies standing in the garage.</summary>
    public const float GarageGap = 0.5f;

    private const float GarageBodyZ = -1f;

    private SpawnEffect? spawnEffect;

    /// <summary>The burst played where a vehicle is bought or upgraded; made when first played.</summary>
    public SpawnEffect spawneffect => spawnEffect ??= SpawnEffect.Create(Scene, Transform);

    /// <summary>Lays the bodies out in a row on the garage station, from right to left in train order.</summary>
    public void SortTrainOnStation()
    {
        var s = 0f;
        for (var i = 0; i < TrainCars.Count; i++)
        {
            if (i > 0)
                s += 0.5f * TrainCars[i - 1].Width + 0.5f * TrainCars[i].Width + GarageGap;
            Park(TrainCars[i].my_carbody!, TrainLength + GarageRowX - s);
        }
    }

    /// <summary>Buys an engine: attaches and saves it, lays out the garage and looks at the new engine.</summary>
    public void AddEngine()
    {
        UISoundManager.Instance.PlaySnd(UISoundManager._SndType.ADDCAR);
        SaveLoadManager.SaveEngine(AttachEngine(), LastCar!._ID, LastCar._ID + 1);
        AfterPurchase();
        LastCar.my_carbody!.PlayAnimation(0f);
    }

    /// <summary>Buys a car: attaches and saves it, lays out the garage and looks at the new car.</summary>
    public void AddCart()
    {
        UISoundManager.Instance.PlaySnd(UISoundManager._SndType.ADDCAR);
        SaveLoadManager.SaveCar(AttachCart(), LastCar!._ID, LastCar._ID + 1);
        AfterPurchase();
    }

    /// <summary>Plays the spawn effect over the body of <paramref name="vehicle"/>, where it stands now.</summary>
    public void PlaySpawnEffect(BaseCar vehicle)
    {
        if (vehicle.my_carbody is not { } body)
            return;
        spawneffect.PlayAt(body.Transform.Position, body.car_size);
    }

    /// <summary>
    /// Exchanges the vehicles at positions <paramref name="source"/> and <paramref name="target"/>: each takes the
    /// other's number, the engine and car lists keep train order, the last position is the next purchase's neighbour,
    /// and the couplings around both places fit the new neighbours.
    /// </summary>
    public void ExchangeVehicles(int source, int target)
    {
        (TrainCars[source], TrainCars[target]) = (TrainCars[target], TrainCars[source]);
        TrainCars[source]._ID = source;
        TrainCars[target]._ID = target;
        TrainEngines.Sort(static (a, b) => a._ID.CompareTo(b._ID));
        TrainCarsOnly.Sort(static (a, b) => a._ID.CompareTo(b._ID));
        LastCar = TrainCars[^1];
        foreach (var at in (ReadOnlySpan<int>)[target, target + 1, source, source + 1])
        {
            if (at > 0 && at < TrainCars.Count)
                RefitCouplings(at);
        }
    }

    // A bought vehicle waits at the station the train is leaving from.
    private void AfterPurchase()
    {
        if (direction == 1)
            CarsAtStationA++;
        else
            CarsAtStationB++;
        if (GameStation is not null)
        {
            SortTrainOnStation();
            LookAtGarage(LastCar!.BodyX);
        }
        PlaySpawnEffect(LastCar!);
        SetStats();
    }

    private void LookAtGarage(float x)
    {
        var camera = MainCamera.Transform;
        camera.Position = new Vector2(x, GarageCameraY);
        camera.Z = CameraZ;
    }

    private void Park(CarBody body, float x)
    {
        var t = body.Transform;
        t.SetParent(GameStation!.Transform, worldPositionStays: false);
        t.LocalPosition = new Vector2(x, GarageFloorY);
        t.LocalRotation = ResetRotation;
        t.LocalScale = ScaleVecRight;
        t.Z = GarageBodyZ;
    }
}

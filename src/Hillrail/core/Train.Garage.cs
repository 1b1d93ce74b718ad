using Hillrail.Persistence;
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
        SaveLoadManager.SaveEngine(AttachEngine(), LastCar!._ID, LastCar._ID + 1);
        AfterPurchase();
        LastCar.my_carbody!.PlayAnimation(0f);
    }

    /// <summary>Buys a car: attaches and saves it, lays out the garage and looks at the new car.</summary>
    public void AddCart()
    {
        SaveLoadManager.SaveCar(AttachCart(), LastCar!._ID, LastCar._ID + 1);
        AfterPurchase();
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

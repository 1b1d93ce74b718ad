using Microsoft.Xna.Framework;

namespace Hillrail.Core;

// A released vehicle takes its place on the track: the first beside the departure station, each further one
// coupled behind the vehicle released before it, mirrored when the train runs towards A.
public sealed partial class Train
{
    // A vehicle behind another stands this little above the track, so it settles onto it without tugging its hinge.
    private const float ReleaseLift = 0.02f;

    private void PlaceReleased(BaseCar vehicle, int k, int dir)
    {
        if (dir != 1 && dir != -1 || (dir == 1 ? StationA : StationB) is not { } station)
            return;
        var t = vehicle.Transform;
        if (k == 0)
            t.Position = new Vector2(station.Transform.Position.X - dir * vehicle.Width, dir == 1 ? StationY_AB.X : StationY_AB.Y);
        else
        {
            var ahead = TrainCars[k - 1];
            var x = ahead.Transform.Position.X - dir * (0.5f * ahead.Width + 0.5f * vehicle.Width + CouplingGap);
            t.Position = new Vector2(x, GetRayCastY(x) + ReleaseLift);
        }
        t.Rotation = ResetRotation;
        t.LocalScale = dir == 1 ? ScaleVecRight : ScaleVecLeft;
        if (k > 0)
            Couple(TrainCars[k - 1], vehicle);
    }

    // The vehicle ahead takes the new one on its hinge.
    private static void Couple(BaseCar ahead, BaseCar behind)
    {
        ahead.my_hinge!.ConnectedBody = behind.my_rbody;
        ahead.my_hinge.Enabled = true;
    }
}

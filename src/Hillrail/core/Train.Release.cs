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
        t.LocalScale = dir == 1 ? ScaleVecRight : ScaleVecLeft;
        if (k == 0)
        {
            t.Position = new Vector2(station.Transform.Position.X - dir * vehicle.Width, dir == 1 ? StationY_AB.X : StationY_AB.Y);
            t.Rotation = ResetRotation;
            return;
        }
        var ahead = TrainCars[k - 1];
        PlaceBehind(vehicle, ahead, dir);
        Couple(ahead, vehicle);
    }

    // The new vehicle takes the slope of the one ahead with its front exactly on that one's rear coupling, so on a
    // hill the hinge neither has to pull it in nor push it away.
    private static void PlaceBehind(BaseCar vehicle, BaseCar ahead, int dir)
    {
        var rear = ahead.Transform.TransformPoint(ahead.my_hinge!.Anchor);
        var angle = ahead.Transform.Rotation;
        var front = dir * FrontAnchor(vehicle).X;
        var t = vehicle.Transform;
        t.Rotation = angle;
        t.Position = rear - front * new Vector2(MathF.Cos(angle), MathF.Sin(angle)) + new Vector2(-MathF.Sin(angle), MathF.Cos(angle)) * ReleaseLift;
    }

    // The vehicle ahead takes the new one on its hinge. The new one leaves at the pace of the one ahead: a vehicle
    // jerked from rest to a running train's speed in one step would stretch every coupling ahead of it.
    private static void Couple(BaseCar ahead, BaseCar behind)
    {
        ahead.my_hinge!.ConnectedBody = behind.my_rbody;
        ahead.my_hinge.Enabled = true;
        behind.my_rbody!.Velocity = ahead.my_rbody!.Velocity;
        behind.my_rbody.AngularVelocity = 0f;
    }
}

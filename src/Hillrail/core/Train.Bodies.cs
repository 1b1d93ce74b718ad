using Hillrail.Art;
using Hillrail.Engine.Physics;
using Hillrail.Persistence;
using Hillrail.Skins;
using Microsoft.Xna.Framework;

namespace Hillrail.Core;

// The vehicles' physics and bodies: each vehicle is a box on the rail, hinged at rail height from its rear to the
// front of the vehicle behind; a new body resizes the box and moves both hinge ends to the new length.
public sealed partial class Train
{
    /// <summary>The physics layer the vehicles collide on.</summary>
    public const int VehicleLayer = 9;

    /// <summary>Space left between two coupled vehicles, so their boxes never rub.</summary>
    public const float CouplingGap = 0.12f;

    /// <summary>Engines are heavier than cars, so a long train does not toss its engines about.</summary>
    public const float EngineMass = 3f;

    public const float CarMass = 1f;

    // The body hangs this far below its vehicle's origin.
    private static readonly Vector2 BodyOffset = new(0f, -0.015f);

    // The box's bottom stands this far above the wheels, so that resting on its skin the wheels touch the rail.
    private const float ColliderLift = 0.01f;

    private const string BodyVarietyMark = "_type_";

    /// <summary>The material every vehicle's collider shares.</summary>
    private readonly PhysicsMaterial2D vehicleMaterial = new();

    /// <summary>Puts the body of <paramref name="NewCarBody"/> on <paramref name="SourceCar"/>, refitting its collider and both hinges around it.</summary>
    public void SwapCarBody(BaseCar SourceCar, SkinData NewCarBody)
    {
        var parent = SourceCar.Transform;
        var local = BodyOffset;
        var lit = false;
        if (SourceCar.my_carbody is { } old)
        {
            parent = old.Transform.Parent ?? SourceCar.Transform;
            local = old.Transform.LocalPosition;
            lit = old.LightsOn;
            DropBody(old);
        }
        var body = Scene.CreateGameObject("Body", local, parent).AddComponent<CarBody>();
        SaveLoadManager.LoadCarTierType(SourceCar._ID, out var tier, out var variety);
        body.Shape((Utility._Type)SourceCar._type, NewCarBody.tier > 0 ? NewCarBody.tier : Math.Max(tier, 1),
            BodyVariety(NewCarBody.name, variety), NewCarBody);
        Fit(SourceCar, body);
        if (SourceCar.m_engine_data?.m_engineer is { } engineer)
            body.Engineer = CabEngineer.Seat(body, body.Tier, engineer.ID, null);
        // The new body keeps the old one's lamp and, on the track, its smoke, sized to its own chimney.
        if (lit)
            body.Lights(true);
        if (!SourceCar.IsOnStation && SourceCar.GameObject.ActiveSelf)
            body.AttachSmoke();
        var at = TrainCars.IndexOf(SourceCar);
        if (at >= 0)
            RefitCouplings(at);
    }

    // Smoke left lingering in the world goes with the body it belongs to.
    private void DropBody(CarBody old)
    {
        if (old.smokeFx is { } smoke)
            Scene.Destroy(smoke.GameObject);
        Scene.Destroy(old.GameObject);
    }

    // A body skin names its variety; a collectable skin keeps the vehicle's own.
    private static int BodyVariety(string skinName, int stored)
    {
        var mark = skinName.LastIndexOf(BodyVarietyMark, StringComparison.Ordinal);
        if (mark >= 0 && int.TryParse(skinName.AsSpan(mark + BodyVarietyMark.Length), out var variety))
            return variety;
        return Math.Max(stored, 1);
    }

    private static void Fit(BaseCar vehicle, CarBody body)
    {
        vehicle.my_carbody = body;
        body.ParentBaseCar = vehicle;
        var size = body.car_size;
        var collider = vehicle.my_boxcollider!;
        collider.Size = size;
        collider.Offset = new Vector2(0f, BodyOffset.Y + ColliderLift + size.Y / 2f);
        vehicle.my_hinge!.Anchor = RearAnchor(vehicle);
    }

    private static Vector2 RearAnchor(BaseCar vehicle) => new(-0.5f * vehicle.Width - 0.5f * CouplingGap, 0f);

    private static Vector2 FrontAnchor(BaseCar vehicle) => new(0.5f * vehicle.Width + 0.5f * CouplingGap, 0f);

    // The vehicle ahead hinges to this one's front; the train's length follows the new width.
    private void RefitCouplings(int at)
    {
        if (at > 0)
            TrainCars[at - 1].my_hinge!.ConnectedAnchor = FrontAnchor(TrainCars[at]);
        var length = 0f;
        foreach (var vehicle in TrainCars)
            length += vehicle.Width;
        TrainLength = length;
    }

    private BaseCar CreateVehicle(int id, Utility._Type type, Vector2 at)
    {
        var go = Scene.CreateGameObject($"{type}{id}", at, Transform);
        go.Layer = VehicleLayer;
        var vehicle = go.AddComponent<BaseCar>();
        vehicle.myTransform = go.Transform;
        vehicle._type = (int)type;
        vehicle._ID = id;
        vehicle.m_train = this;
        vehicle.LastPos = at.X;
        vehicle.my_rbody = go.AddComponent<Rigidbody2D>();
        vehicle.my_rbody.Mass = type == Utility._Type.Engine ? EngineMass : CarMass;
        vehicle.my_rbody.GravityScale = TrackGravityScale;
        vehicle.my_boxcollider = go.AddComponent<BoxCollider2D>();
        vehicle.my_boxcollider.SharedMaterial = vehicleMaterial;
        vehicle.my_hinge = go.AddComponent<HingeJoint2D>();
        vehicle.my_hinge.AutoConfigureConnectedAnchor = false;
        vehicle.my_hinge.Enabled = false;
        return vehicle;
    }
}

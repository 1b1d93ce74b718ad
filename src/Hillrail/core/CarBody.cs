using Hillrail.Art;
using Hillrail.Engine.Rendering;
using Hillrail.Engine.Scenes;
using Hillrail.Skins;
using Microsoft.Xna.Framework;

namespace Hillrail.Core;

/// <summary>
/// The visual body a vehicle wears: an engine or a car of one tier and variety in its skin's livery, drawn by the game
/// with wheels that roll as it travels and a coupling bar to the vehicle behind.
/// </summary>
public partial class CarBody : Component, IWorldDrawable
{
    /// <summary>Bodies stand in front of the stations and the ground.</summary>
    private const float BodyLayer = 5f;

    private const float CouplerHeight = 0.26f;
    private const float CouplerWidth = 0.07f;

    // A coupling is drawn only to a neighbour this close; farther, it stands at another station.
    private const float MaxCouplerReach = 1.2f;

    // A jump longer than this in one frame is a placement, not travel: the wheels do not spin for it.
    private const float MaxWheelStep = 1f;

    // Every body's pictures share one atlas, so all the bodies draw through one texture.
    private static readonly VehicleAtlas Atlas = VehicleAtlas.Shared;

    // One painter serves every body: bodies are drawn one after another on the main thread.
    private static readonly LocalPainter Painter = new() { Wheels = Atlas };

    // The drawing behind the wheels and in front of them, kept while the look they were made for lasts.
    private readonly VehicleLook back = new();
    private readonly VehicleLook front = new();
    private VehicleLookKey keptLook;
    private float travelled;
    private Vector2 lastPosition;

    /// <summary>The skin this body shows.</summary>
    public SkinData? skinData;

    public bool usingDefaultSkin = true;

    /// <summary>The vehicle wearing it.</summary>
    public BaseCar? ParentBaseCar;

    /// <summary>The collider size of this body: its length and height.</summary>
    public Vector2 car_size;

    /// <summary>The engineer figure in an engine's cab, made when an engineer first sits there.</summary>
    public GameObject? Engineer;

    /// <summary>The head lamp's beam, made when the lamp is first switched.</summary>
    public LightBeam? lightBeam;

    /// <summary>An engine's smoke, made when the engine first leaves a station.</summary>
    public SmokeFXGroup? smokeFx;

    /// <summary>Engine or car.</summary>
    public Utility._Type Kind { get; private set; }

    /// <summary>The body tier: 1 to 10 for an engine, 1 to 24 for a car.</summary>
    public int Tier { get; private set; }

    /// <summary>A car's kind: 1 hopper, 2 box car, 3 tank car.</summary>
    public int Variety { get; private set; }

    /// <summary>Whether the head lamp is lit.</summary>
    public bool LightsOn { get; private set; }

    /// <summary>Wheel animation speed, at most 2.</summary>
    public float AnimationSpeed { get; private set; }

    /// <summary>How far the body has rolled forwards, in units; the wheels turn by it.</summary>
    public float Travelled => travelled;

    public float SortKey => BodyLayer;

    /// <summary>Shapes the body as <paramref name="kind"/> of <paramref name="tier"/> and <paramref name="variety"/> wearing <paramref name="skin"/>.</summary>
    public void Shape(Utility._Type kind, int tier, int variety, SkinData skin)
    {
        Kind = kind;
        Tier = tier;
        Variety = variety;
        skinData = skin;
        car_size = kind == Utility._Type.Engine ? VehicleSizes.Engine(tier) : VehicleSizes.Car(tier);
    }

    /// <summary>Sets the wheel animation's speed to <paramref name="spd"/>, at most 2.</summary>
    public virtual void PlayAnimation(float spd) => AnimationSpeed = MathF.Min(spd, 2f);

    /// <summary>Switches the head lamp; an engine throws its beam forwards while it is lit.</summary>
    public void Lights(bool on)
    {
        LightsOn = on;
        if (Kind != Utility._Type.Engine)
            return;
        lightBeam ??= LightBeam.AttachTo(GameObject, EnginePainter.LampPoint(Tier));
        if (on)
            lightBeam.TurnOn();
        else
            lightBeam.TurnOff();
    }

    /// <summary>Puts an engine's smoke back on its chimney and lets it puff.</summary>
    public void AttachSmoke()
    {
        if (Kind != Utility._Type.Engine)
            return;
        smokeFx ??= SmokeFXGroup.AttachTo(GameObject, Tier);
        smokeFx.Transform.SetParent(Transform, worldPositionStays: false);
        smokeFx.Transform.LocalPosition = EnginePainter.ChimneyTop(Tier);
        smokeFx.SmoothStart();
    }

    /// <summary>Leaves the smoke in the world where the engine vanished, fading out.</summary>
    public void DetachSmoke()
    {
        if (smokeFx is null)
            return;
        smokeFx.Transform.SetParent(ParentBaseCar?.m_train?.Transform, worldPositionStays: true);
        smokeFx.SmoothStop();
    }

    // A body out of the camera's view is not drawn: a long train is mostly off the screen.
    public void Draw(IPainter painter)
    {
        Roll();
        var toWorld = Transform.LocalToWorld;
        if (!painter.InView(Transform.Position, car_size.Length() * new Vector2(toWorld.M11, toWorld.M12).Length()))
            return;
        DrawCoupling(painter);
        var look = CurrentLook();
        if (look != keptLook || (back.IsEmpty && front.IsEmpty))
            Keep(look);
        Atlas.Follow(painter, Runtime.Time.FrameCount);
        var pixelsPerUnit = painter.PixelsPerUnit * new Vector2(toWorld.M11, toWorld.M12).Length();
        DrawPart(painter, back, PicturePart.Back, toWorld, pixelsPerUnit);
        Painter.Begin(painter, toWorld);
        if (Kind == Utility._Type.Engine)
            EnginePainter.DrawWheels(Painter, Tier, look.Livery, WheelAngle());
        else
            CarPainter.DrawWheels(Painter, Tier, look.Livery, WheelAngle());
        DrawPart(painter, front, PicturePart.Front, toWorld, pixelsPerUnit);
    }

    protected override void OnEnable() => lastPosition = Transform.Position;

    // A part is drawn from its picture in the atlas; when it cannot be kept there, from its recorded shapes.
    private void DrawPart(IPainter painter, VehicleLook part, PicturePart which, Matrix toWorld, float pixelsPerUnit)
    {
        if (part.IsEmpty)
            return;
        if (Atlas.Body(painter, keptLook, which, part, pixelsPerUnit) is { } picture)
            Atlas.Draw(painter, picture, toWorld);
        else
            part.Draw(painter, toWorld);
    }

    private VehicleLookKey CurrentLook() =>
        new(Kind, Tier, Variety, skinData?.prefab ?? DefaultLivery(), !(ParentBaseCar?.JustReachedDest ?? false), skinData?.rarity ?? SkinRarity.basic);

    // Records the parts behind and in front of the wheels in the body's own units; only the wheels are drawn afresh.
    private void Keep(VehicleLookKey look)
    {
        keptLook = look;
        Painter.BeginRecording(back);
        if (Kind == Utility._Type.Engine)
            EnginePainter.DrawBody(Painter, Tier, look.Livery);
        else
            CarPainter.DrawBogies(Painter, Tier);
        Painter.BeginRecording(front);
        if (Kind == Utility._Type.Engine)
            EnginePainter.DrawFront(Painter, Tier);
        else
            CarPainter.DrawBody(Painter, Tier, Variety, look.Livery, look.Loaded);
        if (look.Rarity > SkinRarity.basic)
            RarityEmblem.Draw(Painter, car_size, Utility.rarityColors[Math.Min((int)look.Rarity, Utility.rarityColors.Count - 1)], look.Rarity >= SkinRarity.rare);
    }

    private Livery DefaultLivery() => Kind == Utility._Type.Engine ? Palette.EngineLivery(Tier) : Palette.CarLivery(Tier);

    // Wheels roll clockwise as the body moves forwards.
    private float WheelAngle()
    {
        var radius = Kind == Utility._Type.Engine ? EnginePainter.WheelRadius(Tier) : CarPainter.WheelRadius(Tier);
        return -travelled / radius;
    }

    private void Roll()
    {
        var position = Transform.Position;
        var step = position - lastPosition;
        lastPosition = position;
        if (step.LengthSquared() > MaxWheelStep * MaxWheelStep)
            return;
        var m = Transform.LocalToWorld;
        var forward = new Vector2(m.M11, m.M12);
        if (forward != Vector2.Zero)
            travelled += Vector2.Dot(step, Vector2.Normalize(forward));
    }

    private void DrawCoupling(IPainter painter)
    {
        if (ParentBaseCar?.m_train?.VehicleBehind(ParentBaseCar)?.my_carbody is not { IsActiveAndEnabled: true } next)
            return;
        var rear = Transform.TransformPoint(new Vector2(0.1f - car_size.X / 2f, CouplerHeight));
        var front = next.Transform.TransformPoint(new Vector2(next.car_size.X / 2f - 0.1f, CouplerHeight));
        if (Vector2.DistanceSquared(rear, front) > MaxCouplerReach * MaxCouplerReach)
            return;
        var scale = MathF.Abs(Transform.LossyScale.Y);
        painter.DrawLine(rear, front, CouplerWidth * 1.6f * scale, Palette.Darker(Palette.Iron, 0.4f));
        painter.DrawLine(rear, front, CouplerWidth * scale, Palette.Steel);
        painter.FillCircle(Vector2.Lerp(rear, front, 0.5f), CouplerWidth * 0.9f * scale, Palette.Iron);
    }
}

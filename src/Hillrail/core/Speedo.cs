using System.Globalization;
using Hillrail.Engine.Effects;
using Hillrail.Engine.Rendering;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.UI;
using Microsoft.Xna.Framework;
using Rect = Hillrail.Engine.UI.Rect;

namespace Hillrail.Core;

/// <summary>
/// The speedometer that follows the leading vehicle: a half dial whose needle turns clockwise with the speed, the
/// miles per hour on a dark plate under the dial, clear of the needle, and a bolt icon. From 8 units a second on the text turns red, the icon pulses red and
/// flames lick behind the dial; past the end of the scale the needle quivers instead of standing.
/// </summary>
public class Speedo : SceneInstance<Speedo>, IWorldDrawable
{
    /// <summary>From this speed on the train is fast: red text, pulsing icon, flames.</summary>
    public const float FastSpeed = 8f;

    /// <summary>Needle angle, in degrees, from which the needle quivers.</summary>
    public const float QuiverAngle = 184f;

    /// <summary>The furthest the needle is set, in degrees clockwise.</summary>
    public const float MaxAngle = 185f;

    /// <summary>Where the needle rests when the dial starts, and one end of its quiver, in degrees.</summary>
    public const float RestAngle = -130f;

    // The other end of the quiver: a turn to 185° goes the short way round, to −175°.
    private const float QuiverEnd = -175f;
    private const float QuiverSeconds = 0.15f;
    private const float PulseSeconds = 0.5f;
    private const float DialRadius = 0.34f;
    private const float TextScale = 0.03f;
    private const float PlateGap = 0.03f;
    private const float PlatePadding = 0.08f;

    /// <summary>The plate behind the miles per hour: dark enough for white and for the red of speed to read on it.</summary>
    public static readonly Color PlateColour = new(12, 14, 20);

    /// <summary>The miles per hour.</summary>
    public Text? speedo;

    /// <summary>The needle; its local rotation is the shown angle.</summary>
    public ShapeRenderer? needle;

    /// <summary>The bolt beside the dial.</summary>
    public ShapeRenderer? speedometerIcon;

    /// <summary>The flames shown at speed.</summary>
    public GameObject? fireEffect;

    private bool iconPulsing;
    private bool needleQuivering;
    private float iconTime;
    private float needleTime;
    private int shownMph = -1;

    public float SortKey => 40f;

    /// <summary>True while the icon pulses red.</summary>
    public bool IsIconPulsing => iconPulsing;

    /// <summary>True while the needle quivers at the end of the scale.</summary>
    public bool IsNeedleQuivering => needleQuivering;

    /// <summary>The needle's angle in degrees: 0 at rest, negative clockwise.</summary>
    public float NeedleDegrees => MathHelper.ToDegrees(Needle.Transform.LocalRotation);

    private ShapeRenderer Needle => needle ?? throw new InvalidOperationException($"{nameof(Speedo)}.{nameof(needle)} is not made yet.");

    /// <summary>Shows <paramref name="speed"/>, the leading vehicle's horizontal velocity, either way round.</summary>
    public virtual void setSpeed(float speed)
    {
        var v = MathF.Abs(speed);
        ShowPace(v >= FastSpeed);
        var b = v / 10f * 180f;
        needleQuivering = b >= QuiverAngle;
        if (!needleQuivering)
            Needle.Transform.LocalRotation = MathHelper.ToRadians(-Math.Clamp(b, 0f, MaxAngle));
        ShowMph((int)MathF.Round(MathF.Abs(speed * 10f), MidpointRounding.AwayFromZero));
    }

    public void Draw(IPainter painter)
    {
        var centre = Transform.Position;
        painter.FillCircle(centre, DialRadius * 1.08f, Art.Palette.Ink);
        painter.FillRing(centre, DialRadius, DialRadius * 0.78f, 0f, MathHelper.Pi, Art.Palette.Steel);
        // The last part of the scale, from 8 units a second on, is the red zone.
        painter.FillRing(centre, DialRadius, DialRadius * 0.78f, MathHelper.ToRadians(-5f), MathHelper.ToRadians(41f), Art.Palette.Negative);
        if (speedo is null || shownMph < 0)
            return;
        // Sized by the text's own layout, which places its pieces.
        var text = new Vector2(speedo.PreferredWidth, speedo.FontSize) * TextScale;
        var plate = TextPlate(text);
        painter.FillRoundedRect(plate.Min, plate.Size, plate.Height / 2f, PlateColour);
        // A line of text in the world stands on its position, so the middle of the plate goes a line lower.
        speedo.Paint(painter, new Rect(plate.Center.X, plate.Center.Y - text.Y, 0f, 0f), TextScale);
    }

    /// <summary>
    /// The plate the text of <paramref name="textSize"/> (world units) sits on, in world units, y up: centred under
    /// the dial, wholly below it, so nothing of the text or the plate lies over the needle's sweep.
    /// </summary>
    public Rect TextPlate(Vector2 textSize)
    {
        var size = textSize + new Vector2(PlatePadding * 2f, PlatePadding);
        var top = Transform.Position.Y - DialRadius * 1.08f - PlateGap;
        return new Rect(Transform.Position.X - size.X / 2f, top - size.Y, size.X, size.Y);
    }

    /// <summary>The dial's outer radius in world units: the needle never reaches past it.</summary>
    public static float DialOuterRadius => DialRadius * 1.08f;

    protected override void Awake()
    {
        base.Awake();
        speedo = Scene.CreateGameObject("speedo", Transform).AddComponent(new Text { Alignment = TextAnchor.MiddleCenter, WordWrap = false, Bold = true, FontSize = 11f, OutlineWidth = 1.5f });
        needle = Part("needle", [new(0f, -0.025f), new(0f, 0.025f), new(-DialRadius * 0.9f, 0f)], Color.OrangeRed, Vector2.Zero);
        speedometerIcon = Part("speedometerIcon", [new(0.03f, 0.09f), new(-0.05f, -0.01f), new(0f, -0.01f), new(-0.03f, -0.09f), new(0.05f, 0.01f), new(0f, 0.01f)], Color.White, new Vector2(-DialRadius * 1.45f, 0.05f));
        fireEffect = Flames();
    }

    protected override void Start()
    {
        Needle.Transform.LocalRotation = MathHelper.ToRadians(RestAngle);
        ShowPace(false);
    }

    protected override void Update()
    {
        var dt = Runtime.Time.DeltaTime;
        if (iconPulsing && speedometerIcon is { } icon)
        {
            iconTime += dt;
            icon.Color = Color.Lerp(Color.White, Color.Red, PingPong(iconTime / PulseSeconds));
        }
        if (needleQuivering)
        {
            needleTime += dt;
            Needle.Transform.LocalRotation = MathHelper.ToRadians(MathHelper.Lerp(RestAngle, QuiverEnd, PingPong(needleTime / QuiverSeconds)));
        }
    }

    /// <summary>0 to 1 and back for every two units of <paramref name="t"/>.</summary>
    private static float PingPong(float t)
    {
        var phase = t % 2f;
        return phase <= 1f ? phase : 2f - phase;
    }

    private void ShowPace(bool fast)
    {
        fireEffect?.SetActive(fast);
        iconPulsing = fast;
        var colour = fast ? Color.Red : Color.White;
        if (speedo is not null)
            speedo.Color = colour;
        if (!fast && speedometerIcon is not null)
            speedometerIcon.Color = Color.White;
    }

    // The text is written only when the shown number changes, as characters, so it makes no string of its own.
    private void ShowMph(int mph)
    {
        if (mph == shownMph || speedo is null)
            return;
        shownMph = mph;
        Span<char> text = stackalloc char[48];
        if (text.TryWrite(CultureInfo.InvariantCulture, $"<color=white>{mph:#0}</color>mph", out var length))
            speedo.SetText(text[..length]);
    }

    private ShapeRenderer Part(string name, Vector2[] points, Color colour, Vector2 at)
    {
        var part = Scene.CreateGameObject(name, at, Transform).AddComponent(new ShapeRenderer { Color = colour, SortingOrder = SortKey + 1f });
        part.SetPoints(points);
        return part;
    }

    private GameObject Flames()
    {
        var fire = Scene.CreateGameObject("fireEffect", new Vector2(0f, -0.1f), Transform);
        fire.AddComponent(new ParticleSystem
        {
            Capacity = 40,
            EmissionRate = 30f,
            Lifetime = new ValueRange(0.25f, 0.45f),
            StartSpeed = new ValueRange(0.6f, 1.1f),
            Spread = 0.5f,
            Emitter = EmitterShape.Box,
            EmitterSize = new Vector2(DialRadius * 2f, 0.05f),
            StartSize = new ValueRange(0.12f, 0.2f),
            EndSize = 0.02f,
            StartColor = new Color(255, 200, 60),
            EndColor = new Color(230, 40, 20, 0),
            SortKey = SortKey - 1f,
        });
        fire.SetActive(false);
        return fire;
    }
}

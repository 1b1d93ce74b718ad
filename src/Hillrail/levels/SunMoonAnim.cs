using Hillrail.Art;
using Hillrail.Engine.Rendering;
using Hillrail.Engine.Scenes;
using Microsoft.Xna.Framework;

namespace Hillrail.Levels;

/// <summary>
/// The sun and moon crossing the sky, as an animator with two clips of half a day each: "SunMoon 1" carries the sun
/// from the left horizon over the top of the sky to the right between 6 and 18 o'clock, "SunMoon" the moon over the
/// night; when one clip ends the other begins. <see cref="speed"/> is in clips a second; 0 holds the disc still.
/// The disc stands on whole pixels of the view, so its kept picture is painted again only when it has moved by one.
/// </summary>
public sealed class SunMoonAnim : Component, IKeptDrawable
{
    private static readonly Color MoonFace = new(236, 240, 252);
    private static readonly Color MoonHalo = new(200, 214, 255, 60);

    /// <summary>The camera whose sky the disc crosses.</summary>
    public Camera? ViewCamera;

    /// <summary>Clips a second.</summary>
    public float speed;

    /// <summary>The state playing: <see cref="DayCycle.DayState"/> or <see cref="DayCycle.NightState"/>.</summary>
    public string State { get; private set; } = DayCycle.DayState;

    /// <summary>How far through its clip the state is, 0 to 1.</summary>
    public float NormalizedTime { get; private set; }

    /// <summary>The sun light's colour, which tints the sun's disc.</summary>
    public Color SunColor = Palette.Sun;

    private PictureStamp<(string State, Point Place, Color Sun)> stamp;

    public float SortKey => -11f;

    public KeptSpace KeptIn => KeptSpace.View;

    /// <summary>Moves on when the disc moves by a whole pixel, the sun gives way to the moon, or the sun's colour changes.</summary>
    public int PictureVersion => ViewCamera is null ? 0 : stamp.Of((State, Place(Frame(ViewCamera), ViewCamera), SunColor));

    /// <summary>Plays <paramref name="state"/> from <paramref name="normalizedTime"/> of its clip.</summary>
    public void Play(string state, float normalizedTime)
    {
        if (state is not (DayCycle.DayState or DayCycle.NightState))
            throw new ArgumentException($"{nameof(Play)}: the sun and moon have no state '{state}'.", nameof(state));
        State = state;
        NormalizedTime = Math.Clamp(normalizedTime, 0f, 1f);
    }

    /// <summary>Moves the clip on by <paramref name="seconds"/>, passing to the other clip at the end of one.</summary>
    public void Advance(float seconds)
    {
        NormalizedTime += seconds * speed;
        while (NormalizedTime >= 1f)
        {
            NormalizedTime -= 1f;
            State = State == DayCycle.DayState ? DayCycle.NightState : DayCycle.DayState;
        }
    }

    public void Draw(IPainter painter)
    {
        if (ViewCamera is null)
            return;
        var frame = Frame(ViewCamera);
        var place = Place(frame, ViewCamera);
        var centre = new Vector2(frame.Left, frame.Bottom) + new Vector2(place.X, place.Y) * ViewCamera.UnitsPerPixel;
        if (State == DayCycle.DayState)
        {
            painter.FillCircle(centre, 1.3f, Palette.SunHalo);
            painter.FillCircle(centre, 0.85f, Color.Lerp(Palette.Sun, SunColor, 0.5f));
            return;
        }
        painter.FillCircle(centre, 1.1f, MoonHalo);
        painter.FillCircle(centre, 0.7f, MoonFace);
        painter.FillCircle(centre + new Vector2(0.22f, 0.15f), 0.14f, Palette.Darker(MoonFace, 0.12f));
        painter.FillCircle(centre + new Vector2(-0.25f, -0.2f), 0.1f, Palette.Darker(MoonFace, 0.12f));
    }

    protected override void Update() => Advance(Runtime.Time.DeltaTime);

    private BackdropFrame Frame(Camera camera) => BackdropFrame.Of(camera, Runtime.Screen.Width, Runtime.Screen.Height);

    // The disc's centre in whole pixels from the view's bottom-left corner (up is positive).
    private Point Place(BackdropFrame frame, Camera camera)
    {
        var t = NormalizedTime;
        var horizon = frame.TrackLine + 0.35f * (frame.UnderBars - frame.TrackLine);
        var centre = new Vector2(frame.Left + frame.Width * (0.08f + 0.84f * t), horizon + MathF.Sin(MathF.PI * t) * (frame.UnderBars - 0.2f - horizon));
        var pixels = (centre - new Vector2(frame.Left, frame.Bottom)) / camera.UnitsPerPixel;
        return new Point((int)MathF.Round(pixels.X), (int)MathF.Round(pixels.Y));
    }
}

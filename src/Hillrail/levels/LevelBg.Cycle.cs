using Hillrail.Core;
using Microsoft.Xna.Framework;

namespace Hillrail.Levels;

// The sky of the moment: the day fraction, the ambient light, the colours of each quarter and the parallax.
public partial class LevelBg
{
    private const float Layer1Parallax = 0.015f;
    private const float Layer2Parallax = 0.005f;

    /// <summary>Advances the sky by one frame.</summary>
    public virtual void UpdateBG()
    {
        var elapsed = Runtime.Clock.UtcNow - DeltaStartTime;
        var weather = WeatherMgr.instance;
        AMBIENT_RANGE = weather.ambient_reduce * DayCycle.AmbientSwing;
        float dayFraction;
        if (!Utility.isDayNightOn)
        {
            AmbientIntensity = DayCycle.StillAmbient(Utility.Brightness, AMBIENT_RANGE);
            dayFraction = DayCycle.FixedDayFraction;
        }
        else if (!IsFirstLevels())
        {
            DT = DayCycle.Fraction(elapsed, InitialDayTime, FullDay);
            AmbientIntensity = DayCycle.Ambient(Utility.Brightness, AMBIENT_RANGE, DT);
            dayFraction = DT;
        }
        else
        {
            HideSunMoon();
            AmbientIntensity = DayCycle.StillAmbient(Utility.Brightness, AMBIENT_RANGE);
            dayFraction = DayCycle.FixedDayFraction;
        }
        DayFraction = dayFraction;
        FullDayColorCycle(dayFraction);
        MoveLayers();
    }

    /// <summary>Colours the sky, the layers, the floor and train, and the sun light for the day fraction <paramref name="t"/>; 0 changes nothing.</summary>
    public void FullDayColorCycle(float t)
    {
        var quarter = DayCycle.Quarter(t);
        if (quarter < 0 || FullDayColors.Length != 4)
            return;
        var weather = WeatherMgr.instance;
        if (!weather.IsWeatherActive)
        {
            if (SkyCamera is not null)
                SkyCamera.BackgroundColor = DayCycle.Blend(FullDayColors, t);
            TrainColor = Utility.isOnGarage ? garageTrainColor : DayCycle.Blend(FullDayTrainColors, t);
        }
        else
            TrainColor = FullDayTrainColors[3];
        ShowLight();
        SetLayerColor(Layer1, DayCycle.Blend(FullDayLayer1Colors, t));
        SetLayerColor(Layer3, DayCycle.Blend(FullDayLayer1Colors, t));
        SetLayerColor(Layer2, DayCycle.Blend(FullDayLayer2Colors, t));
        if (SunMoonAnim is not null)
            SunMoonAnim.SunColor = DayCycle.Blend(FullDaySunColors, t);
        Train.Instance.EngineLIghts(quarter is 0 or 3);
        QuarterSounds(quarter, weather.IsWeatherActive);
    }

    /// <summary>The sky and the train take a weather's colour (the train keeps the garage's while the garage is open).</summary>
    public void TakeWeatherColor(Color color)
    {
        if (SkyCamera is not null)
            SkyCamera.BackgroundColor = color;
        TrainColor = Utility.isOnGarage ? garageTrainColor : color;
        ShowLight();
    }

    // The floor takes the train's colour; the ambient light dims both.
    private void ShowLight()
    {
        if (CarMaterial is null)
            return;
        CarMaterial.Light = TrainColor;
        CarMaterial.Ambient = AmbientIntensity;
    }

    private static void SetLayerColor(BackdropLayer? layer, Color color)
    {
        if (layer is not null)
            layer.Color = color;
    }

    // The layers slide with the camera's speed, the middle one slower; each offset wraps after a whole repeat.
    private void MoveLayers()
    {
        if (SkyCamera is null)
            return;
        var x = SkyCamera.Transform.Position.X;
        var dt = Runtime.Time.DeltaTime;
        var speed = cameraSeen && dt > 0f ? (x - lastCameraX) / dt : 0f;
        lastCameraX = x;
        cameraSeen = true;
        var step = Engine.Timing.Time.FixedDeltaTime * speed;
        offsetx1 = new Vector2(Wrap(offsetx1.X + step * Layer1Parallax), -0.01f);
        offsetx2 = new Vector2(Wrap(offsetx2.X + step * Layer2Parallax), -0.01f);
        if (Layer1 is not null)
            Layer1.Offset = offsetx1.X;
        if (Layer3 is not null)
            Layer3.Offset = offsetx1.X;
        if (Layer2 is not null)
            Layer2.Offset = offsetx2.X;
    }

    private static float Wrap(float offset) => offset > 1f ? offset - 1f : offset;
}

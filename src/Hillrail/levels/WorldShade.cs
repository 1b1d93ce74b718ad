using Hillrail.Engine.Rendering;
using Hillrail.Engine.Scenes;
using Microsoft.Xna.Framework;

namespace Hillrail.Levels;

/// <summary>
/// The light of the moment on the world: a veil over the ground, the stations and the train, darker and bluer as the
/// train's light colour dims and the ambient light falls (dusk, night, weather). The sky and the distant layers take
/// their own colours; the veil covers them too, so the whole view dims together.
/// </summary>
public sealed class WorldShade : Component, IWorldDrawable, IWorldVeil
{
    /// <summary>The ambient light of a clear noon at the default brightness: no veil.</summary>
    public const float ClearNoonAmbient = 80 * 3f / 100f + DayCycle.AmbientSwing;

    /// <summary>The darkest the veil gets.</summary>
    public const float MaxAlpha = 0.6f;

    /// <summary>The camera whose view the veil covers.</summary>
    public Camera? ViewCamera;

    /// <summary>The train's light colour of the moment.</summary>
    public Color Light = Color.White;

    /// <summary>The ambient light intensity of the moment.</summary>
    public float Ambient = ClearNoonAmbient;

    public float SortKey => 6.5f;

    /// <summary>The veil's opacity for a light colour and an ambient intensity: none at a white clear noon, at most <see cref="MaxAlpha"/>.</summary>
    public static float Alpha(Color light, float ambient)
    {
        var lum = (0.2126f * light.R + 0.7152f * light.G + 0.0722f * light.B) / 255f;
        var lit = lum * Math.Clamp(ambient / ClearNoonAmbient, 0f, 1.2f);
        return Math.Clamp(1f - lit, 0f, MaxAlpha);
    }

    public (Color Tone, float Opacity) Veil
    {
        get
        {
            var alpha = Alpha(Light, Ambient);
            return (new Color(Light.R * 0.25f / 255f, Light.G * 0.28f / 255f, Light.B * 0.4f / 255f), ViewCamera is null || alpha <= 0.005f ? 0f : alpha);
        }
    }

    public void Draw(IPainter painter)
    {
        var (tone, alpha) = Veil;
        if (alpha <= 0f)
            return;
        var frame = BackdropFrame.Of(ViewCamera!, Runtime.Screen.Width, Runtime.Screen.Height);
        painter.FillRect(new Vector2(frame.Left, frame.Bottom), new Vector2(frame.Width, frame.Top - frame.Bottom), new Color(tone, alpha));
    }
}

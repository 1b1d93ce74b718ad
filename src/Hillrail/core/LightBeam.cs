using Hillrail.Engine.Rendering;
using Hillrail.Engine.Scenes;
using Microsoft.Xna.Framework;

namespace Hillrail.Core;

/// <summary>An engine's head-light: a soft cone of warm light thrown forwards (+x) from the lamp, shown at night.</summary>
public sealed class LightBeam : Component, IWorldDrawable
{
    private const float Reach = 3.2f;
    private const float Spread = 0.55f;
    private static readonly Color Near = new(255, 236, 150, 120);
    private static readonly Color Far = new(255, 236, 150, 0);

    public float SortKey => 3f;

    /// <summary>Puts a beam on <paramref name="body"/> at its lamp, <paramref name="lamp"/> in local units; it starts off.</summary>
    public static LightBeam AttachTo(GameObject body, Vector2 lamp)
    {
        var go = body.Scene.CreateGameObject("LightBeam", lamp, body.Transform);
        var beam = go.AddComponent<LightBeam>();
        go.SetActive(false);
        return beam;
    }

    /// <summary>Shows the beam.</summary>
    public void TurnOn() => GameObject.SetActive(true);

    /// <summary>Hides the beam.</summary>
    public void TurnOff() => GameObject.SetActive(false);

    public void Draw(IPainter painter)
    {
        var lamp = Transform.TransformPoint(Vector2.Zero);
        var top = Transform.TransformPoint(new Vector2(Reach, Spread));
        var bottom = Transform.TransformPoint(new Vector2(Reach, -Spread * 0.6f));
        painter.FillQuad(lamp, top, bottom, lamp, Near, Far, Far, Near);
        painter.FillCircle(lamp, 0.07f, Art.Palette.Lamp);
    }
}

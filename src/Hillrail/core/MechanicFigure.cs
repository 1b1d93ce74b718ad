using Hillrail.Engine.Rendering;
using Hillrail.Engine.Scenes;
using Microsoft.Xna.Framework;

namespace Hillrail.Core;

/// <summary>
/// Draws the mechanic: a small figure in blue overalls and a red cap, feet at his object's origin, about 0.45 units
/// tall. His pose follows the animation state: crouched under the engine (1), reaching up at its front (2), a
/// thumbs-up when done (3), arms folded while waiting (4), otherwise standing or walking.
/// </summary>
public static class MechanicFigure
{
    public static readonly Vector2[] Wrench = [new(-0.015f, -0.09f), new(0.015f, -0.09f), new(0.015f, 0.05f), new(0.04f, 0.09f), new(-0.04f, 0.09f), new(-0.015f, 0.05f)];

    public static readonly Vector2[] Toolbox = [new(-0.12f, -0.06f), new(0.12f, -0.06f), new(0.12f, 0.06f), new(-0.12f, 0.06f)];

    private static readonly Color Overalls = new(52, 96, 176);
    private static readonly Color Skin = new(240, 196, 150);
    private static readonly Color Cap = new(214, 64, 56);
    private static readonly Color Boots = new(48, 40, 36);

    /// <summary>Draws him at <paramref name="at"/>'s place in <paramref name="state"/>, facing <paramref name="facing"/>, striding while <paramref name="walking"/>.</summary>
    public static void Draw(IPainter painter, Transform at, int state, int facing, bool walking)
    {
        var feet = at.Position;
        var crouch = state == 1 ? 0.12f : 0f;
        var hip = feet + new Vector2(0f, 0.18f - crouch);
        var stride = walking ? 0.05f * MathF.Sin(at.LocalPosition.X * 25f) : 0.03f;
        painter.DrawLine(hip, feet + new Vector2(-stride, 0.02f), 0.06f, Overalls);
        painter.DrawLine(hip, feet + new Vector2(stride, 0.02f), 0.06f, Overalls);
        painter.FillCircle(feet + new Vector2(-stride, 0.015f), 0.03f, Boots);
        painter.FillCircle(feet + new Vector2(stride, 0.015f), 0.03f, Boots);
        var shoulder = hip + new Vector2(0f, 0.16f);
        painter.DrawLine(hip, shoulder, 0.11f, Overalls);
        Arms(painter, shoulder, state, facing);
        var head = shoulder + new Vector2(0f, 0.08f);
        painter.FillCircle(head, 0.055f, Skin);
        painter.FillRoundedRect(head + new Vector2(-0.06f, 0.015f), new Vector2(0.12f, 0.045f), 0.02f, Cap);
        painter.FillRect(head + new Vector2(facing > 0 ? 0.02f : -0.09f, 0.015f), new Vector2(0.07f, 0.015f), Cap);
    }

    private static void Arms(IPainter painter, Vector2 shoulder, int state, int facing)
    {
        var hand = state switch
        {
            1 or 2 => new Vector2(0.1f * facing, 0.12f),
            3 => new Vector2(0.05f * facing, 0.14f),
            4 => new Vector2(0.06f * facing, -0.05f),
            _ => new Vector2(0.04f * facing, -0.12f),
        };
        painter.DrawLine(shoulder, shoulder + hand, 0.04f, Overalls);
        painter.FillCircle(shoulder + hand, 0.025f, Skin);
        painter.DrawLine(shoulder, shoulder + new Vector2(-0.04f * facing, -0.12f), 0.04f, Overalls);
    }
}

/*
 * Draws the live particles, the first count entries of the pool, without changing the simulation.
 * Draw chooses one matrix for the whole system, and DrawOne blends size and colour by progress
 * before picking the painter call for the shape.
 */
using Hillrail.Engine.Rendering;
using Microsoft.Xna.Framework;

namespace Hillrail.Engine.Effects;

public sealed partial class ParticleSystem
{
    /// <summary>Draws each live particle at its size and colour for its age.</summary>
    public void Draw(IPainter painter)
    {
        if (count == 0)
            return;
        var toWorld = Space == SimulationSpace.Local ? Transform.LocalToWorld : Matrix.Identity;
        for (var i = 0; i < count; i++)
            DrawOne(painter, in particles[i], toWorld);
    }

    private void DrawOne(IPainter painter, in Particle p, Matrix toWorld)
    {
        var t = p.Progress;
        var size = MathHelper.Lerp(p.StartSize, p.EndSize, t);
        var color = Color.Lerp(StartColor, EndColor, t);
        var at = Vector2.Transform(p.Position, toWorld);
        switch (Shape)
        {
            case ParticleShape.RoundedQuad:
                painter.FillRoundedRect(at - new Vector2(size * 0.5f), new Vector2(size), size * 0.25f, color);
                break;
            // With no sprite set the guard fails and the particle becomes the default disc.
            // Dividing by the world width makes size the drawn width: 0.5 over a sprite 2 wide
            // scales by 0.25.
            case ParticleShape.Sprite when Sprite is { } sprite:
                painter.DrawSprite(sprite, at, new Vector2(size / sprite.WorldSize.X), p.Rotation, color);
                break;
            case ParticleShape.Streak:
                painter.DrawLine(at, Vector2.Transform(p.Position - p.Velocity * StreakLength, toWorld), size, color);
                break;
            default:
                painter.FillCircle(at, size * 0.5f, color);
                break;
        }
    }
}

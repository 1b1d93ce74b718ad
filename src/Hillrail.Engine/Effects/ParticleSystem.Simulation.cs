/*
 * Ages, moves and creates particles in an array whose first count entries are alive. Update runs
 * Simulate before Emit, so particles emitted in a frame first move in the next. Emit and Burst
 * both go through Spawn, whose births draw from one random sequence, so the order of the draws
 * decides what a seed produces.
 */
using Microsoft.Xna.Framework;

namespace Hillrail.Engine.Effects;

public sealed partial class ParticleSystem
{
    private void Simulate(float dt)
    {
        var keep = MathF.Exp(-Drag * dt);
        var i = 0;
        while (i < count)
        {
            ref var p = ref particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                // The last live particle fills the gap, and i stays put so that this one is aged
                // too.
                p = particles[--count];
                continue;
            }
            p.Velocity = (p.Velocity + Gravity * dt) * keep;
            p.Position += p.Velocity * dt;
            p.Rotation += p.Spin * dt;
            i++;
        }
    }

    private void Emit(float dt)
    {
        playTime += dt;
        emitDebt += EmissionRate * dt;
        var due = (int)emitDebt;
        // The fraction carries over: at rate 10 and dt 0.016 each frame owes 0.16, so the seventh
        // gives one birth and keeps 0.12. Births the pool has no room for are dropped, not owed.
        emitDebt -= due;
        Spawn(due);
        if (Duration > 0f && playTime >= Duration)
            IsEmitting = false;
    }

    private int Spawn(int amount)
    {
        var born = Math.Min(amount, particles.Length - count);
        if (born <= 0)
            return 0;
        var world = Space == SimulationSpace.World;
        var toWorld = world ? Transform.LocalToWorld : Matrix.Identity;
        var turn = world ? Transform.Rotation : 0f;
        for (var i = 0; i < born; i++)
            particles[count++] = Born(toWorld, turn);
        return born;
    }

    private Particle Born(Matrix toWorld, float turn)
    {
        var angle = Direction + turn + random.Range(-Spread, Spread);
        var speed = StartSpeed.Pick(random);
        return new Particle
        {
            Position = Vector2.Transform(EmitterOffset(), toWorld),
            Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed,
            Lifetime = MathF.Max(Lifetime.Pick(random), 1e-3f),
            StartSize = StartSize.Pick(random),
            EndSize = EndSize.Pick(random),
            Rotation = StartRotation.Pick(random),
            Spin = Spin.Pick(random),
        };
    }

    private Vector2 EmitterOffset()
    {
        switch (Emitter)
        {
            case EmitterShape.Circle:
                // The square root spreads births evenly over the area: a draw of 0.25 gives half
                // the radius, which encloses a quarter of the disc.
                var radius = EmitterSize.X * MathF.Sqrt(random.NextFloat());
                var angle = random.NextFloat() * MathHelper.TwoPi;
                return new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
            case EmitterShape.Box:
                return new Vector2((random.NextFloat() - 0.5f) * EmitterSize.X, (random.NextFloat() - 0.5f) * EmitterSize.Y);
            default:
                return Vector2.Zero;
        }
    }
}

/*
 * Checks the birth, motion, ageing and drawing of particles. Make creates a system whose
 * PlayOnAwake is settled before it wakes; tests that need exact numbers turn emission off and call
 * Burst, while the others let the emission rate feed it. Stepping the runtime moves time on by
 * 1/60 second a frame, and Draw sends the result to a RecordingPainter for inspection. Expected
 * values follow from counting frames, so a change to the step length would upset most of them.
 */
using Hillrail.Engine.Effects;
using Microsoft.Xna.Framework;

namespace Hillrail.Tests.Engine.Effects;

public sealed class ParticleSystemTests
{
    [Fact]
    public void Count_NeverExceedsTheCapacity()
    {
        using var rt = new TestRuntime();
        var fx = Make(rt);
        fx.Capacity = 20;
        // About 16.7 births a frame fill 20 places in the second frame, and with a 5 second
        // lifetime none die within the 30 frames.
        fx.EmissionRate = 1000f;
        fx.Lifetime = 5f;

        var peak = 0;
        for (var i = 0; i < 30; i++)
        {
            rt.Step(1);
            peak = Math.Max(peak, fx.ParticleCount);
        }

        Assert.Equal(20, peak);
        // A full system refuses a burst by returning 0; it neither throws nor replaces living
        // particles.
        Assert.Equal(0, fx.Burst(10));
    }

    [Fact]
    public void Burst_BirthsItsCount_AsRoomAllows()
    {
        using var rt = new TestRuntime();
        var fx = Make(rt, playOnAwake: false);
        fx.Capacity = 30;

        Assert.Equal(12, fx.Burst(12));
        // Burst returns how many were really born: 30 places less the 12 taken leave 18 of the 25
        // asked for.
        Assert.Equal(18, fx.Burst(25));
        Assert.Equal(30, fx.ParticleCount);
        Assert.Throws<ArgumentOutOfRangeException>(() => fx.Burst(-1));
    }

    [Fact]
    public void Particles_DieAfterTheirLifetime()
    {
        using var rt = new TestRuntime();
        var fx = Make(rt, playOnAwake: false);
        fx.Lifetime = new ValueRange(0.2f, 0.4f);
        fx.Burst(50);

        // 18 frames are 0.3 seconds, midway through the lifetimes of 0.2 to 0.4, so some particles
        // are dead and some alive. Seven more make 0.417 seconds, past the longest.
        rt.Step(18);
        Assert.InRange(fx.ParticleCount, 1, 49);
        Assert.True(fx.IsAlive);
        rt.Step(7);

        Assert.Equal(0, fx.ParticleCount);
        Assert.False(fx.IsAlive);
    }

    [Fact]
    public void Colour_AndSize_FadeFromStartToEnd()
    {
        using var rt = new TestRuntime();
        var fx = Make(rt, playOnAwake: false);
        fx.Lifetime = 1f;
        fx.StartColor = new Color(255, 0, 0, 255);
        fx.EndColor = new Color(0, 0, 255, 0);
        fx.StartSize = 1f;
        fx.EndSize = 3f;
        fx.Burst(1);
        var painter = new RecordingPainter();

        // Thirty frames are half of the 1 second life: size is 2, so the radius is 1, and red and
        // blue are both near 127.
        rt.Step(30);
        fx.Draw(painter);
        // At 59 of 60 frames the particle is still alive and almost at its end values: size 2.97,
        // radius 1.48, alpha about 4. One more frame could remove it.
        rt.Step(29);
        fx.Draw(painter);

        var (_, halfRadius, half) = painter.Circles[0];
        var (_, lateRadius, late) = painter.Circles[1];
        Assert.Equal(1f, halfRadius, 2);
        Assert.InRange(half.R, 126, 129);
        Assert.InRange(half.B, 126, 129);
        Assert.InRange(late.R, 0, 6);
        Assert.InRange(late.B, 249, 255);
        Assert.InRange(late.A, 0, 6);
        Assert.Equal(1.5f, lateRadius, 1);
    }

    [Fact]
    public void SameSeed_PlaysTheSame_OtherSeedDoesNot()
    {
        using var rt = new TestRuntime();
        var a = Sparks(Make(rt), 7);
        var b = Sparks(Make(rt), 7);
        var c = Sparks(Make(rt), 8);

        rt.Step(30);

        // Guards the comparison below, since two empty systems would also be equal.
        Assert.True(a.ParticleCount > 10);
        Assert.True(a.Particles.SequenceEqual(b.Particles));
        Assert.False(a.Particles.SequenceEqual(c.Particles));
    }

    [Fact]
    public void GravityPullsDown_AndDragSlows()
    {
        using var rt = new TestRuntime();
        var free = Make(rt, playOnAwake: false);
        var dragged = Make(rt, playOnAwake: false);
        foreach (var fx in new[] { free, dragged })
        {
            fx.StartSpeed = 4f;
            fx.Direction = 0f;
            fx.Gravity = new Vector2(0f, -10f);
            fx.Burst(1);
        }
        // Drag is set after the burst and still takes effect, so it must be read while particles
        // move, not stored at birth.
        dragged.Drag = 3f;

        rt.Step(30);

        // Half a second at -10 gives a fall of -5, while X keeps its starting 4. The free speed is
        // then about 6.4, so drag must bring the other below 3.2.
        var p = free.Particles[0];
        Assert.Equal(4f, p.Velocity.X, 3);
        Assert.Equal(-5f, p.Velocity.Y, 1);
        Assert.True(dragged.Particles[0].Velocity.Length() < p.Velocity.Length() / 2f);
    }

    [Fact]
    public void BoxEmitter_BirthsInsideTheBoxAroundTheObject()
    {
        using var rt = new TestRuntime();
        var fx = Make(rt, playOnAwake: false);
        fx.Transform.LocalPosition = new Vector2(100f, 50f);
        fx.Emitter = EmitterShape.Box;
        // EmitterSize is the full width and height, centred on the object: X runs from 90 to 110
        // and Y from 49 to 51.
        fx.EmitterSize = new Vector2(20f, 2f);
        fx.StartSpeed = 0f;
        fx.Capacity = 200;

        fx.Burst(200);

        float minX = float.MaxValue, maxX = float.MinValue;
        foreach (var p in fx.Particles)
        {
            Assert.InRange(p.Position.Y, 49f, 51f);
            minX = MathF.Min(minX, p.Position.X);
            maxX = MathF.Max(maxX, p.Position.X);
        }
        // With 200 births the outermost must come within 2 units of each edge, which shows that
        // the whole width is used.
        Assert.InRange(minX, 90f, 92f);
        Assert.InRange(maxX, 108f, 110f);
    }

    [Theory]
    [InlineData(SimulationSpace.World, 0f)]
    [InlineData(SimulationSpace.Local, 5f)]
    public void Space_DecidesWhetherParticlesFollowTheObject(SimulationSpace space, float drawnX)
    {
        using var rt = new TestRuntime();
        var fx = Make(rt, playOnAwake: false);
        fx.Space = space;
        fx.StartSpeed = 0f;
        fx.Burst(1);

        // The object moves after the birth and no step follows. A world particle stays at 0, while
        // a local one is drawn 5 further along with its object.
        fx.Transform.LocalPosition = new Vector2(5f, 0f);
        var painter = new RecordingPainter();
        fx.Draw(painter);

        Assert.Equal(drawnX, painter.Circles[0].Center.X, 4);
    }

    [Fact]
    public void Streaks_DrawBackAlongTheMotion()
    {
        using var rt = new TestRuntime();
        var fx = Make(rt, playOnAwake: false);
        fx.Shape = ParticleShape.Streak;
        fx.StartSpeed = 10f;
        fx.Direction = -MathHelper.PiOver2;
        fx.StreakLength = 0.1f;
        fx.Burst(1);
        var painter = new RecordingPainter();

        fx.Draw(painter);

        var (a, b, _) = painter.Lines[0];
        // The particle moves down, so the streak's far end lies above it by speed × StreakLength =
        // 10 × 0.1 = 1.
        Assert.Equal(1f, b.Y - a.Y, 3);
    }

    [Fact]
    public void Duration_EndsEmission_AndStopLetsParticlesPlayOut()
    {
        using var rt = new TestRuntime();
        var timed = Make(rt);
        timed.Duration = 0.25f;
        timed.EmissionRate = 60f;
        var stopped = Make(rt);
        stopped.EmissionRate = 60f;
        rt.Step(10);

        stopped.Stop();
        var left = stopped.ParticleCount;
        // Twenty frames have now passed, 0.33 seconds, which is beyond the timed system's 0.25.
        // The stopped one keeps its particles, as Stop ends births only.
        rt.Step(10);

        Assert.False(timed.IsEmitting);
        Assert.False(stopped.IsEmitting);
        Assert.Equal(left, stopped.ParticleCount);
        stopped.Clear();
        Assert.Equal(0, stopped.ParticleCount);
    }

    [Fact]
    public void UpdateAndDraw_InSteadyState_AllocateNothing()
    {
        using var rt = new TestRuntime();
        var fx = Sparks(Make(rt), 3);
        fx.Capacity = 500;
        fx.EmissionRate = 2000f;
        var painter = new RecordingPainter();
        // Warms up before measuring: about 333 particles make the painter's list grow from 256 to
        // 512 places, enough for the capacity of 500. Clearing the list keeps that room.
        rt.Step(10);
        fx.Draw(painter);
        painter.Clear();

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 20; i++)
        {
            // Time and the system are driven directly, so allocations elsewhere in a runtime step
            // are not counted.
            rt.Runtime.Time.BeginFrame(1.0 / 60.0);
            fx.Update();
            fx.Draw(painter);
            painter.Clear();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static ParticleSystem Make(TestRuntime rt, bool playOnAwake = true)
    {
        var go = rt.Scene.CreateGameObject("fx");
        // The object is inactive while the component is added; otherwise it could wake before
        // PlayOnAwake is set.
        go.SetActive(false);
        var fx = go.AddComponent<ParticleSystem>();
        fx.PlayOnAwake = playOnAwake;
        go.SetActive(true);
        return fx;
    }

    private static ParticleSystem Sparks(ParticleSystem fx, uint seed)
    {
        // Callers must do this before the first step, so that the seed governs every birth.
        fx.Seed = seed;
        fx.EmissionRate = 60f;
        fx.Lifetime = new ValueRange(0.3f, 0.8f);
        fx.StartSpeed = new ValueRange(2f, 6f);
        fx.Spread = 0.6f;
        fx.Gravity = new Vector2(0f, -9.8f);
        fx.StartSize = new ValueRange(0.05f, 0.1f);
        fx.EndSize = 0f;
        return fx;
    }
}

/*
 * Times physics work on a prepared scene that stays loaded across calls. Setup loads ChainScene,
 * whose Build lays the track and then links cars from left to right, and ticks the runtime so that
 * the drop onto the ground is not what gets measured. No benchmark resets the scene, so each call
 * starts from the state the previous one left.
 */
using BenchmarkDotNet.Attributes;
using Hillrail.Engine.Hosting;
using Hillrail.Engine.Logging;
using Hillrail.Engine.Physics;
using Hillrail.Engine.Scenes;
using Hillrail.Engine.Timing;
using Microsoft.Xna.Framework;

namespace Hillrail.Bench;

/// <summary>
/// A 45-car hinged chain (boxes with two round feet each) resting on a hilly ground of 2000 chain points, kept awake.
/// The baseline is one bare step of the physics library's world; the others are one wrapped step (poses written
/// back, callbacks delivered) and one whole headless frame of the scene.
/// </summary>
[MemoryDiagnoser]
public class PhysicsChainBenchmark
{
    private const int Cars = 45;
    private const int TrackPoints = 2000;
    private const float PointSpacing = 0.5f;
    private const float CarLength = 1.5f;
    private const float CarGap = 0.2f;
    private const float FirstCarX = 200f;
    private const double FrameSeconds = 1.0 / 60.0;

    private Runtime runtime = null!;
    private Scene scene = null!;

    [GlobalSetup]
    public void Setup()
    {
        runtime = new Runtime(new ManualClock(new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc)), DebugLog.InMemory());
        runtime.Scenes.Register("Chain", new ChainScene());
        scene = runtime.Scenes.LoadScene("Chain");
        // 300 ticks of 1/60 s are five simulated seconds for the cars to land and settle.
        for (var i = 0; i < 300; i++)
            runtime.Tick(FrameSeconds);
    }

    [GlobalCleanup]
    public void Cleanup() => runtime.Dispose();

    [Benchmark(Baseline = true)]
    public void BareWorldStep() => scene.Physics.World.Step(Time.FixedDeltaTime);

    [Benchmark]
    public void WrappedStep() => scene.Physics.Step(Time.FixedDeltaTime);

    [Benchmark]
    public void HeadlessFrame() => runtime.Tick(FrameSeconds);

    /// <summary>
    /// Ground height at x, shared by the track points and the car placement so that the cars start
    /// just above the surface.
    /// </summary>
    private static float Height(float x) => 3f * MathF.Sin(x / 20f) + 1.2f * MathF.Sin(x / 7f);

    private sealed class ChainScene : ISceneBuilder
    {
        public IEnumerable<float> Build(Scene scene)
        {
            BuildTrack(scene);
            Rigidbody2D? previous = null;
            for (var i = 0; i < Cars; i++)
                previous = BuildCar(scene, i, previous);
            yield return 1f;
        }

        private static void BuildTrack(Scene scene)
        {
            var points = new Vector2[TrackPoints];
            for (var i = 0; i < points.Length; i++)
            {
                var x = i * PointSpacing;
                points[i] = new Vector2(x, Height(x));
            }
            scene.CreateGameObject("Track").AddComponent<EdgeCollider2D>().SetPoints(points);
        }

        private static Rigidbody2D BuildCar(Scene scene, int index, Rigidbody2D? previous)
        {
            // Centres are 1.7 apart, so 45 cars run from x = 200 to 274.8, well inside the track's
            // 0 to 999.5.
            var x = FirstCarX + index * (CarLength + CarGap);
            // Central difference over 0.2 units; its arctangent is the slope in radians, tilting
            // the car along the ground.
            var slope = MathF.Atan((Height(x + 0.1f) - Height(x - 0.1f)) / 0.2f);
            // The feet reach 0.75 below the car's centre, so a lift of 1 leaves about 0.25 of
            // clearance on level ground.
            var car = scene.CreateGameObject($"Car{index}", new Vector2(x, Height(x) + 1f));
            car.Transform.LocalRotation = slope;
            var body = car.AddComponent<Rigidbody2D>();
            body.Mass = 4f;
            body.SleepingAllowed = false;
            car.AddComponent<BoxCollider2D>().Size = new Vector2(CarLength, 0.8f);
            AddFoot(car, -0.5f);
            AddFoot(car, 0.5f);
            if (previous is not null)
            {
                var hinge = car.AddComponent<HingeJoint2D>();
                hinge.ConnectedBody = previous;
                // Half the centre spacing back, at -0.85: the middle of the gap, 0.1 beyond this
                // car's rear edge at -0.75.
                hinge.Anchor = new Vector2(-(CarLength + CarGap) / 2f, 0f);
            }
            return body;
        }

        private static void AddFoot(GameObject car, float x)
        {
            var foot = car.AddComponent<CircleCollider2D>();
            foot.Radius = 0.3f;
            foot.Offset = new Vector2(x, -0.45f);
        }
    }
}

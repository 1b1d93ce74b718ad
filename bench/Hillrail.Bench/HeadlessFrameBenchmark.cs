using BenchmarkDotNet.Attributes;
using Hillrail.Engine.Timing;
using nkast.Aether.Physics2D.Dynamics;

namespace Hillrail.Bench;

/// <summary>
/// One headless frame of play with the largest train on level 50, against one bare step of the physics library's
/// world holding the same bodies, taken when the last vehicle has come out on the track, moving (put back where it
/// was every few seconds of simulated time, so it never runs off the level). Both run in this one process, so their ratio holds
/// on a busy machine.
/// </summary>
[MemoryDiagnoser]
[InProcess]
public class HeadlessFrameBenchmark
{
    private const int StepsBetweenRestores = 250;

    private LargestTrainGame game = null!;
    private World world = null!;
    private WorldSnapshot snapshot = null!;
    private int steps;

    [GlobalSetup(Target = nameof(BareStep))]
    public void SetupBare()
    {
        game = new LargestTrainGame();
        game.RunUntilAllOut();
        world = game.Runtime.Scenes.ActiveScene!.Physics.World;
        // Bare: the library's own step, without the game's contact bookkeeping (nothing would ever deliver it here);
        // the callback that keeps triggers from pushing stays, or the stations' triggers would stop the train.
        world.ContactManager.BeginContact = null;
        world.ContactManager.EndContact = null;
        snapshot = new WorldSnapshot(world);
    }

    [GlobalSetup(Target = nameof(HeadlessFrame))]
    public void SetupFrame() => game = new LargestTrainGame();

    [GlobalCleanup]
    public void Cleanup() => game.Dispose();

    // The leading vehicle is held at its speed, as the game holds it, so the bare world keeps the train moving.
    [Benchmark(Baseline = true)]
    public void BareStep()
    {
        if (++steps % StepsBetweenRestores == 0)
            snapshot.Restore();
        var lead = game.Train.FirstCar!.my_rbody!;
        lead.Velocity = lead.Velocity with { X = game.Train.vel_vec.X };
        world.Step(Time.FixedDeltaTime);
    }

    [Benchmark]
    public void HeadlessFrame() => game.Frame();
}

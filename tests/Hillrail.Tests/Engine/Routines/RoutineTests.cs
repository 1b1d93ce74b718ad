/*
 * Checks when routines started on a component run, wait, nest and stop. Setup builds a runtime
 * with one Probe as owner, and the tests start iterators on it and step frames by hand. The
 * iterators write to a shared log or set a flag, so the order of entries shows which body ran
 * when. StartRoutine runs a body up to its first yield before it returns, which is why first
 * entries appear before any step.
 */
using System.Collections;
using Hillrail.Engine.Routines;
using Hillrail.Tests.Engine.Scenes;

namespace Hillrail.Tests.Engine.Routines;

public class RoutineTests
{
    /// <summary>
    /// Steps one frame before returning, so the owner is already live when a test starts routines
    /// on it. The caller takes over the runtime and must dispose it, hence the using blocks.
    /// </summary>
    private static (TestRuntime Rt, Probe Owner) Setup()
    {
        Probe? owner = null;
        var rt = new TestRuntime(scene => owner = scene.CreateGameObject("Owner").AddComponent(new Probe([], "owner")));
        rt.Step();
        return (rt, owner!);
    }

    /// <summary>
    /// Logs before it yields, so a count of 3 gives one entry at the start and one on each of the
    /// next two frames; one more resume then ends it.
    /// </summary>
    private static IEnumerator Steps(List<string> log, string name, int count)
    {
        for (var i = 0; i < count; i++)
        {
            log.Add($"{name}{i}");
            yield return null;
        }
    }

    [Fact]
    public void Routines_ResumeOncePerFrameInTheOrderTheyStarted()
    {
        var (rt, owner) = Setup();
        using (rt)
        {
            var log = new List<string>();
            owner.StartRoutine(Steps(log, "a", 3));
            owner.StartRoutine(Steps(log, "b", 3));
            Assert.Equal(["a0", "b0"], log);
            rt.Step();
            Assert.Equal(["a0", "b0", "a1", "b1"], log);
            // Only the first of these five frames has an entry left to add; the others show that
            // ended routines stay silent.
            rt.Step(5);
            Assert.Equal(["a0", "b0", "a1", "b1", "a2", "b2"], log);
        }
    }

    [Fact]
    public void StartedDuringAFrame_DoesNotResumeAgainInThatFrame()
    {
        var (rt, owner) = Setup();
        using (rt)
        {
            var log = new List<string>();
            owner.OnUpdate = () =>
            {
                // The log is filled as soon as the routine starts, so this guard starts it once
                // and not on each update.
                if (log.Count == 0)
                    owner.StartRoutine(Steps(log, "x", 5));
            };
            rt.Step();
            Assert.Equal(["x0"], log);
            rt.Step();
            Assert.Equal(["x0", "x1"], log);
        }
    }

    /// <summary>
    /// The limits lie one frame either side of the expected count at 60 frames a second: 1 second
    /// at half speed takes 2 real seconds, or 120 frames, so it must be waiting after 119 and done
    /// by 121.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.5f, 119, 121)]
    [InlineData(0.5f, 1f, 29, 31)]
    [InlineData(2f, 1f, 119, 121)]
    [InlineData(1f, 1f, 59, 61)]
    public void WaitForSeconds_RunsOnScaledGameTime(float seconds, float timeScale, int before, int after)
    {
        var (rt, owner) = Setup();
        using (rt)
        {
            rt.Runtime.Time.TimeScale = timeScale;
            var done = false;
            owner.StartRoutine(Wait(seconds, () => done = true));
            rt.Step(before);
            Assert.False(done);
            rt.Step(after - before);
            Assert.True(done);
        }
    }

    [Fact]
    public void NestedRoutine_RunsToItsEndBeforeTheOuterGoesOn()
    {
        var (rt, owner) = Setup();
        using (rt)
        {
            var log = new List<string>();
            owner.StartRoutine(Outer(log));
            rt.Step(10);
            Assert.Equal(["outer-start", "i0", "i1", "outer-end"], log);
        }
    }

    // Routines nested two deep, one after another: each runs to its end in turn before the one it is nested in
    // goes on, and the outermost ends last.
    [Fact]
    public void RoutinesNestedDeep_EachRunToTheirEndInTurn()
    {
        var (rt, owner) = Setup();
        using (rt)
        {
            var log = new List<string>();
            IEnumerator Middle()
            {
                yield return Steps(log, "a", 2);
                log.Add("middle");
                yield return Steps(log, "b", 1);
            }
            // Middle ends only after b0, so c0 cannot come earlier, and "end" waits for both
            // nested routines.
            IEnumerator Outermost()
            {
                yield return Middle();
                yield return Steps(log, "c", 1);
                log.Add("end");
            }
            var routine = owner.StartRoutine(Outermost());
            rt.Step(10);
            Assert.Equal(["a0", "a1", "middle", "b0", "c0", "end"], log);
            Assert.False(routine.IsRunning);
        }
    }

    [Fact]
    public void WaitUntil_ResumesOnTheFirstFrameTheConditionHolds()
    {
        var (rt, owner) = Setup();
        using (rt)
        {
            var open = false;
            var done = false;
            owner.StartRoutine(Until(() => open, () => done = true));
            rt.Step(5);
            Assert.False(done);
            // Set between frames, so the very next step has to see it.
            open = true;
            rt.Step();
            Assert.True(done);
        }
    }

    [Fact]
    public void DisablingTheOwner_StopsItsRoutines()
    {
        var (rt, owner) = Setup();
        using (rt)
        {
            var log = new List<string>();
            // Ten entries are more than three frames can use up, so the silence below comes from
            // the disabling and not from the routine running out.
            var routine = owner.StartRoutine(Steps(log, "a", 10));
            owner.GameObject.SetActive(false);
            rt.Step(3);
            Assert.Equal(["a0"], log);
            Assert.False(routine.IsRunning);
        }
    }

    [Fact]
    public void StopRoutine_EndsOnlyThatRoutine()
    {
        var (rt, owner) = Setup();
        using (rt)
        {
            var log = new List<string>();
            var a = owner.StartRoutine(Steps(log, "a", 3));
            owner.StartRoutine(Steps(log, "b", 3));
            owner.StopRoutine(a);
            rt.Step(3);
            Assert.Equal(["a0", "b0", "b1", "b2"], log);
        }
    }

    // A routine may stop itself (a bar that finishes its own fill), then either end or yield once more.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARoutineThatStopsItself_EndsQuietly(bool yieldsAfterStopping)
    {
        var (rt, owner) = Setup();
        using (rt)
        {
            var log = new List<string>();
            Routine? self = null;
            IEnumerator StopsItself()
            {
                // This yield lets StartRoutine return and self be assigned; without it the body
                // would reach StopRoutine while self is still null.
                yield return null;
                log.Add("stopping");
                owner.StopRoutine(self!);
                // Stopping cannot break off a body that is already running: with no further yield
                // it goes on to log "went on" in the same frame. Once it yields, it is not
                // resumed, so neither the nested steps nor "went on" are logged. The other routine
                // carries on in both cases.
                if (yieldsAfterStopping)
                    yield return Steps(log, "after", 2);
                log.Add("went on");
            }
            self = owner.StartRoutine(StopsItself());
            owner.StartRoutine(Steps(log, "b", 3));
            rt.Step(4);
            Assert.Equal(yieldsAfterStopping ? ["b0", "stopping", "b1", "b2"] : ["b0", "stopping", "went on", "b1", "b2"], log);
            Assert.False(self.IsRunning);
        }
    }

    /// <summary>
    /// The callback runs in the frame the wait ends, so a flag set there shows when that was.
    /// </summary>
    private static IEnumerator Wait(float seconds, Action then)
    {
        yield return new WaitForSeconds(seconds);
        then();
    }

    private static IEnumerator Until(Func<bool> condition, Action then)
    {
        yield return new WaitUntil(condition);
        then();
    }

    private static IEnumerator Outer(List<string> log)
    {
        log.Add("outer-start");
        yield return Steps(log, "i", 2);
        log.Add("outer-end");
    }
}

/*
 * Checks delayed and repeating calls made on a component, driving time by hand through
 * TestRuntime. Setup gives each test its own runtime and an owner that has already lived through
 * one frame, so delays count from a running scene. A test then schedules calls, steps frames and
 * looks at a counter or a log. Frames default to a sixtieth of a second, so a delay of one second
 * is about 60 steps.
 */
using Hillrail.Tests.Engine.Scenes;

namespace Hillrail.Tests.Engine.Routines;

public class DelayedCallTests
{
    private static (TestRuntime Rt, Probe Owner) Setup()
    {
        Probe? owner = null;
        var rt = new TestRuntime(scene => owner = scene.CreateGameObject("Owner").AddComponent(new Probe([], "owner")));
        rt.Step();
        return (rt, owner!);
    }

    [Fact]
    public void Invoke_CallsOnceAfterTheDelay()
    {
        var (rt, owner) = Setup();
        using (rt)
        {
            var calls = 0;
            owner.Invoke(() => calls++, 1f);
            rt.Step(59);
            Assert.Equal(0, calls);
            rt.Step(2);
            Assert.Equal(1, calls);
            rt.Step(120);
            Assert.Equal(1, calls);
        }
    }

    [Fact]
    public void CancelledCall_NeverRuns_WhileOthersStillDo()
    {
        var (rt, owner) = Setup();
        using (rt)
        {
            var log = new List<string>();
            // The delegates are kept in locals because a call is looked up and cancelled by its
            // delegate; a lambda written again would not be equal to the first.
            Action a = () => log.Add("a");
            Action b = () => log.Add("b");
            owner.Invoke(a, 0.5f);
            owner.Invoke(b, 0.5f);
            Assert.True(owner.IsInvoking(a));
            owner.CancelInvoke(a);
            Assert.False(owner.IsInvoking(a));
            rt.Step(60);
            Assert.Equal(["b"], log);
        }
    }

    [Fact]
    public void DueCalls_RunInTheOrderTheyFallDue()
    {
        var (rt, owner) = Setup();
        using (rt)
        {
            var log = new List<string>();
            owner.Invoke(() => log.Add("late"), 0.2f);
            owner.Invoke(() => log.Add("early"), 0.1f);
            owner.Invoke(() => log.Add("same-as-early"), 0.1f);
            // One frame of 0.25 s makes the three calls due together, so the order must come from
            // due time (0.1 before 0.2), and from scheduling order on a tie.
            rt.Step(1, 0.25);
            Assert.Equal(["early", "same-as-early", "late"], log);
        }
    }

    [Fact]
    public void InvokeRepeating_RepeatsUntilCancelled()
    {
        var (rt, owner) = Setup();
        using (rt)
        {
            var calls = 0;
            Action tick = () => calls++;
            owner.InvokeRepeating(tick, 0f, 0.5f);
            // 61 frames pass just over 1 s, so the calls fall at 0, 0.5 and 1.0 s.
            rt.Step(61);
            Assert.Equal(3, calls);
            owner.CancelInvoke(tick);
            rt.Step(120);
            Assert.Equal(3, calls);
        }
    }

    [Fact]
    public void DestroyedOwner_MakesNoMoreCalls()
    {
        var (rt, owner) = Setup();
        using (rt)
        {
            var calls = 0;
            owner.Invoke(() => calls++, 0.2f);
            rt.Scene.Destroy(owner.GameObject);
            rt.Step(60);
            Assert.Equal(0, calls);
        }
    }

    [Fact]
    public void TimeScaleZero_HoldsDelayedCalls()
    {
        var (rt, owner) = Setup();
        using (rt)
        {
            var calls = 0;
            owner.Invoke(() => calls++, 0.1f);
            rt.Runtime.Time.TimeScale = 0f;
            rt.Step(60);
            Assert.Equal(0, calls);
            rt.Runtime.Time.TimeScale = 1f;
            // Ten frames are about 0.17 s, enough for the 0.1 s delay once time moves again.
            rt.Step(10);
            Assert.Equal(1, calls);
        }
    }
}

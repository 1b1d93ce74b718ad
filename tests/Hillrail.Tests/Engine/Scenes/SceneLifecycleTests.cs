/*
 * Checks the order in which a scene calls its components, and what adding, destroying and loading
 * do to that order. Scenes are filled through the callback given to TestRuntime, and Step advances
 * whole frames. Probe components append their name and callback to a shared journal, which the
 * tests compare, while updates are only counted, in Updates and FixedUpdates. Some tests act
 * between frames and others from inside an update, through a probe's OnUpdate, because the two
 * differ in what the current frame still has to do.
 */
using Hillrail.Engine.Scenes;

namespace Hillrail.Tests.Engine.Scenes;

public class SceneLifecycleTests
{
    [Fact]
    public void Activation_WakesEveryComponentBeforeAnyStarts()
    {
        var journal = new List<string>();
        using var rt = new TestRuntime(scene =>
        {
            scene.CreateGameObject("A").AddComponent(new Probe(journal, "a"));
            scene.CreateGameObject("B").AddComponent(new Probe(journal, "b"));
        });
        rt.Step();
        Assert.Equal(["a.Awake", "b.Awake", "a.OnEnable", "b.OnEnable", "a.Start", "b.Start"], journal);
    }

    [Fact]
    public void StaticInstanceSetInAwake_IsVisibleToEveryStart()
    {
        Probe? registered = null;
        var seenAtStart = new List<Probe?>();
        var journal = new List<string>();
        using var rt = new TestRuntime(scene =>
        {
            // Created before the manager, so it would see null if its turn came before the manager
            // had woken. The value is read in its first update, after the waking of both.
            var early = scene.CreateGameObject("Early").AddComponent(new Probe(journal, "early"));
            early.OnUpdate = () => seenAtStart.Add(registered);
            var manager = scene.CreateGameObject("Manager").AddComponent(new Probe(journal, "manager"));
            manager.OnAwake = () => registered = manager;
        });
        rt.Step();
        Assert.NotNull(seenAtStart.Single());
    }

    [Fact]
    public void ComponentAddedDuringPlay_StartsOnTheNextFrameAndUpdatesFromThen()
    {
        var journal = new List<string>();
        using var rt = new TestRuntime();
        rt.Step();
        var late = rt.Scene.CreateGameObject("Late").AddComponent(new Probe(journal, "late"));
        // Waking and enabling happen inside AddComponent, with no frame stepped; Start is left to
        // the next frame, where the first update follows it.
        Assert.Equal(["late.Awake", "late.OnEnable"], journal);
        Assert.Equal(0, late.Updates);
        rt.Step();
        Assert.Contains("late.Start", journal);
        Assert.Equal(1, late.Updates);
    }

    // The frame's walk must not shift when a component goes: the ones after it are still called, once each.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void DestroyingDuringUpdate_CallsEverySurvivorOnce(int destroyed)
    {
        var journal = new List<string>();
        var probes = new List<Probe>();
        using var rt = new TestRuntime(scene =>
        {
            for (var i = 0; i < 4; i++)
                probes.Add(scene.CreateGameObject($"P{i}").AddComponent(new Probe(journal, $"p{i}")));
        });
        rt.Step();
        probes[1].OnUpdate = () => rt.Scene.Destroy(probes[destroyed].GameObject);
        rt.Step();
        Assert.All(probes.Where((_, i) => i != destroyed), p => Assert.Equal(2, p.Updates));
        // For cases 0 and 2 the hook is still set, so this frame destroys an object that is
        // already destroyed; the survivors must still be called once each.
        rt.Step();
        Assert.All(probes.Where((_, i) => i != destroyed), p => Assert.Equal(3, p.Updates));
    }

    [Fact]
    public void ComponentAddedDuringUpdate_WaitsForTheNextFrame()
    {
        var journal = new List<string>();
        Probe? late = null;
        using var rt = new TestRuntime(scene =>
        {
            var maker = scene.CreateGameObject("Maker").AddComponent(new Probe(journal, "maker"));
            // The assignment happens only while late is null, so later updates of the maker add no
            // further objects.
            maker.OnUpdate = () => late ??= scene.CreateGameObject("Late").AddComponent(new Probe(journal, "late"));
        });
        rt.Step();
        Assert.Equal(0, late!.Updates);
        rt.Step();
        Assert.Equal(1, late.Updates);
    }

    [Fact]
    public void ComponentsOfAKind_FollowWakingAndDestroying_InWakeOrder()
    {
        var journal = new List<string>();
        using var rt = new TestRuntime(scene =>
        {
            scene.CreateGameObject("A").AddComponent(new Probe(journal, "a"));
            scene.CreateGameObject("Plain").AddComponent<Hillrail.Engine.UI.RectTransform>();
        });
        rt.Step();
        // Taken once, before the other probes exist, and read again after each change: the list is
        // live, and later calls return the same instance. The object with only a RectTransform
        // must not appear in it.
        var probes = rt.Scene.ComponentsOf<Probe>();
        var b = rt.Scene.CreateGameObject("B").AddComponent(new Probe(journal, "b"));
        var sleeper = rt.Scene.CreateGameObject("Sleeper");
        sleeper.SetActive(false);
        // Added to an inactive object, so it does not wake and is not listed yet. It wakes at
        // SetActive below, after b, and so comes second.
        sleeper.AddComponent(new Probe(journal, "sleeper"));
        Assert.Equal(["a", "b"], probes.Cast<Probe>().Select(p => p.Name));
        rt.Scene.Destroy(rt.Scene.Find("A")!);
        sleeper.SetActive(true);
        Assert.Equal(["b", "sleeper"], probes.Cast<Probe>().Select(p => p.Name));
        Assert.Same(probes, rt.Scene.ComponentsOf<Probe>());
        Assert.Same(b, rt.Scene.ComponentsOf<Probe>()[0]);
    }

    /// <summary>
    /// Sixty frames hold fifty fixed steps, five for every six frames, so some frames run none.
    /// Updates are counted as well, to show that they still come once a frame.
    /// </summary>
    [Fact]
    public void FixedUpdate_RunsOncePerFixedStep()
    {
        var journal = new List<string>();
        Probe? probe = null;
        using var rt = new TestRuntime(scene => probe = scene.CreateGameObject("P").AddComponent(new Probe(journal, "p")));
        rt.Step(60);
        Assert.Equal(50, probe!.FixedUpdates);
        Assert.Equal(60, probe.Updates);
    }

    [Fact]
    public void Destroy_DisablesThenDestroysChildrenAndStopsCallbacks()
    {
        var journal = new List<string>();
        Probe? child = null;
        GameObject? parent = null;
        using var rt = new TestRuntime(scene =>
        {
            parent = scene.CreateGameObject("Parent");
            child = scene.CreateGameObject("Child", parent.Transform).AddComponent(new Probe(journal, "child"));
        });
        rt.Step();
        // Drops the entries from waking and starting, so the comparison below covers only what the
        // destroying caused.
        journal.Clear();
        rt.Scene.Destroy(parent!);
        rt.Step(3);
        Assert.Equal(["child.OnDisable", "child.OnDestroy"], journal);
        // The one update is from the frame before the destroying; the three frames after it add
        // none.
        Assert.Equal(1, child!.Updates);
        Assert.True(parent!.IsDestroyed);
        Assert.DoesNotContain(parent, rt.Scene.RootObjects);
    }

    [Fact]
    public void SceneLoad_ReplacesTheOldSceneAndDestroysItsObjects()
    {
        var journal = new List<string>();
        using var rt = new TestRuntime(scene => scene.CreateGameObject("Old").AddComponent(new Probe(journal, "old")));
        rt.Runtime.Scenes.Register("Next", new ListScene(scene => scene.CreateGameObject("New").AddComponent(new Probe(journal, "new"))));
        rt.Step();
        // Swaps the scenes before it returns: the checks below run with no step between, and the
        // old objects are destroyed before the new ones wake.
        rt.Runtime.Scenes.LoadScene("Next");
        Assert.Equal("Next", rt.Runtime.Scenes.ActiveScene!.Name);
        Assert.Contains("old.OnDestroy", journal);
        Assert.True(journal.IndexOf("old.OnDestroy") < journal.IndexOf("new.Awake"));
    }

    [Fact]
    public void UnknownScene_IsRefusedByName()
    {
        using var rt = new TestRuntime();
        // The call itself must throw, before any loading is under way, and Assert.Throws accepts
        // exactly ArgumentException, not a type derived from it.
        var e = Assert.Throws<ArgumentException>(() => rt.Runtime.Scenes.LoadSceneAsync("Nowhere"));
        Assert.Contains("Nowhere", e.Message);
    }
}

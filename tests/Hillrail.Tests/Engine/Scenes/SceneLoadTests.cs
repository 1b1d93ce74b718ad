/*
 * Checks loading a scene over several frames while the current one keeps running.
 * WithFourStepScene registers a scene whose builder yields four times, adding objects in its first
 * and last steps. Tests start the load, step frames, and watch the operation's progress, the
 * active scene and the activation event.
 */
namespace Hillrail.Tests.Engine.Scenes;

public class SceneLoadTests
{
    private static TestRuntime WithFourStepScene(List<string> journal)
    {
        var rt = new TestRuntime();
        rt.Runtime.Scenes.Register("Main", new ListScene(
            s => s.CreateGameObject("A").AddComponent(new Probe(journal, "a")),
            _ => { },
            _ => { },
            s => s.CreateGameObject("B").AddComponent(new Probe(journal, "b"))));
        return rt;
    }

    [Fact]
    public void BackgroundLoad_BuildsOnePiecePerFrame_AndHoldsAtNinetyPercentUntilAllowed()
    {
        var journal = new List<string>();
        using var rt = WithFourStepScene(journal);
        var op = rt.Runtime.Scenes.LoadSceneAsync("Main");
        op.AllowSceneActivation = false;
        var progress = new List<float>();
        for (var i = 0; i < 7; i++)
        {
            rt.Step();
            progress.Add(MathF.Round(op.Progress, 4));
        }
        // Building fills the first 0.9 of the progress: one step of four gives 0.25 * 0.9 = 0.225.
        // The fourth reaches 0.9, where it stays while activation is held back.
        Assert.Equal([0.225f, 0.45f, 0.675f, 0.9f, 0.9f, 0.9f, 0.9f], progress);
        Assert.False(op.IsDone);
        // Both objects exist by now, but their components do not wake until the scene is
        // activated.
        Assert.Empty(journal);
        Assert.Equal("Test", rt.Runtime.Scenes.ActiveScene!.Name);

        op.AllowSceneActivation = true;
        rt.Step();
        Assert.True(op.IsDone);
        Assert.Equal(1f, op.Progress);
        Assert.Equal("Main", rt.Runtime.Scenes.ActiveScene!.Name);
        Assert.Equal(["a.Awake", "b.Awake", "a.OnEnable", "b.OnEnable"], journal);
        rt.Step();
        Assert.Equal(["a.Start", "b.Start"], journal.Skip(4));
    }

    [Fact]
    public void ActivatedEvent_FiresOnceWithTheNewScene()
    {
        using var rt = WithFourStepScene([]);
        var seen = new List<string>();
        rt.Runtime.Scenes.SceneActivated += s => seen.Add(s.Name);
        rt.Runtime.Scenes.LoadSceneAsync("Main");
        // Ten frames cover the four build steps and the activation, with frames left over in which
        // a second event would show.
        rt.Step(10);
        Assert.Equal(["Main"], seen);
    }
}

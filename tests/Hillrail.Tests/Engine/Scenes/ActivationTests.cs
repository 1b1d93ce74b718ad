/*
 * Checks how active state passes down a tree of objects and which callbacks a component receives
 * when it changes. Tree builds Root, Mid and Leaf with one probe on the leaf, runs a frame, and
 * empties the journal, so a test sees just the callbacks it causes itself. Tests then switch
 * objects or components, or move them to another parent, and compare the journal and flags. The
 * last two check operations that must throw.
 */
using Hillrail.Engine.Scenes;

namespace Hillrail.Tests.Engine.Scenes;

public class ActivationTests
{
    private static (TestRuntime Rt, GameObject Root, GameObject Mid, GameObject Leaf, Probe LeafProbe, List<string> Journal) Tree()
    {
        var journal = new List<string>();
        GameObject? root = null, mid = null, leaf = null;
        Probe? probe = null;
        var rt = new TestRuntime(scene =>
        {
            root = scene.CreateGameObject("Root");
            mid = scene.CreateGameObject("Mid", root.Transform);
            leaf = scene.CreateGameObject("Leaf", mid.Transform);
            probe = leaf.AddComponent(new Probe(journal, "leaf"));
        });
        // This frame wakes, starts and updates the probe once, which is why tests later expect an
        // update count of 1, not 0.
        rt.Step();
        journal.Clear();
        return (rt, root!, mid!, leaf!, probe!, journal);
    }

    [Fact]
    public void SwitchingAParentOff_DisablesTheWholeSubtree()
    {
        var (rt, root, _, leaf, probe, journal) = Tree();
        using (rt)
        {
            root.SetActive(false);
            rt.Step(3);
            Assert.False(leaf.ActiveInHierarchy);
            // The leaf's own flag is untouched; its effective state comes from the ancestors.
            Assert.True(leaf.ActiveSelf);
            Assert.Equal(["leaf.OnDisable"], journal);
            Assert.Equal(1, probe.Updates);
        }
    }

    [Fact]
    public void ChildSwitchedOffItself_StaysOffWhenTheParentComesBack()
    {
        var (rt, root, mid, leaf, _, journal) = Tree();
        using (rt)
        {
            mid.SetActive(false);
            root.SetActive(false);
            root.SetActive(true);
            Assert.False(leaf.ActiveInHierarchy);
            // Mid's switch already disabled the leaf, so turning the root off and on adds no
            // entries: Mid's own flag still holds the leaf inactive.
            Assert.Equal(["leaf.OnDisable"], journal);
            mid.SetActive(true);
            Assert.True(leaf.ActiveInHierarchy);
            Assert.Equal(["leaf.OnDisable", "leaf.OnEnable"], journal);
        }
    }

    [Fact]
    public void ObjectCreatedInactive_WakesOnlyWhenFirstActivated()
    {
        var journal = new List<string>();
        GameObject? hidden = null;
        using var rt = new TestRuntime(scene =>
        {
            hidden = scene.CreateGameObject("Hidden");
            // Switched off before the probe is attached, so the scene's activation finds an
            // inactive object and Awake is held back as well.
            hidden.SetActive(false);
            hidden.AddComponent(new Probe(journal, "hidden"));
        });
        rt.Step();
        Assert.Empty(journal);
        hidden!.SetActive(true);
        rt.Step();
        Assert.Equal(["hidden.Awake", "hidden.OnEnable", "hidden.Start"], journal);
    }

    [Fact]
    public void DisabledComponent_GetsNoUpdatesButKeepsItsObjectActive()
    {
        var (rt, _, _, leaf, probe, journal) = Tree();
        using (rt)
        {
            probe.Enabled = false;
            rt.Step(2);
            Assert.True(leaf.ActiveInHierarchy);
            Assert.Equal(1, probe.Updates);
            Assert.Equal(["leaf.OnDisable"], journal);
        }
    }

    [Fact]
    public void Reparenting_UnderAnInactiveParent_Deactivates()
    {
        var (rt, _, _, leaf, _, journal) = Tree();
        using (rt)
        {
            var off = rt.Scene.CreateGameObject("Off");
            off.SetActive(false);
            // The leaf was active under Mid; taking on an inactive parent disables it at once,
            // with no frame stepped.
            leaf.Transform.SetParent(off.Transform);
            Assert.False(leaf.ActiveInHierarchy);
            Assert.Equal(["leaf.OnDisable"], journal);
        }
    }

    [Fact]
    public void Reparenting_UnderItsOwnChild_IsRefused()
    {
        var (rt, root, _, leaf, _, _) = Tree();
        // Leaf is a grandchild of Root, so the cycle check has to look beyond the direct parent.
        using (rt)
            Assert.Throws<InvalidOperationException>(() => root.Transform.SetParent(leaf.Transform));
    }

    [Fact]
    public void AddingAComponentToASecondObject_IsRefused()
    {
        var (rt, root, mid, _, _, _) = Tree();
        using (rt)
        {
            var probe = root.AddComponent(new Probe([], "x"));
            // The probe already belongs to Root, and a component has one owner.
            Assert.Throws<InvalidOperationException>(() => mid.AddComponent(probe));
        }
    }
}

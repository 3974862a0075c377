/*
 * Checks when the engine calls component hooks and when objects wake, die and can be found.
 * Recorder components append "label.Hook" lines to the shared journal, and the tests compare that
 * list with the exact expected order. Waking happens inside AddComponent on an active object, but
 * is put off while the object is inactive or while a scene builder or prefab template is still
 * running. Destruction is a request that a later Step carries out, so tests step the host before
 * looking for its effects.
 */
using System.Numerics;
using DeadlockDrive.Platform.Hosting;
using DeadlockDrive.Platform.Scene;

namespace DeadlockDrive.Tests.Platform;

public class LifecycleTests
{
    private readonly HeadlessHost host = new();
    private readonly List<string> journal = new();

    /// <summary>
    /// The two statics must be set before AddComponent: Recorder copies them in its field
    /// initialisers, and on an active object Awake already writes to the journal before
    /// AddComponent returns.
    /// </summary>
    private Recorder Add(SceneObject obj, string label)
    {
        Recorder.NextJournal = journal;
        Recorder.NextLabel = label;
        return obj.AddComponent<Recorder>();
    }

    [Fact]
    public void Hooks_RunInDocumentedOrder_ThroughEnableDisableAndDestroy()
    {
        host.CreateEmptyScene();
        var go = new SceneObject("A");
        var r = Add(go, "A");
        host.Step();
        r.Enabled = false;
        r.Enabled = false;
        r.Enabled = true;
        // Only marks the object. The next Step still gives it FixedUpdate, Update and LateUpdate
        // before OnDisable and OnDestroy, and the second request adds no further hooks.
        SceneObject.Destroy(go);
        SceneObject.Destroy(go);
        host.Step();

        Assert.Equal(
            // New components start before the frame's fixed steps, so their first frame has its FixedUpdate.
            ["A.Awake", "A.OnEnable", "A.Start", "A.FixedUpdate", "A.Update", "A.LateUpdate",
             "A.OnDisable", "A.OnEnable", "A.FixedUpdate", "A.Update", "A.LateUpdate", "A.OnDisable", "A.OnDestroy"],
            journal);
        Assert.True(go.IsDestroyed);
    }

    [Fact]
    public void EnableHooks_RunOnlyOnRealChanges_OfTheFlagAndOfTheObjectsActivity()
    {
        host.CreateEmptyScene();
        var parent = new SceneObject("Parent");
        var child = new SceneObject("Child", parent.Transform);
        var r = Add(child, "C");
        // Drops the Awake and OnEnable lines that Add has just caused, so the list below holds
        // only the changes made from here on.
        journal.Clear();

        r.Enabled = true;           // already on: nothing
        parent.SetActive(false);    // live -> not live
        r.Enabled = false;          // object inactive: no change of liveness
        parent.SetActive(true);     // still disabled: nothing
        child.SetActive(true);      // already active: nothing
        r.Enabled = true;           // now live again
        child.SetActive(false);
        child.SetActive(false);

        Assert.Equal(["C.OnDisable", "C.OnEnable", "C.OnDisable"], journal);
    }

    [Fact]
    public void ComponentAddedToAnInactiveObject_WakesAtItsFirstActivation_AndStartsThatFrame()
    {
        host.CreateEmptyScene();
        var parent = new SceneObject("Parent");
        parent.SetActive(false);
        var child = new SceneObject("Child", parent.Transform);
        Add(child, "C");
        host.Step(3);
        Assert.Empty(journal);

        // Waking happens inside SetActive, before any frame runs; Start waits for the next Step.
        // The three frames stepped while inactive left no trace.
        parent.SetActive(true);
        Assert.Equal(["C.Awake", "C.OnEnable"], journal);
        host.Step();
        Assert.Equal(["C.Awake", "C.OnEnable", "C.Start", "C.FixedUpdate", "C.Update", "C.LateUpdate"], journal);
    }

    [Fact]
    public void AnObjectBuiltSwitchedOff_AndSwitchedOnLater_WakesWithItsWholeSubtreeActive()
    {
        host.CreateEmptyScene();
        var area = new SceneObject("Area");
        area.SetActive(false);
        var marker = new SceneObject("Marker", area.Transform);
        var inner = new SceneObject("Inner", marker.Transform);
        var off = new SceneObject("Off", area.Transform);
        off.SetActive(false);
        var r = Add(area, "A");
        Add(inner, "I");
        // Can still be set after Add because the inactive area has held back Awake. "off" must
        // report False: its own flag stays off even when the area goes live.
        r.onAwake = _ => journal.Add($"sees marker {marker.ActiveInHierarchy}, inner {inner.ActiveInHierarchy}, off {off.ActiveInHierarchy}");

        area.SetActive(true);

        // Parents wake first, but only once every part that will be active counts as active.
        Assert.Equal(["A.Awake", "sees marker True, inner True, off False", "A.Awake done", "A.OnEnable", "I.Awake", "I.OnEnable"], journal);
    }

    [Fact]
    public void SceneBuildAndPrefabCopies_WakeAfterTheirFieldsAndPlaceAreSet()
    {
        var seen = new List<string>();
        var prefab = new Prefab("Crate", () =>
        {
            var o = new SceneObject("Crate");
            var r = o.AddComponent<Recorder>();
            r.label = "set by the template";
            r.journal = journal;
            // Set after AddComponent, yet still called, because the copy wakes after the template
            // has returned and its position has been applied.
            r.onAwake = self => seen.Add($"{self.label} at {self.Transform.Position}");
            return o;
        });
        SceneManager.Register("Yard", s =>
        {
            var o = new SceneObject("Keeper");
            var r = o.AddComponent<Recorder>();
            r.label = "set by the builder";
            r.journal = journal;
            r.onAwake = self => seen.Add(self.label);
        });

        // Load builds and wakes the scene without a Step, so the builder's entry comes before the
        // prefab's.
        host.Load("Yard");
        prefab.Instantiate(new Vector3(1, 2, 3), Quaternion.Identity);

        // Both sides format the vector with the same ToString, so the comparison holds under any
        // culture's number format.
        Assert.Equal(["set by the builder", $"set by the template at {new Vector3(1, 2, 3)}"], seen);
    }

    [Fact]
    public void PrefabCopiedInsideAnAwake_WakesThere_AndTheOuterComponentIsEnabledOnlyAfterItsAwake()
    {
        var inner = new Prefab("Inner", () =>
        {
            var o = new SceneObject("Inner");
            Add(o, "P");
            return o;
        });
        SceneManager.Register("Nest", s =>
        {
            var r = Add(new SceneObject("Outer"), "A");
            // Runs during the wake pass that follows the builder, when "B" already exists and has
            // its label. The copy's hooks therefore land between "A.Awake" and "A.Awake done",
            // ahead of B's.
            r.onAwake = _ => inner.Instantiate();
            Add(new SceneObject("Other"), "B");
        });

        host.Load("Nest");

        Assert.Equal(
            ["A.Awake", "P.Awake", "P.OnEnable", "A.Awake done", "A.OnEnable", "B.Awake", "B.OnEnable"],
            journal);
    }

    [Fact]
    public void DestroyingTwice_OrAfterDestruction_IsHarmless_AndOnDestroyRunsOnce()
    {
        host.CreateEmptyScene();
        var parent = new SceneObject("Parent");
        var child = new SceneObject("Child", parent.Transform);
        Add(parent, "P");
        var c = Add(child, "C");
        host.Step();
        journal.Clear();

        // The child is requested by itself, through its parent and through its component, all in
        // one frame; its OnDestroy must still run once.
        SceneObject.Destroy(child);
        SceneObject.Destroy(parent);
        SceneObject.Destroy(parent);
        SceneObject.Destroy(c);
        // Requests leave the object intact until the frame is stepped.
        Assert.False(parent.IsDestroyed);
        host.Step();
        SceneObject.Destroy(parent);
        SceneObject.Destroy(child);
        SceneObject.Destroy(c);
        // The cast gives the null a type, so the compiler can choose the overload.
        SceneObject.Destroy((SceneObject?)null);
        host.Step();

        Assert.Equal(1, journal.Count(e => e == "P.OnDestroy"));
        Assert.Equal(1, journal.Count(e => e == "C.OnDestroy"));
        Assert.True(parent.IsDestroyed && child.IsDestroyed);
        Assert.False(SceneObject.Exists(parent));
        Assert.Empty(host.Scene!.Roots);
    }

    [Fact]
    public void DelayedDestroy_RemovesTheObjectOnlyOnceItsTimeHasCome()
    {
        host.CreateEmptyScene();
        var go = new SceneObject("Body");
        SceneObject.Destroy(go, 0.5f);
        // 0.4 s is short of the 0.5 s delay; the further 0.2 s brings the total to 0.6 s, past it.
        host.StepSeconds(0.4f);
        Assert.True(SceneObject.Exists(go));
        host.StepSeconds(0.2f);
        Assert.False(SceneObject.Exists(go));
    }

    [Fact]
    public void LookUps_FindActiveObjectsByNameAndTag_AndComponentsWithOrWithoutInactiveOnes()
    {
        host.CreateEmptyScene();
        var root = new SceneObject("Root");
        var hidden = new SceneObject("Hidden", root.Transform) { Tag = "Zombie" };
        var shown = new SceneObject("Shown", root.Transform) { Tag = "Zombie" };
        var deep = new SceneObject("Deep", hidden.Transform);
        Add(deep, "D");
        // Switched off last, so "Deep" keeps its own flag on and is inactive merely through its
        // parent.
        hidden.SetActive(false);

        Assert.Null(SceneObject.Find("Hidden"));
        Assert.Null(SceneObject.Find("Deep"));
        Assert.Same(shown, SceneObject.Find("Shown"));
        Assert.Same(shown, SceneObject.FindWithTag("Zombie"));
        Assert.Equal([shown], SceneObject.FindAllWithTag("Zombie"));
        Assert.Null(root.GetComponentInChildren<Recorder>());
        Assert.NotNull(root.GetComponentInChildren<Recorder>(includeInactive: true));
        Assert.Null(deep.GetComponentInParent<Recorder>());
        // The Recorder sits on "Deep" itself, so the search upwards begins at the object it is
        // called on. The same start without includeInactive gives null above.
        Assert.NotNull(deep.GetComponentInParent<Recorder>(includeInactive: true));
        // Unlike SceneObject.Find, the search through a Transform also returns inactive children.
        Assert.Same(hidden.Transform, root.Transform.Find("Hidden"));
    }
}

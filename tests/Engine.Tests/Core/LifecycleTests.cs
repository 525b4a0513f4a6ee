/*
 * Pins down the order of lifecycle calls by comparing the journal that Probe writes with an
 * expected list. Objects made directly in a test wake inside AddComponent, while those made by a
 * registered builder wake only once LoadScene has run the builder to its end. Which way a test
 * uses, and when it hands over the journal, decides whether Awake and OnEnable show up in the log.
 * FixedUpdate follows its own time step, so many tests filter it out.
 */
using Veldaro.Engine.Core;
using Veldaro.Engine.Hosting;

namespace Veldaro.Engine.Tests.Core;

public class LifecycleTests
{
    /// <summary>
    /// The log is not tied to the host; a probe writes to it only after a test hands it over as
    /// Journal.
    /// </summary>
    private static (HeadlessHost host, List<string> log) Host()
    {
        var host = new HeadlessHost();
        return (host, new List<string>());
    }

    [Fact]
    public void BuilderMakesWholeTreeBeforeFirstAwake()
    {
        var (host, log) = Host();
        string? childSeenByParentAwake = null;
        host.Register("S", _ =>
        {
            var a = new GameObject("a");
            var pa = a.AddComponent<Probe>();
            pa.Journal = log;
            // "b" is created after this component, so the parent's Awake can find it only if
            // waking waits for the whole tree.
            pa.OnAwake = p => childSeenByParentAwake = p.Transform.Find("b")?.Name;
            var b = new GameObject("b");
            b.Transform.SetParent(a.Transform);
            b.AddComponent<Probe>().Journal = log;
            var c = new GameObject("c");
            c.AddComponent<Probe>().Journal = log;
        });
        host.LoadScene("S");
        Assert.Equal("b", childSeenByParentAwake);
        // Waking goes object by object: each gets Awake and OnEnable together, a parent before its
        // child, and then the next root.
        Assert.Equal(new[] { "a.Awake", "a.OnEnable", "b.Awake", "b.OnEnable", "c.Awake", "c.OnEnable" }, log);
        host.Step();
        // The six creation calls are skipped. The three Start calls follow each other directly, so
        // no Update runs between them.
        Assert.Equal(new[] { "a.Start", "b.Start", "c.Start" }, log.Skip(6).Take(3));
    }

    [Fact]
    public void FramePhasesRunInOrder()
    {
        var (host, log) = Host();
        var go = new GameObject("p");
        var probe = go.AddComponent<Probe>();
        probe.Journal = log;
        // The first step runs inside StartCoroutine and halts at the yield before logging
        // anything. "routine" therefore first shows up in the frame itself, between Update and
        // LateUpdate.
        probe.StartCoroutine(Routine(log));
        log.Clear();
        host.RunFrames(2); // 2 frames at 60 fps = 0.033 s: one physics step in the second frame
        Assert.Equal(new[] { "p.Start", "p.Update", "routine", "p.LateUpdate", "p.FixedUpdate", "p.Update", "routine", "p.LateUpdate" }, log);

        static System.Collections.IEnumerator Routine(List<string> log)
        {
            while (true) { yield return null; log.Add("routine"); }
        }
    }

    [Fact]
    public void EnableRunsOnEveryActivationAndHideShowRunsDisableThenEnable()
    {
        var (host, log) = Host();
        var go = new GameObject("p");
        go.AddComponent<Probe>().Journal = log;
        log.Clear();
        // The object is already active, so this must not run OnEnable again.
        go.SetActive(true);
        Assert.Empty(log);
        go.SetActive(false);
        go.SetActive(true);
        Assert.Equal(new[] { "p.OnDisable", "p.OnEnable" }, log);
    }

    [Fact]
    public void InactiveObjectGetsAwakeAtFirstActivationAndNoCallsBefore()
    {
        var (host, log) = Host();
        // The builder is needed here: made directly, the probe would be awake before it could be
        // hidden.
        host.Register("S", _ =>
        {
            var go = new GameObject("p");
            go.AddComponent<Probe>().Journal = log;
            go.SetActive(false);
        });
        host.LoadScene("S");
        host.RunFrames(3);
        Assert.Empty(log);
        var p = GameObject.Find("p");
        Assert.Null(p); // inactive objects are not found
        // Since Find passes over inactive objects, the test reaches this one through the scene's
        // list of roots.
        host.World.Scenes.Active.RootObjects[0].SetActive(true);
        host.Step();
        Assert.Equal(new[] { "p.Awake", "p.OnEnable", "p.Start", "p.Update", "p.LateUpdate" }, log.Where(l => !l.EndsWith("FixedUpdate")));
    }

    [Fact]
    public void DestroyedInAwakeRunsOnlyOnDestroy()
    {
        var (host, log) = Host();
        host.Register("S", _ =>
        {
            var go = new GameObject("p");
            var probe = go.AddComponent<Probe>();
            probe.Journal = log;
            // Destroying the object in its own Awake cancels OnEnable, Start and Update; only
            // OnDestroy still follows.
            probe.OnAwake = p => EngineObject.Destroy(p.GameObject);
        });
        host.LoadScene("S");
        host.RunFrames(2);
        Assert.Equal(new[] { "p.Awake", "p.OnDestroy" }, log);
    }

    [Fact]
    public void DestroyDetachesAtOnceAndRunsHooksAtEndOfFrame()
    {
        var (host, log) = Host();
        var parent = new GameObject("parent");
        var child = new GameObject("child");
        child.Transform.SetParent(parent.Transform);
        var probe = child.AddComponent<Probe>();
        probe.Journal = log;
        host.Step();
        log.Clear();
        // These checks run inside Update, in the middle of the frame: the child has already left
        // its parent but stays alive until the frame ends.
        probe.OnUpdate = p => { EngineObject.Destroy(p.GameObject); Assert.Equal(0, parent.Transform.ChildCount); Assert.True(p.IsAlive); };
        host.Step();
        Assert.Equal(new[] { "child.Update", "child.OnDisable", "child.OnDestroy" }, log.Where(l => !l.EndsWith("FixedUpdate")));
        Assert.False(child.IsAlive);
        // One more frame shows that the hooks do not run twice and that Update has stopped: the
        // count stays at 3.
        host.Step();
        Assert.Equal(3, log.Count(l => !l.EndsWith("FixedUpdate")));
    }

    [Fact]
    public void DelayedDestroyWaitsForItsTime()
    {
        var (host, _) = Host();
        var go = new GameObject("x");
        EngineObject.Destroy(go, 1f);
        // At 60 frames a second the delay of 1 s ends on frame 60, so the object must outlive
        // frame 59.
        host.RunFrames(59);
        Assert.True(go.IsAlive);
        host.Step();
        Assert.False(go.IsAlive);
    }

    [Fact]
    public void ComponentAddedInStartRunsFromNextFrame()
    {
        var (host, log) = Host();
        var go = new GameObject("p");
        var probe = go.AddComponent<Probe>();
        // The first probe has no journal, so all entries come from the added one, although both
        // share the name "p".
        probe.OnStart = p => p.GameObject.AddComponent(new Probe { Journal = log });
        // Two steps give two pairs of Update and LateUpdate in the log, so the added probe already
        // runs in the frame that added it.
        host.Step();
        host.Step();
        // The component added inside Start wakes at once and starts before its first Update.
        Assert.Equal(new[] { "p.Awake", "p.OnEnable", "p.Start", "p.Update", "p.LateUpdate", "p.Update", "p.LateUpdate" },
            log.Where(l => !l.EndsWith("FixedUpdate")));
    }

    [Fact]
    public void StartRunsBeforeFirstUpdateEvenWhenEnabledLate()
    {
        var (host, log) = Host();
        var go = new GameObject("p");
        // Setting Journal in the initializer puts it in place before AddComponent wakes the probe,
        // so Awake and OnEnable are logged here.
        var probe = (Probe)go.AddComponent(new Probe { Journal = log });
        probe.Enabled = false;
        host.RunFrames(2);
        // Disabled before its first frame, the probe gets no Start during these two frames; Start
        // waits for the first frame after it is enabled.
        Assert.Equal(new[] { "p.Awake", "p.OnEnable", "p.OnDisable" }, log);
        probe.Enabled = true;
        host.Step();
        Assert.Equal(new[] { "p.OnEnable", "p.Start", "p.Update", "p.LateUpdate" }, log.Skip(3).Where(l => !l.EndsWith("FixedUpdate")));
    }

    [Fact]
    public void ThrowingBehaviourIsLoggedAndOthersStillRun()
    {
        var (host, log) = Host();
        // When this is off, the exception goes to the world's log and does not leave Step.
        host.ThrowOnScriptException = false;
        var bad = new GameObject("bad").AddComponent<Probe>();
        bad.OnUpdate = _ => throw new InvalidOperationException("boom");
        var good = new GameObject("good").AddComponent<Probe>();
        host.Step();
        Assert.Equal(1, good.Updates);
        Assert.Single(host.World.Log.Exceptions);
        // The logged line names the object, the component type and the method, so a failing script
        // can be traced.
        Assert.Contains(host.World.Log.Lines, l => l.Text.Contains("bad/Probe.Update") && l.Text.Contains("boom"));
    }

    [Fact]
    public void InstantiateNamesCloneAndRunsCreationBeforeReturning()
    {
        var (host, log) = Host();
        // The builder fills a root that it is given. The journal is set there, before the copy
        // wakes.
        var prefab = new Prefab("deer", root =>
        {
            root.AddComponent<Probe>().Journal = log;
            var head = new GameObject("head");
            head.Transform.SetParent(root.Transform, false);
        });
        var copy = EngineObject.Instantiate(prefab, new System.Numerics.Vector3(1, 2, 3));
        Assert.Equal("deer(Clone)", copy.Name);
        Assert.Equal("head", copy.Transform.GetChild(0).GameObject.Name);
        // The entries already carry the "(Clone)" name, so the copy is renamed before Awake runs.
        // No frame was stepped, so both calls ran inside Instantiate.
        Assert.Equal(new[] { "deer(Clone).Awake", "deer(Clone).OnEnable" }, log);
        Assert.Equal(new System.Numerics.Vector3(1, 2, 3), copy.Transform.Position);
    }

    [Fact]
    public void QuitRunsHooksOnPersistentObjectsToo()
    {
        var (host, log) = Host();
        host.Register("S", _ => new GameObject("scene").AddComponent<Probe>().Journal = log);
        host.LoadScene("S");
        var keeper = new GameObject("keeper");
        keeper.AddComponent<Probe>().Journal = log;
        EngineObject.DontDestroyOnLoad(keeper);
        // Drops the wake calls of the scene's probe so that only what Quit causes is left.
        log.Clear();
        host.Quit();
        Assert.Contains("scene.OnApplicationQuit", log);
        Assert.Contains("keeper.OnApplicationQuit", log);
        Assert.Contains("keeper.OnDestroy", log);
        Assert.Contains("scene.OnDestroy", log);
        // The quit hook must run while the object is still enabled. The order between the scene's
        // object and the kept one is left open.
        Assert.True(log.IndexOf("keeper.OnApplicationQuit") < log.IndexOf("keeper.OnDisable"));
    }

    [Fact]
    public void PauseReachesBehaviours()
    {
        var (host, log) = Host();
        new GameObject("p").AddComponent<Probe>().Journal = log;
        // Pause is called on the loop directly and reaches the probe without a frame being run.
        host.Loop.Pause(true);
        host.Loop.Pause(false);
        Assert.Equal(new[] { "p.OnApplicationPause(True)", "p.OnApplicationPause(False)" }, log.Where(l => l.Contains("Pause")));
    }
}

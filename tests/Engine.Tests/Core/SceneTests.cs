/*
 * Checks scene switching and object lookup through a headless host. Scenes are registered as named
 * builders; host.LoadScene puts the starting scene in place, while a load asked of SceneManager
 * waits for the next host.Step. Probes made by the builders write their callbacks to a log or
 * count physics steps, and the tests compare these with the state before and after the step. The
 * lookup tests build small hierarchies by hand and switch parts of them off.
 */
using Veldaro.Engine.Core;
using Veldaro.Engine.Hosting;

namespace Veldaro.Engine.Tests.Core;

public class SceneTests
{
    /// <summary>
    /// Both builders give their probe the same list, so the order of entries also shows the order
    /// between the two scenes.
    /// </summary>
    private static HeadlessHost TwoScenes(List<string> log)
    {
        var host = new HeadlessHost();
        host.Register("A", _ => new GameObject("a").AddComponent(new Probe { Journal = log }));
        host.Register("B", _ => new GameObject("b").AddComponent(new Probe { Journal = log }));
        return host;
    }

    [Fact]
    public void SwitchTearsTheOldSceneDownBeforeTheNewAwakes()
    {
        var log = new List<string>();
        var host = TwoScenes(log);
        host.LoadScene("A");
        host.Step();
        // Drops the entries of A's own start, so that what follows belongs to the switch.
        log.Clear();
        SceneManager.LoadScene("B");
        // The request has only been noted here: A stays active until the step carries it out.
        Assert.Equal("A", SceneManager.ActiveScene.Name);
        host.Step();
        Assert.Equal("B", SceneManager.ActiveScene.Name);
        // How many updates run around the switch is not at issue, so names ending in Update,
        // FixedUpdate included, are left out.
        var relevant = log.Where(l => !l.EndsWith("Update")).ToList();
        Assert.Equal(new[] { "a.OnDisable", "a.OnDestroy", "b.Awake", "b.OnEnable" }, relevant);
        Assert.Null(GameObject.Find("a"));
    }

    [Fact]
    public void FirstRequestOfAFrameWinsAndProgressCompletes()
    {
        var log = new List<string>();
        var host = TwoScenes(log);
        host.LoadScene("A");
        var op = SceneManager.LoadSceneAsync("B");
        // The second request of the same frame must be dropped with a line in the log, not replace
        // the waiting load of B.
        SceneManager.LoadScene("A");
        Assert.False(op.IsDone);
        host.Step();
        Assert.True(op.IsDone);
        Assert.Equal(1f, op.Progress);
        Assert.Equal("B", SceneManager.ActiveScene.Name);
        Assert.True(host.World.Log.Contains("ignored"));
    }

    [Fact]
    public void PersistentObjectsSurviveAndUnknownScenesAreRefused()
    {
        var log = new List<string>();
        var host = TwoScenes(log);
        host.LoadScene("A");
        var keeper = new GameObject("keeper");
        // Without this mark the keeper would belong to scene A and go down with it.
        EngineObject.DontDestroyOnLoad(keeper);
        host.LoadScene("B");
        Assert.True(keeper.IsAlive);
        Assert.Same(keeper, GameObject.Find("keeper"));
        Assert.False(SceneManager.CanLoad("Nowhere"));
        // An unregistered name must neither throw nor leave a load waiting, so B is still active
        // after the step.
        SceneManager.LoadScene("Nowhere");
        host.Step();
        Assert.Equal("B", SceneManager.ActiveScene.Name);
    }

    [Fact]
    public void OldSceneGetsNoPhysicsStepOnceALoadIsRequested()
    {
        var host = new HeadlessHost(frameRate: 10); // 0.1 s a frame: five physics steps due each frame
        Probe? probe = null;
        host.Register("A", _ => probe = new GameObject("a").AddComponent<Probe>());
        host.Register("B", _ => { });
        host.LoadScene("A");
        host.Step();
        // The baseline is taken after one full frame of A. Any physics step run between the
        // request and the switch would raise the count above it.
        int before = probe!.FixedUpdates;
        SceneManager.LoadScene("B");
        host.Step();
        Assert.Equal(before, probe.FixedUpdates);
    }

    [Fact]
    public void FindByPathAndTagSkipInactiveObjects()
    {
        // The objects are created without naming a world, so the host has to exist before them.
        var host = new HeadlessHost();
        var ui = new GameObject("interface");
        var dog = new GameObject("Dog");
        dog.Transform.SetParent(ui.Transform);
        var hp = new GameObject("hp") { Tag = "Bar" };
        hp.Transform.SetParent(dog.Transform);
        Assert.Same(hp, GameObject.Find("interface/Dog/hp"));
        Assert.Same(hp, GameObject.Find("hp"));
        Assert.Same(hp, GameObject.FindWithTag("Bar"));
        Assert.Null(GameObject.Find("Dog/hp")); // a path starts at a root
        // Only the dog is switched off; hp keeps its own flag but counts as inactive through its
        // parent, so both searches lose it.
        dog.SetActive(false);
        Assert.Null(GameObject.Find("interface/Dog/hp"));
        Assert.Null(GameObject.FindWithTag("Bar"));
        Assert.Same(hp.Transform, ui.Transform.Find("Dog/hp")); // below an object, inactive children count
    }

    [Fact]
    public void ParentAndChildLookupsSkipInactiveUnlessAsked()
    {
        var host = new HeadlessHost();
        var root = new GameObject("root");
        var child = new GameObject("child");
        child.Transform.SetParent(root.Transform);
        var p = child.AddComponent<Probe>();
        child.SetActive(false);
        Assert.Null(root.GetComponentInChildren<Probe>());
        Assert.Same(p, root.GetComponentInChildren<Probe>(includeInactive: true));
        Assert.Empty(root.GetComponentsInChildren<Behaviour>());
        child.SetActive(true);
        root.AddComponent<Probe>();
        // Switching the root off makes the child inactive as well, so neither its own probe nor
        // the root's is found. The last check leaves open which of the two is returned.
        root.SetActive(false);
        Assert.Null(child.GetComponentInParent<Probe>());
        Assert.NotNull(child.GetComponentInParent<Probe>(includeInactive: true));
    }
}

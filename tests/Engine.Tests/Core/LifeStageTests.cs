/*
 * Drives a Probe through short scripts and compares the stage it ends in, and how often Start ran,
 * with the expected values. The scripts act on an object that is already awake, so two further
 * tests cover an object built inactive by a scene builder and stage moves called out of turn.
 */
using Veldaro.Engine.Core;
using Veldaro.Engine.Hosting;

namespace Veldaro.Engine.Tests.Core;

/// <summary>The stage a behaviour is in after a walk of hides, shows, frames and destroys, and what Start it got.</summary>
public class LifeStageTests
{
    /// <summary>
    /// An object made outside a scene builder wakes at once, so the empty walk already ends in
    /// Enabled. Disabling leads to Awake before Start has run and to Disabled after it, and
    /// enabling again never repeats Start.
    /// </summary>
    [Theory]
    [InlineData("", "Enabled", 0)]
    [InlineData("step", "Started", 1)]
    [InlineData("hideObject", "Awake", 0)]
    [InlineData("disable", "Awake", 0)]
    [InlineData("disable step enable step", "Started", 1)]
    [InlineData("step disable", "Disabled", 1)]
    [InlineData("step disable step enable step", "Started", 1)]
    [InlineData("disable enable disable enable step", "Started", 1)]
    [InlineData("hideObject step showObject step", "Started", 1)]
    [InlineData("step destroy", "DestroyPending", 1)]
    [InlineData("step destroy step", "Destroyed", 1)]
    [InlineData("hideObject destroy step", "Destroyed", 0)]
    public void ABehaviourWalksItsStages(string walk, string stage, int starts)
    {
        using var host = new HeadlessHost();
        var log = new List<string>();
        var probe = new GameObject("p").AddComponent<Probe>();
        // Awake and OnEnable have run by now and are missing from the log, which does no harm
        // because only Start is counted.
        probe.Journal = log;
        // A word without a case in the switch does nothing, so a new word in the table needs a
        // case here.
        foreach (var step in walk.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            switch (step)
            {
                case "step": host.Step(); break;
                case "disable": probe.Enabled = false; break;
                case "enable": probe.Enabled = true; break;
                case "hideObject": probe.GameObject.SetActive(false); break;
                case "showObject": probe.GameObject.SetActive(true); break;
                // Destroy only marks the object; the next "step" takes it from DestroyPending to
                // Destroyed.
                case "destroy": EngineObject.Destroy(probe.GameObject); break;
            }
        }
        Assert.Equal(Enum.Parse<LifeStage>(stage), probe.Stage);
        Assert.Equal(starts, log.Count(e => e == "p.Start"));
    }

    [Fact]
    public void AnObjectBuiltInactiveIsCreatedUntilItsFirstActivation()
    {
        using var host = new HeadlessHost();
        Probe? probe = null;
        // Inside a builder Awake waits until the whole builder has run, so SetActive(false) still
        // comes in time. Outside one, the probe would be awake before that line.
        host.Register("S", _ =>
        {
            var go = new GameObject("p");
            probe = go.AddComponent<Probe>();
            go.SetActive(false);
        });
        host.LoadScene("S");
        Assert.Equal(LifeStage.Created, probe!.Stage);
        probe.GameObject.SetActive(true);
        Assert.Equal(LifeStage.Enabled, probe.Stage);
    }

    [Fact]
    public void AMoveFromAStageItDoesNotStartFromIsRefused()
    {
        using var host = new HeadlessHost();
        var probe = new GameObject("p").AddComponent<Probe>();
        host.Step();
        // From Started, a second start, a second wake and an end without a Destroy before it must
        // each throw, and must leave the stage as it was.
        Assert.Throws<InvalidOperationException>(() => probe.MarkStarted());
        Assert.Throws<InvalidOperationException>(() => probe.Awaken());
        Assert.Throws<InvalidOperationException>(() => probe.FinishDestroy());
        Assert.Equal(LifeStage.Started, probe.Stage);
    }
}

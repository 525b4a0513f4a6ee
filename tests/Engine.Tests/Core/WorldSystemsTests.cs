/*
 * Checks the order in which a world calls its systems during a frame. Recorders added to
 * World.Systems log their physics step, pre-update and post-late-update, and the tests compare
 * that log after a host step. Order comes from the phase first and from the order of adding within
 * a phase, and it has to follow changes made between frames or in the middle of one. One test
 * reads InFrameOrder directly, for the engine's own systems.
 */
using Veldaro.Engine.Audio;
using Veldaro.Engine.Core;
using Veldaro.Engine.Hosting;
using Veldaro.Engine.Physics;
using Veldaro.Engine.Platform;
using Veldaro.Engine.UI;

namespace Veldaro.Engine.Tests.Core;

public class WorldSystemsTests
{
    /// <summary>Writes its name into a shared log at every frame call it takes.</summary>
    private sealed class Recorder(string name, List<string> log) : IWorldSystem
    {
        public void PhysicsStep(float dt) => log.Add($"{name}.step");
        public void PreUpdate() => log.Add($"{name}.pre");
        public void PostLateUpdate() => log.Add($"{name}.post");
    }

    [Fact]
    public void ASameCountReorderChangesTheFramesPhaseOrder()
    {
        // At 50 frames a second one physics step of 0.02 s falls due in a frame, so a recorder
        // logs a single step entry.
        using var host = new HeadlessHost(frameRate: 50);
        var log = new List<string>();
        var a = new Recorder("a", log);
        var b = new Recorder("b", log);
        host.World.Systems.Add(a);
        host.World.Systems.Add(b);
        host.Step();
        // The calls go phase by phase across the systems, not system by system.
        Assert.Equal(["a.step", "b.step", "a.pre", "b.pre", "a.post", "b.post"], log);

        int count = host.World.Systems.Count;
        host.World.Systems.Remove(a);
        // Adding a again puts it behind b while the count stays the same, so a kept order cannot
        // be judged still valid by comparing counts.
        host.World.Systems.Add(a);
        Assert.Equal(count, host.World.Systems.Count);
        log.Clear();
        host.Step();
        Assert.Equal(["b.step", "a.step", "b.pre", "a.pre", "b.post", "a.post"], log);
    }

    [Fact]
    public void ASystemTakesItsPhasesPlaceWhenAddedAfterLaterPhases()
    {
        using var host = new HeadlessHost(frameRate: 50);
        var log = new List<string>();
        host.World.Systems.Add(new Recorder("last", log), SystemPhase.Interstitial);
        host.World.Systems.Add(new Recorder("other", log));
        // A frame runs before the physics system is added, so an order already in use has to be
        // worked out anew.
        host.Step();
        host.World.Systems.Add(new Recorder("physics", log), SystemPhase.Physics);
        log.Clear();
        host.Step();
        // The order of adding was last, other, physics; the phases turn it round. The recorder
        // added without a phase falls between the other two.
        Assert.Equal(["physics.pre", "other.pre", "last.pre"], log.Where(e => e.EndsWith(".pre")));
    }

    [Theory]
    [InlineData("physics dispatcher config ui audio ad")]
    [InlineData("ad audio ui config dispatcher physics")]
    [InlineData("ui ad physics audio config dispatcher")]
    [InlineData("config audio ad ui physics dispatcher")]
    public void TheEngineSystemsRunInTheirFixedOrderWhateverOrderTheyWereFirstUsedIn(string firstUse)
    {
        using var host = new HeadlessHost();
        var world = host.World;
        foreach (var name in firstUse.Split(' '))
        {
            // The result is thrown away because the first call of Of is what matters: it has to
            // enter the system in the world. The cast on the first arm gives the switch its common
            // type.
            _ = name switch
            {
                "physics" => (IWorldSystem)PhysicsWorld.Of(world),
                "dispatcher" => MainThreadDispatcher.Of(world),
                "config" => RemoteConfig.Of(world),
                "ui" => UiSystem.Of(world),
                "audio" => AudioSystem.Of(world),
                _ => HouseInterstitial.Of(world),
            };
        }
        // The list must match exactly, so a system that is missing or entered twice fails as well
        // as one out of place.
        Assert.Equal(
            [typeof(PhysicsWorld), typeof(MainThreadDispatcher), typeof(RemoteConfig), typeof(UiSystem), typeof(AudioSystem), typeof(HouseInterstitial)],
            world.Systems.InFrameOrder.Select(s => s.GetType()));
    }

    [Fact]
    public void ASystemAddedWhileTheFrameGoesThroughTheSystemsJoinsFromTheNextCall()
    {
        using var host = new HeadlessHost(frameRate: 50);
        var log = new List<string>();
        var late = new Recorder("late", log);
        host.World.Systems.Add(new Adder(host.World, late));
        // The adder acts in pre-update, after the physics step, so the late system misses that
        // frame's step and pre calls and gets post. A single step is taken because a second would
        // add it again.
        host.Step();
        Assert.Equal(["late.post"], log);
    }

    /// <summary>Adds a system from inside its own input phase.</summary>
    private sealed class Adder(World world, IWorldSystem add) : IWorldSystem
    {
        /// <summary>
        /// Implements just this call; the interface supplies bodies for the others.
        /// </summary>
        public void PreUpdate() => world.Systems.Add(add);
    }
}

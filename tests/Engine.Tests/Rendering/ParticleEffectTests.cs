/*
 * Checks the life of a particle effect: it emits, runs until its particles have lived, and follows
 * its object. Time passes only when the host is stepped, and the frame changes only on Extract.
 * The tests recognise particles in the frame by their unlit material.
 */
using System.Numerics;
using Veldaro.Engine.Core;
using Veldaro.Engine.Rendering;

namespace Veldaro.Engine.Tests.Rendering;

public class ParticleEffectTests
{
    private static ParticleEffect Smoke(RenderScene s, bool playOnAwake)
    {
        var go = new GameObject("smoke");
        go.Transform.Position = new Vector3(0, 0, 10);
        // The values are set before AddComponent so that they already hold when the component
        // wakes. Zero speed keeps the particles at the object's position.
        var fx = new ParticleEffect { PlayOnAwake = playOnAwake, Burst = 6, Lifetime = 0.5f, StartSpeed = 0f };
        go.AddComponent(fx);
        return fx;
    }

    [Fact]
    public void PlayEmitsAndTheEffectEndsWhenItsParticlesHaveLived()
    {
        var s = new RenderScene();
        var fx = Smoke(s, playOnAwake: false);
        Assert.False(fx.IsPlaying);
        fx.Play();
        Assert.True(fx.IsPlaying);
        Assert.Equal(6, fx.ParticleCount);
        s.Extract();
        Assert.Equal(6, s.Frame.Items.Count(i => i.Material.Unlit));

        // Longer than the lifetime of 0.5 seconds, so the whole burst has expired.
        s.Host.RunSeconds(0.7);
        Assert.False(fx.IsPlaying);
        s.Extract();
        Assert.DoesNotContain(s.Frame.Items, i => i.Material.Unlit);
    }

    [Fact]
    public void ALoopingEffectEmitsUntilStoppedAndThenFades()
    {
        var s = new RenderScene();
        var fx = Smoke(s, playOnAwake: false);
        fx.Looping = true;
        fx.Burst = 0;
        fx.EmissionRate = 20f;
        fx.Play();
        s.Host.RunSeconds(2);
        Assert.True(fx.IsPlaying);
        // At 20 per second and 0.5 seconds of life about 10 are alive at once; the margin allows
        // for emission in whole frames.
        Assert.InRange(fx.ParticleCount, 8, 12);
        // Stopping ends emission only. Particles already out live on for up to 0.5 seconds, and
        // the effect counts as playing until they are gone.
        fx.Stop();
        s.Host.RunSeconds(0.7);
        Assert.False(fx.IsPlaying);
    }

    [Fact]
    public void ParticlesMoveWithTheirObject()
    {
        var s = new RenderScene();
        var fx = Smoke(s, playOnAwake: true);
        s.Host.Step();
        fx.Transform.Position = new Vector3(3, 0, 10);
        s.Extract();
        Assert.All(s.Frame.Items.Where(i => i.Material.Unlit), i => Assert.Equal(new Vector3(3, 0, 10), i.World.Translation));
    }
}

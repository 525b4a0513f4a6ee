/*
 * Checks the timed bird shoot: when its waves come, how the birds fly in, and what ends it. Each
 * test boots a WavesHost, starts the shoot itself and runs frames, sometimes setting the timers by
 * hand to reach a late state quickly. The hunter stands at the origin, near the points the birds
 * fly to, so tests that need undisturbed birds call HunterAway first. The timer counts down from
 * 180 to 0, stays there while shown birds live, and becomes -1 when the shoot is over.
 */
using System.Numerics;
using Veldaro.Animals.Birds.Waves;
using Veldaro.Engine.Core;
using Veldaro.Engine.Physics;
using Veldaro.Game.Tests.Data;

namespace Veldaro.Game.Tests.Animals.Birds.Waves;

[Collection(DataCollection.Name)]
public class BirdWavesTests
{
    [Fact]
    public void WavesComeAt0_60And120SecondsAndNoneAt180()
    {
        const int frameRate = 60;
        using var w = new WavesHost().Boot();
        w.HunterAway();
        var waveAt = new List<(int Wave, double At)>();
        double clock = 0;
        w.Waves.StartGame();
        // StartGame opens the first wave at once, before the frame hook exists, so it is entered
        // by hand.
        waveAt.Add((w.Waves.wave, 0));
        w.Game.Host.AfterFrame += () =>
        {
            // The clock adds up frames of 1/60 second, so the times are game time and do not
            // depend on the speed of the machine.
            clock += 1.0 / frameRate;
            if (w.Waves.wave != waveAt[^1].Wave) waveAt.Add((w.Waves.wave, clock));
        };
        // Running five seconds past 180 would reveal a fourth wave.
        w.Game.Host.RunSeconds(185);
        Assert.Equal([1, 2, 3], waveAt.Select(x => x.Wave));
        Assert.InRange(waveAt[1].At, 59, 62);
        Assert.InRange(waveAt[2].At, 119, 124);
        // Three waves of three leaders each make nine.
        Assert.Equal(9, w.Waves.birds.Count(IsLeader));
        Assert.All(w.Waves.birds, b => Assert.True(b.isAttach));
        Assert.Equal(0f, w.Waves.timer, 0.01f);
        Assert.True(w.Waves.flagStart, "living birds keep the shoot running");
    }

    [Fact]
    public void AFrameThatSkipsALeadersSecondReleasesItAllTheSameAndTheCountdownStopsAtZero()
    {
        using var w = new WavesHost().Boot();
        w.HunterAway();
        w.Waves.StartGame();
        // The frame starts between two whole seconds, so a release that waited for an exact second
        // would miss the leaders.
        w.Waves.timerSpawn = 9.6f;
        w.Game.Host.RunFrames(1);
        Assert.All(w.Waves.birds, b => Assert.True(b.isAttach));
        // A frame of about 0.0167 s is longer than the 0.004 s left, so plain subtraction would go
        // below zero.
        w.Waves.timer = 0.004f;
        w.Game.Host.RunFrames(1);
        Assert.Equal(0f, w.Waves.timer);
    }

    /// <summary>
    /// Tells a leader by a start point exactly on one of the lines X = -100, X = 100 or Z = 100.
    /// Counting leaders this way relies on followers starting off those lines.
    /// </summary>
    private static bool IsLeader(BirdContainer b)
    {
        var s = b.getPosition().getStartPosition();
        return s.X == -100f || s.X == 100f || s.Z == 100f;
    }

    [Fact]
    public void ALeaderFliesSingingWithOneToThreePairsOfFollowersInAVToItsPointNearTheOrigin()
    {
        using var w = new WavesHost().Boot();
        w.HunterAway();
        w.Waves.StartGame();
        // StartGame creates only the three leaders, still hidden. Followers join when their leader
        // is released.
        Assert.Equal(3, w.Waves.birds.Count);
        Assert.All(w.Birds, b => Assert.False(b.GameObject.ActiveSelf));
        w.Game.Host.RunSeconds(10);
        // Each leader brings two to six followers, so the wave has from 3 + 6 = 9 to 3 + 18 = 21
        // birds.
        Assert.InRange(w.Waves.birds.Count, 3 + 3 * 2, 3 + 3 * 6);
        Assert.All(w.Birds, b => Assert.True(b.GameObject.ActiveSelf));
        Assert.All(w.Waves.birds, b =>
        {
            var f = b.getPosition().getFinishPosition();
            Assert.InRange(f.X, -5f, 4f);
            Assert.InRange(f.Y, 1f, 2f);
            Assert.InRange(f.Z, 5f, 14f);
        });
        var leader = w.Waves.birds[0];
        float before = Vector3.Distance(leader.Songbird!.Transform.Position, leader.getPosition().getFinishPosition());
        w.Game.Host.RunSeconds(4);
        Assert.True(Vector3.Distance(leader.Songbird.Transform.Position, leader.getPosition().getFinishPosition()) < before - 10f);
    }

    [Fact]
    public void AShotBringsAWaveBirdDownItIsBookedAndCountedAndTheShootEndsOnlyWhenTheTimeIsUpAndNoShownBirdLives()
    {
        using var w = new WavesHost().Boot();
        w.HunterAway();
        w.Waves.testCountKill = new GameObject("Kills").AddComponent<Veldaro.Engine.UI.Text>();
        w.Waves.StartGame();
        w.Game.Host.RunSeconds(10);
        var bird = w.Birds.First();
        Assert.Equal(0, bird.getEnergy());
        w.Shoot(bird, 1);
        Assert.True(bird.dead);
        Assert.True(bird.IsGetResult());
        Assert.True(bird.GetComponent<RigidBody>()!.UseGravity);
        w.Game.Host.RunFrames(2);
        Assert.Equal("1", w.Waves.testCountKill.Content);

        // Cutting the countdown short lets the time run out while birds are still in the air.
        w.Waves.timer = 0.2f;
        w.Game.Host.RunSeconds(1);
        Assert.True(w.Waves.flagStart, "birds still flying delay the end");
        // The count is taken before the birds die, because the end of the shoot empties the list
        // and leaves only lastResult to compare with.
        int all = w.Birds.Count();
        foreach (var b in w.Birds.ToList()) b.Die();
        w.Game.Host.RunFrames(2);
        Assert.False(w.Waves.flagStart);
        Assert.Equal(-1f, w.Waves.timer);
        Assert.Empty(w.Waves.birds);
        Assert.Equal(all, w.Waves.lastResult);
    }

    [Fact]
    public void ASecondStartDropsTheBirdsOfTheFirstShoot()
    {
        using var w = new WavesHost().Boot();
        w.Waves.StartGame();
        w.Game.Host.RunSeconds(10);
        // The old objects are copied to a list of their own, since the restart drops them from
        // birds.
        var old = w.Waves.birds.Select(b => b.bird!).ToList();
        w.Waves.StartGame();
        w.Game.Host.RunFrames(1);
        Assert.All(old, o => Assert.True(EngineObject.IsMissing(o)));
        Assert.Equal(3, w.Waves.birds.Count);
        Assert.Equal(180f, w.Waves.timer, 0.1f);
    }

    [Fact]
    public void BirdsComingNearTheHunterFlyOffAndVanishSoTheShootCanEnd()
    {
        using var w = new WavesHost().Boot();
        w.Waves.StartGame();
        // The hunter stays at the origin here, and the birds' points lie within about 15 m of him,
        // so an arriving wave is bound to come near.
        w.Game.Host.RunUntil(() => w.Birds.Any(b => b.IsLeaving), 60 * 40, "a wave taking flight");
        var wave = w.Waves.birds.First(b => b.Songbird!.IsLeaving).wave;
        // Birds that fled are hidden but stay in the list, and the end of the shoot waits only for
        // living birds that are shown.
        w.Game.Host.RunUntil(() => w.Waves.birds.Where(b => b.wave == wave).All(b => !b.bird!.ActiveSelf), 60 * 60, "the wave gone");
    }
}

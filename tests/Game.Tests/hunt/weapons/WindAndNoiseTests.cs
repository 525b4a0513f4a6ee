/*
 * Covers what a shot and the wind do over time: the player's loudness, an arrow's repeated hits,
 * and the wind's range and its effect on the noise sphere. Each test boots a WeaponHost, sets a
 * known starting state and advances simulated time.
 */
using Veldaro.Data;
using Veldaro.Engine.Core;
using Veldaro.Game.Tests.Data;

namespace Veldaro.Game.Tests.Hunt.Weapons;

[Collection(DataCollection.Name)]
public class WindAndNoiseTests
{
    [Theory]
    [InlineData(Gun_16.name, new[] { 1, 1, 2, 2, 1 })]
    [InlineData(BowClassic.name, new[] { 1, 1, 1, 1, 1 })]
    public void AFirearmMakesThePlayerLoudFromHalfASecondToTwoAndAHalfAfterTheShot(string weapon, int[] factors)
    {
        using var w = new WeaponHost(weapon);
        w.Boot().Aim();
        // Starts from a known factor of 1. The samples then straddle both edges, 0.45 and 0.55 s,
        // 2.45 and 2.6 s; the bow stays at 1 throughout.
        w.Settings.PlayerKoefAfterShot = 1;
        w.Shot.OnClick();
        var times = new[] { 0.0, 0.45, 0.55, 2.45, 2.6 };
        double now = 0;
        for (int i = 0; i < times.Length; i++)
        {
            w.Host.RunSeconds(times[i] - now);
            now = times[i];
            Assert.Equal(factors[i], w.Settings.PlayerKoefAfterShot);
        }
    }

    [Fact]
    public void AnArrowHitsAgainEverySecondWhileTheAnimalKeepsThreeHitPoints()
    {
        using var w = new WeaponHost(BowClassic.name);
        // At 200 a hit, 700 falls to 500, 300, 100 and then 0, clamped. The last 3 s leave time
        // beyond the fourth hit, so the count also shows that the repeats stop at death.
        var target = w.Target("deer", 15f, hp: 700);
        w.Boot().Aim();
        w.Shot.OnClick();
        w.Host.RunSeconds(0.2);
        Assert.Equal(500, target().hp);
        w.Host.RunSeconds(1);
        Assert.Equal(300, target().hp);
        w.Host.RunSeconds(3);
        Assert.True(target().dead);
        Assert.Equal(4, target().hits.Count);
        Assert.All(target().hits, h => Assert.Equal(200, h.Energy));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnArrowsRepeatedHitStopsWhenTheAnimalIsGoneOrDead(bool hidden)
    {
        using var w = new WeaponHost(BowClassic.name);
        var target = w.Target("deer", 15f, hp: 700);
        w.Boot().Aim();
        w.Shot.OnClick();
        // Half a second lets the first hit land but not the second, due a second later. Left
        // alone, the animal would take three more in the following 3 s.
        w.Host.RunSeconds(0.5);
        if (hidden) target().GameObject.SetActive(false);
        else target().dead = true;
        w.Host.RunSeconds(3);
        Assert.Single(target().hits);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(8)]
    public void AHuntStartsWithAWindOfAtMostHalfThePlayersLevel(int level)
    {
        using var w = new WeaponHost(Gun_16.name, level: level);
        // Calls BootInto directly because WeaponHost.Boot sets the wind strength to 0. Level 3
        // allows up to 1.5, plus 0.1 of slack.
        w.Game.BootInto(level == 0 ? "Kuwait" : "France", settle: 1);
        Assert.InRange(w.Shot.windStrangth, 0f, level * 0.5f + 0.1f);
        Assert.Equal(level, w.Shot._level);
    }

    [Fact]
    public void TheWindStaysWithinItsRangeAndShiftsTheNoiseSphereDownwind()
    {
        using var w = new WeaponHost(Gun_16.name, level: 8);
        w.Boot();
        Assert.InRange(w.Shot.wind, -180f, 181f);
        // Starts just under the level 8 limit of 4, so 30 s of changes would show any step past
        // it.
        w.Shot.windStrangth = 3.95f;
        w.Shot.wind = 90f;
        w.Host.RunSeconds(30);
        Assert.InRange(w.Shot.windStrangth, 0f, 4f);
        float a = w.Shot.getAngleWind() * MathF.PI / 180f;
        var offset = w.Settings.sphereOffset;
        // The angle is measured from +z towards +x: at 90 degrees and strength 2 the offset is X
        // 2, Z 0.
        Assert.Equal(MathF.Sin(a) * w.Shot.windStrangth, offset.X, 3);
        Assert.Equal(MathF.Cos(a) * w.Shot.windStrangth, offset.Z, 3);
        Assert.Equal(w.Shot.windStrangth.ToString("f1", System.Globalization.CultureInfo.InvariantCulture), w.Shot.textWindSttrength!.Content);
    }
}

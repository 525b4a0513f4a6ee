/*
 * Checks when a weapon may fire and how its magazine refills, by driving a headless hunt through
 * WeaponHost and reading ShotController, Bandolier and WeaponScopedController. Each test boots its
 * own host, acts through clicks, a key or a direct call, then advances simulated time. Timed
 * checks sit just before and after an expected moment, so both an early and a late change fail.
 */
using Veldaro.Data;
using Veldaro.Game.Tests.Data;

namespace Veldaro.Game.Tests.Hunt.Weapons;

[Collection(DataCollection.Name)]
public class ReloadTests
{
    [Fact]
    public void TheFiringDelayHoldsTheNextShotForTheWeaponsShotInterval()
    {
        // This weapon starts with two rounds, so one shot leaves one in the magazine and the delay
        // is seen without a reload mixed in.
        using var w = new WeaponHost(Gun_12_h.name);
        w.Boot().Aim();
        w.Shot.OnClick();
        Assert.False(w.Shot.flagShoot);
        w.Host.RunSeconds(0.25);
        Assert.False(w.Shot.flagShoot);
        // Clicked 0.25 s after the shot, inside the delay: the count stays at 1, so the refused
        // click costs no round. By 0.35 s the weapon is ready.
        w.Shot.OnClick();
        Assert.Equal(1, w.Bandolier.currenCount);
        w.Host.RunSeconds(0.1);
        Assert.True(w.Shot.flagShoot);
    }

    [Fact]
    public void TheLastRoundStartsAReloadThatLoadsRoundByRoundThenWaitsTheReloadTime()
    {
        // Counted from the second click, the rounds arrive at 0.3 + 0.8 = 1.1 s and 1.9 s, and
        // firing opens at 1.9 + 2.5 = 4.4 s. The table samples 0.05 s either side of each moment.
        using var w = new WeaponHost(Gun_12_h.name);
        w.Boot().Aim();
        w.Shot.OnClick();
        w.Host.RunSeconds(0.4);
        w.Shot.OnClick();
        Assert.Equal(0, w.Bandolier.currenCount);
        Assert.True(w.Weapon.flagReload);
        Assert.False(w.Bandolier.canChangeBullet);
        Assert.Same(w.Bandolier.reloadEmpty, w.Bandolier.reloadImage!.Sprite);
        // 0.3 s, then 0.8 s per round, then the weapon's 2.5 s.
        var at = new (double Time, int Rounds, bool Ready)[] { (1.05, 0, false), (1.15, 1, false), (1.85, 1, false), (1.95, 2, false), (4.35, 2, false), (4.45, 2, true) };
        double now = 0;
        foreach (var (time, rounds, ready) in at)
        {
            // The table holds absolute times, so only the difference from the previous row is run.
            w.Host.RunSeconds(time - now);
            now = time;
            Assert.Equal(rounds, w.Bandolier.currenCount);
            Assert.Equal(ready, w.Shot.flagShoot);
        }
        Assert.False(w.Weapon.flagReload);
        Assert.True(w.Bandolier.canChangeBullet);
        Assert.Same(w.Bandolier.reload, w.Bandolier.reloadImage!.Sprite);
        Assert.Equal("2", w.Bandolier.text!.Content);
    }

    /// <summary>
    /// The third value is the whole reload in seconds, ending with the time for the missing rounds:
    /// 5.1 + 0.3 + 0.8 = 6.2 s for the one round of Snipe_338.
    /// </summary>
    [Theory]
    [InlineData(Akm.name, 9, 3.1 + 0.3 + 9 / 60.0)]
    [InlineData(Snipe_338.name, 1, 5.1 + 0.3 + 0.8)]
    public void TheKeyRReloadsTheMissingRounds(string weapon, int missing, double seconds)
    {
        using var w = new WeaponHost(weapon);
        w.Boot().Aim();
        for (int i = 0; i < missing; i++)
        {
            w.Shot.OnClick();
            w.Host.RunSeconds(4);
        }
        w.Host.Input.Tap("r");
        w.Host.RunSeconds(seconds - 0.05);
        Assert.True(w.Weapon.flagReload);
        Assert.False(w.Shot.flagShoot);
        // The magazine is already full here while the reload still blocks firing, so a full count
        // alone does not mean ready.
        Assert.Equal(w.Bandolier.count, w.Bandolier.currenCount);
        w.Host.RunSeconds(0.1);
        Assert.False(w.Weapon.flagReload);
        Assert.True(w.Shot.flagShoot);
    }

    [Fact]
    public void TheBinocularsAreBlockedWhileAReloadRuns()
    {
        using var w = new WeaponHost(Gun_16.name);
        w.Boot().Aim();
        var binoculars = w.Weapon.binocularsScript!;
        w.Shot.OnClick();
        Assert.True(binoculars.BlockedBinoc);
        // The single shot already starts the reload on this weapon. The terms add up to 2.1 s, and
        // the last 0.1 s is margin.
        w.Host.RunSeconds(0.3 + 0.8 + 1.0 + 0.1);
        Assert.False(binoculars.BlockedBinoc);
    }

    [Fact]
    public void AReloadWithAFullMagazineIsIgnored()
    {
        using var w = new WeaponHost(Snipe_338.name);
        w.Boot();
        w.Weapon.StartReload();
        Assert.False(w.Weapon.flagReload);
        Assert.True(w.Shot.flagShoot);
    }

    [Fact]
    public void EachGateOfAShotIsKeptByItsOwnWriter()
    {
        using var w = new WeaponHost(Gun_12_h.name);
        w.Boot().Aim();
        w.Shot.OnClick();
        // Reading flagShoot combines the written value with the delay and the reload. After 0.5 s
        // the delay is over, yet the written false still holds the gate shut.
        w.Shot.flagShoot = false;
        w.Host.RunSeconds(0.5);
        Assert.False(w.Shot.flagShoot);
        w.Shot.flagShoot = true;
        Assert.True(w.Shot.flagShoot);
        w.Shot.OnClick();
        // The second shot emptied the magazine, so writing true cannot open the gate during the
        // reload.
        w.Shot.flagShoot = true;
        Assert.False(w.Shot.flagShoot);
        w.Shot.flagShoot = false;
        // 5 s outlasts the 4.4 s reload; its end must not overwrite the false written above.
        w.Host.RunSeconds(5);
        Assert.False(w.Weapon.flagReload);
        Assert.False(w.Shot.flagShoot);
        w.Shot.flagShoot = true;
        Assert.True(w.Shot.flagShoot);
    }

    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void AShotNeedsTheRaisedWeaponAndALivingPlayer(bool lowered, bool dead, bool fires)
    {
        using var w = new WeaponHost(Snipe_338.name);
        w.Boot();
        // Boot leaves the weapon lowered, so skipping Aim is enough for the lowered case. A full
        // magazine holds 5, and 4 means the shot went off.
        if (!lowered) w.Aim();
        w.Game.Body.isDead = dead;
        w.Shot.OnClick();
        Assert.Equal(fires ? 4 : 5, w.Bandolier.currenCount);
    }
}

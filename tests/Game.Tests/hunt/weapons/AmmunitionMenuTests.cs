/*
 * Exercises the ammunition menu from the key press to the next hunt. Opening it goes through the
 * bandolier, which swaps the game interface for the menu; a ChangeBullet button then stores the
 * choice, changes the equipped bullet and starts a reload. Choosing the load already in use only
 * closes the menu. Other tests cover weapons with a single load, the menu during a reload, and the
 * icon on the ammunition button.
 */
using Veldaro.Data;
using Veldaro.Engine.Input;
using Veldaro.Game.Tests.Data;
using Veldaro.Hunt;
using Veldaro.Hunt.Weapons;

namespace Veldaro.Game.Tests.Hunt.Weapons;

[Collection(DataCollection.Name)]
public class AmmunitionMenuTests
{
    /// <summary>
    /// Inactive objects are included because the buttons are also read while the menu is closed.
    /// Single throws when a load has no button or more than one.
    /// </summary>
    private static ChangeBullet Button(WeaponHost w, string load) =>
        w.Bandolier.selectBullet!.GetComponentsInChildren<ChangeBullet>(includeInactive: true).Single(b => b.nameBullet == load);

    [Fact]
    public void ChoosingAnotherLoadStoresItReloadsTheWholeMagazineAndComesBackInTheNextHunt()
    {
        using var w = new WeaponHost(Gun_12_h.name);
        w.Boot();
        Assert.Equal("k12DrobBig", w.Shot.equipedBullet.getName());
        Assert.Equal(ChangeBullet.EquipedText, Button(w, "k12DrobBig").GetComponentInChildren<Engine.UI.Text>(true)!.Content);
        w.Host.Input.Tap("Tab");
        w.Host.RunFrames(1);
        Assert.True(w.Bandolier.selectBullet!.ActiveSelf);
        // The menu and the game interface are never shown together here, and the cursor is
        // released from its lock so that the buttons can be clicked.
        Assert.False(w.Game.Driver.interfaceGame!.ActiveSelf);
        Assert.Equal(CursorLockMode.Confined, Cursor.LockState);

        Button(w, "k12Bullet").clickEquip();
        Assert.False(w.Bandolier.selectBullet.ActiveSelf);
        Assert.True(w.Game.Driver.interfaceGame.ActiveSelf);
        Assert.Equal(CursorLockMode.Locked, Cursor.LockState);
        Assert.Equal("k12Bullet", w.Game.Store.GetString("bullet_equip_win12h", ""));
        Assert.Equal("k12Bullet", w.Shot.equipedBullet.getName());
        // The old rounds are not kept: the magazine drops to zero at once and the reload brings
        // both back within the five seconds below.
        Assert.Equal(0, w.Bandolier.currenCount);
        Assert.True(w.Weapon.flagReload);
        Assert.Equal(ChangeBullet.UseText, Button(w, "k12DrobBig").GetComponentInChildren<Engine.UI.Text>(true)!.Content);
        w.Host.RunSeconds(5);
        Assert.Equal(2, w.Bandolier.currenCount);

        // Loading the scene again builds the weapon anew, so the choice can only come back from
        // the store.
        w.Host.LoadScene("France");
        w.Host.RunFrames(3);
        Assert.Equal("k12Bullet", w.Shot.equipedBullet.getName());
        Assert.Equal(ChangeBullet.EquipedText, Button(w, "k12Bullet").GetComponentInChildren<Engine.UI.Text>(true)!.Content);
    }

    [Fact]
    public void ChoosingTheLoadedAmmunitionAgainOnlyClosesTheMenu()
    {
        using var w = new WeaponHost(Gun_12_h.name);
        w.Boot();
        w.Bandolier.SelectBulletClick();
        Button(w, "k12DrobBig").clickEquip();
        // Both rounds remain and no reload starts, which tells this case from a change of load.
        Assert.Equal(2, w.Bandolier.currenCount);
        Assert.False(w.Weapon.flagReload);
        Assert.False(w.Bandolier.selectBullet!.ActiveSelf);
    }

    /// <summary>
    /// A weapon with one load keeps the menu shut, yet the press is still reported. The second
    /// press adds neither an event nor to the stored value, which stays at 1.
    /// </summary>
    [Theory]
    [InlineData(Snipe_338.name, false)]
    [InlineData(BowCompound.name, false)]
    [InlineData(Akm.name, true)]
    public void OnlyWeaponsWithSeveralLoadsOpenTheMenuButTheFirstPressIsReportedOnce(string weapon, bool opens)
    {
        using var w = new WeaponHost(weapon);
        w.Boot();
        w.Bandolier.SelectBulletClick();
        w.Bandolier.SelectBulletClick();
        Assert.Equal(opens, w.Bandolier.selectBullet!.ActiveSelf);
        Assert.Single(w.Game.Events, e => e == Analytics.MESSAGE_SHELL_CHOISE);
        Assert.Equal(1, w.Game.Store.GetInt(Global.PARAMETER_USED_SHELLS, 0));
    }

    [Fact]
    public void TheMenuStaysShutWhileAReloadRuns()
    {
        using var w = new WeaponHost(Gun_16.name);
        w.Boot().Aim();
        // The shot sets off a reload, and the menu is asked for with no frames in between, while
        // that reload is still under way.
        w.Shot.OnClick();
        w.Bandolier.SelectBulletClick();
        Assert.False(w.Bandolier.selectBullet!.ActiveSelf);
    }

    [Theory]
    [InlineData(Gun_16.name)]
    [InlineData(Snipe_308.name)]
    [InlineData(Rifle_45.name)]
    [InlineData(BowClassic.name)]
    [InlineData(BowCrossbow.name)]
    public void TheAmmunitionButtonShowsTheWeaponsKindOfRound(string weapon)
    {
        using var w = new WeaponHost(weapon);
        w.Boot();
        // The icon is found by position, as the first child of the interface's ninth child, so
        // reordering the interface breaks this lookup.
        var icon = w.Game.Driver.interfaceGame!.Transform.GetChild(8).GetChild(0).GameObject.GetComponent<Engine.UI.Image>()!;
        // The shotgun has no case of its own and falls to the default, the shell.
        var expected = weapon switch
        {
            Snipe_308.name => WeaponIcons.Rifle(big45: false),
            Rifle_45.name => WeaponIcons.Rifle(big45: true),
            BowClassic.name => WeaponIcons.Arrow(1),
            BowCrossbow.name => WeaponIcons.Arrow(3),
            _ => WeaponIcons.Shell(),
        };
        // Asks for the same sprite instance, so the icon source must hand out one shared object
        // per kind and not a fresh copy.
        Assert.Same(expected, icon.Sprite);
    }
}

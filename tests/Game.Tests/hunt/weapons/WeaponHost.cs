using System.Numerics;
using Veldaro.Data;
using Veldaro.Engine.Core;
using Veldaro.Hunt;

namespace Veldaro.Game.Tests.Hunt.Weapons;

/// <summary>
/// A hunt on the flat test ground "France" with a chosen weapon, at a chosen level, the player at the origin facing
/// +z with the eye <see cref="Eye"/> m above the floor, and target animals placed before the first frame.
/// </summary>
public sealed class WeaponHost : IDisposable
{
    public HuntHost Game { get; }
    private readonly List<Action<GameObject>> _place = new();

    public WeaponHost(string weapon = Gun_16.name, int level = 2, bool desktop = true)
    {
        Game = new HuntHost(desktop: desktop);
        Game.Store.SetString(Global.WEAPON_NAME, weapon);
        Game.With(level: level, target: "France");
        Game.OnGround = player => { foreach (var place in _place) place(player); };
    }

    public const float Eye = 1.8f;

    /// <summary>A target animal whose body centre is <paramref name="distance"/> m ahead at eye height (raised by <paramref name="lift"/>).</summary>
    public Func<TargetAnimal> Target(string species, float distance, int hp = 1000, string? objectName = null, float lift = 0f)
    {
        TargetAnimal? made = null;
        _place.Add(_ => made = TargetAnimal.Place(objectName ?? species, species, new Vector3(0f, Eye + lift, distance), hp));
        return () => made!;
    }

    /// <summary>Runs on the ground after the player is built (place and link things there).</summary>
    public void Before(Action<GameObject> place) => _place.Add(place);

    public WeaponHost Boot()
    {
        Game.BootInto("France");
        Shot.windStrangth = 0f;
        return this;
    }

    public Engine.Hosting.HeadlessHost Host => Game.Host;
    public ShotController Shot => Game.Player.GetComponent<ShotController>()!;
    public WeaponScopedController Weapon => Game.Player.Transform.GetChild(0).GetChild(0).GameObject.GetComponent<WeaponScopedController>()!;
    public Bandolier Bandolier => Weapon.bandolier!;
    public SettingsControllerScript Settings => Game.Settings;

    /// <summary>Raises the weapon (the aim button) unless it is raised.</summary>
    public WeaponHost Aim()
    {
        if (!Weapon.isScoped) Game.Driver.Aiming();
        return this;
    }

    /// <summary>Fires and lets the whole flight happen (a shot's table lasts at most 79 thirtieths of a second).</summary>
    public WeaponHost Fire(double flightSeconds = 3)
    {
        Shot.OnClick();
        Game.Host.RunSeconds(flightSeconds);
        return this;
    }

    public void Dispose() => Game.Dispose();
}

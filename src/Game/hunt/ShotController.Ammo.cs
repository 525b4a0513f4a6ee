using System.Numerics;
using Veldaro.Data;
using Veldaro.Engine.Audio;
using Veldaro.Hunt.Weapons;

namespace Veldaro.Hunt;

public partial class ShotController
{
    public const float SpentCaseSeconds = 5f;

    /// <summary>The break-action shotguns throw a spent case out for every round loaded.</summary>
    public static readonly IReadOnlySet<string> BreakActionGuns = new HashSet<string>(StringComparer.Ordinal)
    {
        Gun_16.name, Gun_12_h.name, Gun_12_v.name,
    };

    /// <summary>
    /// Loads the table of the equipped weapon's chosen ammunition from fresh records (so a choice just stored by the
    /// ammunition menu is seen): the first weapon's choice when the weapon is unknown, the first table when the
    /// ammunition is.
    /// </summary>
    public void SetEquipedBullet()
    {
        weapons =
        [
            new Gun_12m_multi(), new Gun_12_h(), new Gun_12_v(), new Gun_16(), new Gun_8(), new Akm(), new Rifle_223(),
            new Snipe_308(), new Snipe_338(), new Snipe_223(), new Gun_12_semi(), new Rifle_45(), new Rifle_338(),
            new BowClassic(), new BowRecurve(), new BowCompound(), new BowCrossbow(), new SnipeNight(),
        ];
        bulletsType = BulletTable.CreateAll();
        GetBulletByName(GetWeaponByName(gunName));
    }

    /// <summary>The chosen ammunition's name of the weapon called <paramref name="name"/> (the first weapon's when none is).</summary>
    public string GetWeaponByName(string name)
    {
        foreach (var weapon in weapons) if (weapon.GetName() == name) return weapon.GetEquipedBullet();
        return weapons[0].GetEquipedBullet();
    }

    /// <summary>Selects the table called <paramref name="name"/>, or the first table.</summary>
    public void GetBulletByName(string name)
    {
        equipedBullet = bulletsType[0];
        foreach (var table in bulletsType)
        {
            if (table.getName() != name) continue;
            equipedBullet = table;
            return;
        }
    }

    /// <summary>One round loaded: a break-action shotgun throws its spent case out, gone after 5 s.</summary>
    public void addBullet()
    {
        if (!BreakActionGuns.Contains(gunName) || bullet == null || weaponController == null) return;
        float theta = PlayerYaw() * MathF.PI / 180f;
        float pitch = Ballistics.Normalize360((cameraMain ?? Transform).EulerAngles.X) * MathF.PI / 180f;
        var at = weaponController.Transform.Position
            + new Vector3(MathF.Sin(theta), 0.6f * MathF.Sin(-pitch) - 2f, MathF.Cos(theta));
        var turn = (player ?? GameObject).Transform.Rotation * Quaternion.AngleAxis(180f, Vector3.UnitY);
        var spent = Instantiate(bullet, at, turn);
        Destroy(spent, SpentCaseSeconds);
    }

    /// <summary>The shot's sound by weapon; the bows sound their string only when firing (the shotguns' clip otherwise).</summary>
    public AudioClip? ShotClipFor(string weapon, bool firing)
    {
        EnsureClips();
        return weapon switch
        {
            "akm" => audioClipShotAkm,
            "rifle_223" or "snipe_223" => audioClipShotNareznoe,
            "snipe_308" or "snipe_night" => audioClipShotNareznoe308,
            "snipe_338" or "rifle_338" => audioClipShotNareznoe338,
            "rifle_45" => audioClipShotNareznoe45,
            "gun_8" => audioClipShot8Kalibr,
            "bow_classic" or "bow_recurve" or "bow_compound" or "bow_crossbow" => firing ? audioClipArrow : audioClipShotGladkoe,
            _ => audioClipShotGladkoe,
        };
    }

    /// <summary>Clips not set on the object are our generated ones.</summary>
    private void EnsureClips()
    {
        audioClipShotNareznoe ??= WeaponSounds.Rifle223();
        audioClipShotNareznoe308 ??= WeaponSounds.Rifle308();
        audioClipShotNareznoe338 ??= WeaponSounds.Rifle338();
        audioClipShotNareznoe45 ??= WeaponSounds.Rifle45();
        audioClipShotGladkoe ??= WeaponSounds.Shotgun();
        audioClipShotAkm ??= WeaponSounds.Akm();
        audioClipShot8Kalibr ??= WeaponSounds.Gauge8();
        audioClipArrow ??= WeaponSounds.Bowstring();
    }
}

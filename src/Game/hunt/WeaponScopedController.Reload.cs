using System.Collections;
using Veldaro.Data;

namespace Veldaro.Hunt;

public partial class WeaponScopedController
{
    private static readonly WaitForSeconds BeforeFirstRound = new(0.3f);
    private static readonly WaitForSeconds AkmRound = new(0.01f);
    private static readonly WaitForSeconds RoundIn = new(0.6f);
    private static readonly WaitForSeconds RoundSeated = new(0.2f);

    /// <summary>
    /// Starts the reload cycle unless the magazine is full or a reload runs: firing and the binoculars are blocked and
    /// the ammunition cannot be changed until it ends. Bound to the key "r", the reload button and the ammunition menu;
    /// started by the magazine itself when a shot empties it.
    /// </summary>
    public void StartReload()
    {
        if (bandolier == null || flagReload || bandolier.currenCount >= bandolier.count) return;
        flagReload = true;
        shotController?.StartReload();
        animatorWeapon?.SetTrigger("StartReload");
        SetBinocularsBlocked(true);
        bandolier.canChangeBullet = false;
        StartCoroutine(ReloadAfterStart());
    }

    /// <summary>The reload button: the same as <see cref="StartReload"/>.</summary>
    public void StartReloadButtonClick() => StartReload();

    private IEnumerator ReloadAfterStart()
    {
        yield return BeforeFirstRound;
        yield return Reload();
    }

    /// <summary>Loads round after round until the magazine is full, then waits the weapon's reload time.</summary>
    public IEnumerator Reload()
    {
        bool akm = SettingsControllerScript.instance?.weaponItem?.GetName() == Akm.name;
        while (bandolier != null && bandolier.currenCount < bandolier.count)
        {
            animatorWeapon?.SetBool("Reload", true);
            shotController?.addBullet();
            if (akm) yield return AkmRound;
            else
            {
                yield return RoundIn;
                if (reload != null) din?.PlayOneShot(reload);
                yield return RoundSeated;
            }
            bandolier.IncBullet();
        }
        animatorWeapon?.SetBool("Reload", false);
        float reloadTime = SettingsControllerScript.instance?.weaponItem?.GetTimeReload() ?? 0f;
        yield return new WaitForSeconds(reloadTime);
        FinishReload();
    }

    /// <summary>The end of the reload cycle: firing, the binoculars and the ammunition menu are free again.</summary>
    public void FinishReload()
    {
        shotController?.FinishReload();
        SetBinocularsBlocked(false);
        flagReload = false;
        if (bandolier != null) bandolier.canChangeBullet = true;
    }

    /// <summary>The binoculars' toggle does nothing while blocked (they may be absent).</summary>
    private void SetBinocularsBlocked(bool blocked)
    {
        if (!IsMissing(binocularsScript)) binocularsScript!.BlockedBinoc = blocked;
    }
}

using Veldaro.Data;
using Veldaro.Engine.Rendering;
using Veldaro.Engine.Storage;
using Veldaro.Engine.UI;

namespace Veldaro.Hunt;

public partial class MainScript
{
    /// <summary>Toggles aiming (the aim button, and the right mouse button with desktop play).</summary>
    public void Aiming()
    {
        NoteFirstAiming();
        isStandUp = !isStandUp;
        ShowAimPictures(isStandUp);
        moveControl?.WeaponScoped(isStandUp);
        if (isStandUp) weaponController?.Scoped();
        else weaponController?.Unscoped();
    }

    /// <summary>Ends aiming, whether or not the player aims.</summary>
    public void AimingFalse()
    {
        NoteFirstAiming();
        isStandUp = false;
        ShowAimPictures(false);
        moveControl?.WeaponScoped(false);
        weaponController?.Unscoped();
    }

    /// <summary>
    /// The binocular view is open: it has hidden the aim button, so the right mouse button leaves the aim alone too
    /// (raising the weapon would pull the view away from the binoculars and leave it wrong when they close).
    /// </summary>
    private bool BinocularsOpen()
    {
        var binoculars = weaponController?.binocularsScript;
        return !IsMissing(binoculars) && binoculars!.pressed;
    }

    /// <summary>The first aiming change of the installation is reported once.</summary>
    private static void NoteFirstAiming()
    {
        if (PlayerPrefs.HasKey(Global.PARAMETER_USED_AIMING)) return;
        Analytics.SendMessage(Analytics.MESSAGE_USED_AIMING);
        PlayerPrefs.SetInt(Global.PARAMETER_USED_AIMING, 1);
    }

    private void ShowAimPictures(bool aiming)
    {
        SetPicture(buttonStand, aiming ? buttonBackGreen : buttonBackGray);
        SetPicture(buttonShoot, aiming ? buttonShotWhite : buttonShootGray);
    }

    private static void SetPicture(Button? button, Texture? picture)
    {
        if (button == null || picture == null) return;
        var image = button.GetComponent<Image>();
        if (image != null) image.Sprite = picture;
    }
}

/*
 * Switches the screen between the normal hunt view and the binoculars. Open hides the other
 * controls, remembers in fields what Close needs to put back, and applies the stored zoom; Close
 * restores the controls, the weapon's state, the field of view and the look sensitivity.
 */
using Veldaro.Engine.UI;

namespace Veldaro.Hunt;

public partial class BinocularsScript
{
    private void Open()
    {
        SetShown(false, leftJoystick, minimap, exit, settings, weapon, aim, shoot);
        GameObject.SetActive(true);
        SetToggle(binocularasWhite);
        SetShown(false, belt, changeBullet, seatDown);
        if (decoy != null)
        {
            // Remembered so that Close does not bring up a decoy object that was already hidden.
            decoyIsShow = decoy.ActiveSelf;
            decoy.SetActive(false);
        }
        if (dog != null && dog.ActiveSelf)
        {
            dogyIsShow = true;
            dog.SetActive(false);
        }
        expireancel?.SetActive(false);
        pressed = true;
        // Must be read before the zoom is applied below: Close returns the camera to this value,
        // and setCameraSensetivity compares against it.
        fov = camera?.FieldOfView ?? fov;
        setCameraSensetivity(restoreFov());
        showButtonState();
        SetFieldOfView(restoreFov());
        if (shotController != null) shotController.flagShoot = false;
        if (Look is { } look) look.isBinocularas = true;
        ShowNight(true);
    }

    private void Close()
    {
        ShowNight(false);
        // Joins both lists hidden in Open; a part added there must be added here too, or it stays
        // hidden.
        SetShown(true, leftJoystick, minimap, exit, settings, weapon, aim, shoot, belt, changeBullet, seatDown);
        if (decoy != null && decoyIsShow)
        {
            decoy.SetActive(true);
            decoyIsShow = false;
        }
        if (dog != null && dogyIsShow) dog.SetActive(true);
        expireancel?.SetActive(true);
        // Hiding the overlay also ends a zoom animation still running.
        GameObject.SetActive(false);
        SetToggle(binocularasGray);
        pressed = false;
        var holder = weapon?.GetComponent<WeaponScopedController>();
        if (holder != null)
        {
            if (holder.isScoped) holder.Scoped();
            else holder.Unscoped();
            holder.DogReloadFlag();
        }
        // Follows the holder's calls, so a field of view they set directly is overwritten by the
        // one saved in Open.
        SetFieldOfView(fov);
        setCameraSensetivity(fov);
        if (shotController != null) shotController.flagShoot = true;
        if (Look is { } look) look.isBinocularas = false;
    }

    private void SetToggle(Engine.Rendering.Texture? sprite)
    {
        var image = binocularas?.GetComponent<Image>();
        if (image != null && sprite != null) image.Sprite = sprite;
    }

    private static void SetShown(bool shown, params GameObject?[] parts)
    {
        foreach (var part in parts) part?.SetActive(shown);
    }
}

using System.Collections;
using Veldaro.Data;
using Veldaro.Engine.Storage;
using Veldaro.Engine.UI;

namespace Veldaro.Hunt;

public partial class BinocularsScript
{
    /// <summary>Each zoom step: one degree of field of view every 0.05 s.</summary>
    public const float ZoomStepSeconds = 0.05f;

    private Coroutine? _zoom;

    /// <summary>The last chosen zoom's field of view; 2x when none was ever chosen.</summary>
    public float restoreFov() => PlayerPrefs.HasKey(KEY_FOV_VALUE) ? StoredFloat.Read(KEY_FOV_VALUE, fov2x) : fov2x;

    public void saveFov(float value) => PlayerPrefs.SetFloat(KEY_FOV_VALUE, value);

    public void setFov1x() => ChooseZoom(fov);
    public void setFov2x() => ChooseZoom(fov2x);
    public void setFov4x() => ChooseZoom(fov4x);
    public void setFov8x() => ChooseZoom(fov8x);

    /// <summary>
    /// Stores the zoom, marks its button and animates the camera to it. A new choice stops the animation of the
    /// previous one, so two never pull the view against each other.
    /// </summary>
    private void ChooseZoom(float target)
    {
        saveFov(target);
        showButtonState();
        if (_zoom != null) StopCoroutine(_zoom);
        _zoom = StartCoroutine(dynamicChangeFov(camera?.FieldOfView ?? target, target));
    }

    /// <summary>Steps the field of view by 1 degree every 0.05 s until it reaches or passes the target.</summary>
    public IEnumerator dynamicChangeFov(float startFov, float finishFov)
    {
        float value = startFov;
        while (value < finishFov)
        {
            value += 1f;
            SetFieldOfView(value);
            yield return new WaitForSeconds(ZoomStepSeconds);
        }
        while (value > finishFov)
        {
            value -= 1f;
            SetFieldOfView(value);
            yield return new WaitForSeconds(ZoomStepSeconds);
        }
        yield return null;
    }

    /// <summary>The button of the stored zoom shows pressed, the other two normal.</summary>
    public void showButtonState()
    {
        float stored = restoreFov();
        Mark(button2x, stored == fov2x);
        Mark(button4x, stored == fov4x);
        Mark(button8x, stored == fov8x);
    }

    /// <summary>
    /// The look sensitivity for a field of view: 0.2 at 8x, 0.3 at 4x, 0.4 at 2x, the normal one at the view
    /// before opening. Only opening and closing call it, not a zoom change.
    /// </summary>
    public void setCameraSensetivity(float f)
    {
        getDefaultSensetivity();
        var look = Look;
        if (look == null) return;
        if (f == fov8x) look.sensitivity = 0.2f;
        if (f == fov4x) look.sensitivity = 0.3f;
        if (f == fov2x) look.sensitivity = 0.4f;
        if (f == fov) look.sensitivity = defaultSensetivity;
    }

    public void getDefaultSensetivity()
    {
        if (PlayerPrefs.HasKey(Global.PARAMETER_CAMERA_SENSITIVITY))
            defaultSensetivity = StoredFloat.Read(Global.PARAMETER_CAMERA_SENSITIVITY, defaultSensetivity);
    }

    private void SetFieldOfView(float degrees)
    {
        if (camera != null) camera.FieldOfView = FovLimits.Clamp(degrees);
    }

    private void Mark(Button? button, bool isPressed)
    {
        var image = button?.GetComponent<Image>();
        var sprite = isPressed ? pressedButton : normalButton;
        if (image != null && sprite != null) image.Sprite = sprite;
    }
}

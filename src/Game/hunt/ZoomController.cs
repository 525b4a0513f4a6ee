using System.Globalization;
using Veldaro.Engine.Input;
using Veldaro.Engine.Rendering;
using Veldaro.Engine.UI;

namespace Veldaro.Hunt;

/// <summary>
/// The scope's zoom: steps 0 to 9, each narrowing the camera's view by <see cref="scopedFov"/> degrees. Its text is
/// child 0, the zoom-in button child 1, the zoom-out button child 2. The count starts again at 0 when the weapon is
/// raised or lowered, so the steps always count from the new base view. On desktop-play machines the mouse wheel
/// steps it while the weapon is raised and the pointer locked. While the binoculars are open the steps hold still
/// (the wheel and the view are theirs), so closing them returns to the same step and view.
/// </summary>
public class ZoomController : Behaviour
{
    public const int MaxStep = 9;

    public Text? zoomCount;
    public Button? zoomUp, zoomDown;
    public int zoomSize;
    public Camera? mainCamera;
    public float scopedFov = 5f;
    /// <summary>The weapon holder, whose aim lets the wheel zoom (found when not set).</summary>
    public WeaponScopedController? weapon;

    private void Start()
    {
        if (Transform.ChildCount > 0) zoomCount ??= Transform.GetChild(0).GameObject.GetComponent<Text>();
        if (Transform.ChildCount > 1) zoomUp ??= Transform.GetChild(1).GameObject.GetComponent<Button>();
        if (Transform.ChildCount > 2) zoomDown ??= Transform.GetChild(2).GameObject.GetComponent<Button>();
        zoomUp?.OnClick.AddListener(clickUp);
        zoomDown?.OnClick.AddListener(clickDown);
        mainCamera ??= Camera.Main;
        weapon ??= FindObjectOfType<WeaponScopedController>(includeInactive: true);
        zoomSize = 0;
        ShowStep();
    }

    private void Update()
    {
        if (weapon == null || !weapon.isScoped || BinocularsOpen || !MouseCapture.ButtonsPlay()) return;
        float wheel = Input.MouseScrollDelta.Y;
        if (wheel > 0f) clickUp();
        else if (wheel < 0f) clickDown();
    }

    /// <summary>One step in (up to step 9).</summary>
    public void clickUp()
    {
        if (zoomSize > MaxStep - 1 || BinocularsOpen) return;
        zoomSize += 1;
        ShowStep();
        if (mainCamera != null) mainCamera.FieldOfView = FovLimits.Clamp(mainCamera.FieldOfView - scopedFov);
    }

    /// <summary>One step out (down to step 0).</summary>
    public void clickDown()
    {
        if (zoomSize <= 0 || BinocularsOpen) return;
        zoomSize -= 1;
        ShowStep();
        if (mainCamera != null) mainCamera.FieldOfView = FovLimits.Clamp(mainCamera.FieldOfView + scopedFov);
    }

    /// <summary>The degrees the steps taken narrow the base view by.</summary>
    public float ZoomedDegrees => zoomSize * scopedFov;

    private bool BinocularsOpen => weapon != null && !IsMissing(weapon.binocularsScript) && weapon.binocularsScript!.pressed;

    /// <summary>The base view was set: the count starts again at 0.</summary>
    public void ResetZoom()
    {
        zoomSize = 0;
        ShowStep();
    }

    private void ShowStep()
    {
        if (zoomCount != null) zoomCount.Content = zoomSize.ToString(CultureInfo.InvariantCulture);
    }
}

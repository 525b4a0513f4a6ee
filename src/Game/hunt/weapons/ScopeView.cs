using System.Numerics;
using Veldaro.Data;
using Veldaro.Engine.Rendering;
using Veldaro.Engine.UI;

namespace Veldaro.Hunt.Weapons;

/// <summary>
/// The telescopic sight's view on the hunt's interface: once a scoped weapon is fully raised, the reticle fills the
/// screen's height (black beside it) and the weapon's own model is hidden; it goes as soon as the weapon is lowered
/// or the holder is hidden (binoculars). Its children are the reticle and the two side bars.
/// </summary>
public class ScopeView : Behaviour
{
    public WeaponScopedController? weapon;
    public RectTransform? reticle, left, right;

    private WeaponPose? _pose;
    private MeshRenderer? _model;
    private bool _scopedWeapon;

    private void Start()
    {
        weapon ??= FindObjectOfType<WeaponScopedController>(includeInactive: true);
        _scopedWeapon = WeaponModels.Scoped.Contains(SettingsControllerScript.instance?.weaponItem?.GetName() ?? "");
        Show(false);
    }

    private void LateUpdate()
    {
        if (_pose == null && weapon?.weaponModel is { IsAlive: true } model)
        {
            _pose = model.GetComponent<WeaponPose>();
            _model = model.GetComponentInChildren<MeshRenderer>(includeInactive: true);
        }
        bool show = _scopedWeapon && weapon != null && weapon.isScoped && weapon.GameObject.ActiveInHierarchy
            && (_pose == null || _pose.AimAmount >= 0.98f);
        Show(show);
        if (show) Layout();
    }

    private void Show(bool show)
    {
        for (int i = 0; i < Transform.ChildCount; i++) Transform.GetChild(i).GameObject.SetActive(show);
        if (_model != null) _model.Enabled = !show;
    }

    private void Layout()
    {
        var canvas = GetComponentInParent<Canvas>(includeInactive: true);
        if (canvas == null || reticle == null) return;
        var size = canvas.RectTransform.Rect;
        float h = size.Height, side = MathF.Max(0f, (size.Width - h) / 2f) + 2f;
        reticle.SizeDelta = new Vector2(h, h);
        if (left != null) left.SizeDelta = new Vector2(side, h);
        if (right != null) right.SizeDelta = new Vector2(side, h);
    }
}

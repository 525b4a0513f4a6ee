using Veldaro.Engine.Rendering;
using Veldaro.Engine.UI;
using Veldaro.Hunt.Hud;

namespace Veldaro.Hunt.Aids;

/// <summary>
/// Adds the hunt's aids to a player built by the player's rig: the minimap, the binocular view, the ammunition
/// button's visible hint, the dog hand's hiding in a vehicle and the low-frame-rate report. Call it after the weapon's
/// rig, whose parts (the magazine plate, the dog hand) it links. Called once per player, while the scene is built.
/// </summary>
public static class AidsRig
{
    public static void Attach(GameObject capsule, HuntHud hud, PlayerRigOptions options)
    {
        var minimap = MiniMapRig.Build(capsule, hud.Canvas, options.MiniMapDistance);
        hud.Canvas.GameObject.AddComponent<FPSCounter>();

        var eye = capsule.Transform.GetChild(0);
        var camera = eye.GameObject.GetComponent<Camera>()!;
        var controls = hud.InterfaceGame.Transform;
        Child(controls, "Shells")?.AddComponent<ButtonHint>();
        var holder = eye.GetChild(0).GameObject;
        var weapon = holder.GetComponent<WeaponScopedController>()!;
        weapon.hands?.AddComponent<HideDogHand>();
        if (Child(controls, "Zoom") is { } zoom) zoom.AddComponent<ShownWhileAiming>().weapon = weapon;
        weapon.binocularsScript = BinocularsRig.Build(camera, holder, capsule.GetComponent<ShotController>()!, new BinocularsRig.Parts
        {
            LeftJoystick = hud.MovePad.GameObject,
            Minimap = minimap.canvas?.GameObject,
            Exit = Child(controls, "Exit"),
            Settings = Child(controls, "Settings"),
            Aim = Child(controls, "Aim"),
            Shoot = Child(controls, "Shoot"),
            Belt = Child(controls, "Belt"),
            ChangeBullet = Child(controls, "Shells"),
            SeatDown = Child(controls, "SitDown"),
            Decoy = Child(controls, "Decoy"),
            Dog = Child(hud.Canvas.Transform, "Dog"),
            Toggle = Child(controls, GooseController.BinocularsName)?.GetComponent<Button>(),
        });
    }

    /// <summary>The interface's parts by their names (the interface's own builder names them).</summary>
    private static GameObject? Child(Transform parent, string name) => parent.Find(name)?.GameObject;
}

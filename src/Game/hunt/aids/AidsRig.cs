using Veldaro.Hunt.Hud;
using Veldaro.Hunt.Vehicles;

namespace Veldaro.Hunt.Aids;

/// <summary>
/// Adds the hunt's aids to a player built by the player's rig: the vehicle templates the driver may place, the
/// minimap and the low-frame-rate report. Called once per player, while the scene is built.
/// </summary>
public static class AidsRig
{
    public static void Attach(GameObject capsule, HuntHud hud, PlayerRigOptions options)
    {
        _ = options;
        VehicleTemplates.Register(World.Current.Resources);
        MiniMapRig.Build(capsule, hud.Canvas);
        hud.Canvas.GameObject.AddComponent<FPSCounter>();
    }
}

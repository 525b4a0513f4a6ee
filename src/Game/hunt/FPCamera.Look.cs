using System.Numerics;
using Veldaro.Data;

namespace Veldaro.Hunt;

public partial class FPCamera
{
    /// <summary>Look factor of each sniper scope while aiming through it; every other weapon looks at full speed.</summary>
    public static float ScopeFactor(string weaponName) => weaponName switch
    {
        "snipe_223" or "snipe_night" => 0.1f,
        "snipe_308" => 0.08f,
        "snipe_338" => 0.06f,
        _ => 1f,
    };

    /// <summary>One frame of looking: reads and clears the camera pad, then turns the body and tilts the camera.</summary>
    public void LookStep()
    {
        var v = Vector2.Zero;
        if (virtualJoystick != null)
        {
            v = new Vector2(virtualJoystick.inputDirection.X, virtualJoystick.inputDirection.Z);
            virtualJoystick.Clear();
        }
        float f = 1f;
        var weapon = SettingsControllerScript.instance?.weaponItem;
        if (scopedController != null && scopedController.isScoped && !isBinocularas && weapon != null) f = ScopeFactor(weapon.GetName());
        float a = f * sensitivity * smoothing;
        float t = Math.Clamp(1f / smoothing, 0f, 1f);
        smoothV += (v * a - smoothV) * t;
        if (MathF.Abs(smoothV.X) > length) smoothV.X *= sensitivity;
        joystickLook += smoothV;
        if (character == null) return;
        if (isDead)
        {
            character.Transform.LocalRotation = rotate;
            return;
        }
        if (joystickLook.Y < -25f || joystickLook.Y > 45f) joystickLook.Y -= smoothV.Y;
        Transform.LocalRotation = Quaternion.AngleAxis(-joystickLook.Y, Vector3.UnitX);
        var body = character.Transform;
        body.LocalRotation = Quaternion.AngleAxis(joystickLook.X, body.Up) * rotate;
    }
}

using System.Numerics;
using Veldaro.Engine.Audio;
using Veldaro.Engine.Physics;
using Veldaro.Engine.Rendering;
using Veldaro.Engine.UI;
using Veldaro.Hunt;
using Veldaro.Hunt.Hud;
using Veldaro.Scenes;

namespace Veldaro.Lodge;

/// <summary>
/// The lodge's player "Capsule": the hunt's body (<see cref="MoveScript"/>, character controller, footsteps) and its
/// looking camera, with no weapon holder, shooting controller or vehicle driver (the body skips its weapon calls
/// when it has none); and the pads' canvas "Joystic" (the movement pad and the camera pad), which the zones hide while
/// a panel is open. On desktop-play machines the keys and the mouse drive the same pads.
/// </summary>
public static class LodgeRig
{
    public const string PlayerName = "Capsule";
    public const string PadsName = "Joystic";

    public sealed record Rig(GameObject Capsule, GameObject Pads, MoveController MovePad);

    public static Rig Build(Vector3 feet, float yaw)
    {
        var capsule = new GameObject(PlayerName) { Layer = LayerMask.IgnoreRaycastLayer };
        capsule.Transform.Position = feet + new Vector3(0f, MoveScript.StandingHeight / 2f + 0.05f, 0f);
        capsule.Transform.Rotation = Quaternion.AngleAxis(yaw, Vector3.UnitY);
        var controller = capsule.AddComponent<CharacterController>();
        controller.Height = MoveScript.StandingHeight;
        controller.Radius = 0.45f;
        controller.StepOffset = 0.3f;
        var steps = capsule.AddComponent<AudioSource>();
        steps.Volume = 0.3f;
        var body = capsule.AddComponent<MoveScript>();
        body.walkSpeed = 3f;
        body.runSpeed = 3f;
        body.m_FootstepSounds = [ClipGenerator.Footstep(1), ClipGenerator.Footstep(2), ClipGenerator.Footstep(3)];

        var eye = new GameObject("FirstPersonCamera") { Tag = Camera.MainCameraTag };
        eye.Transform.SetParent(capsule.Transform, false);
        eye.Transform.LocalPosition = new Vector3(0f, PlayerRig.EyeHeight - MoveScript.StandingHeight / 2f, 0f);
        var camera = eye.AddComponent<Camera>();
        camera.FieldOfView = 62f;
        camera.Near = 0.05f;
        camera.Far = 80f;
        eye.AddComponent<AudioListener>();
        var look = eye.AddComponent<FPCamera>();
        look.angle = yaw;

        var pads = Ui.Canvas(PadsName, sortingOrder: 1);
        var root = pads.RectTransform;
        var cameraPadRt = Ui.Rect("CameraJoystick", root, Ui.BottomRight, Vector2.Zero, new Vector2(0f, 0f), Vector2.One);
        cameraPadRt.AnchorMin = new Vector2(0.5f, 0f);
        cameraPadRt.AnchorMax = new Vector2(1f, 0.8f);
        Ui.Image(cameraPadRt, new Color(1f, 1f, 1f, 0f));
        look.virtualJoystick = cameraPadRt.GameObject.AddComponent<UncertrainJoystick>();
        var movePadRt = Ui.Rect("MoveJoystick", root, Ui.BottomLeft, Vector2.Zero, Vector2.Zero, Vector2.Zero);
        movePadRt.AnchorMin = Vector2.Zero;
        movePadRt.AnchorMax = new Vector2(0.5f, 0.8f);
        Ui.Image(movePadRt, new Color(1f, 1f, 1f, 0f));
        var movePad = movePadRt.GameObject.AddComponent<MoveController>();
        var knob = Ui.Rect("Knob", movePadRt, Ui.BottomLeft, new Vector2(130f, 130f), new Vector2(150f, 150f));
        Ui.Image(knob, new Color(1f, 1f, 1f, 0.4f), HudIcons.Ring(), raycast: false);
        body.moveController = movePad;
        var shown = pads.GameObject.AddComponent<LodgePads>();
        shown.cameraPad = cameraPadRt;
        shown.movePad = movePadRt;
        return new Rig(capsule, pads.GameObject, movePad);
    }
}

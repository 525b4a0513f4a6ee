using System.Numerics;
using Veldaro.Engine.Core;
using Veldaro.Engine.Input;
using Veldaro.Engine.Physics;
using Veldaro.Engine.Platform;
using Veldaro.Engine.Rendering;

namespace Veldaro.Scenes;

/// <summary>
/// The player in the stand-in lodge: "Capsule", a person-sized character controller with the camera at eye height. On
/// machines with desktop play, "w", "a", "s", "d" walk and the mouse looks round while the cursor is locked (the ground
/// list closed); elsewhere the player stands and looks at the list. The lodge's real player replaces it.
/// </summary>
public sealed class LodgeWalker : Behaviour
{
    public const string PlayerName = "Capsule";
    public const float Height = 1.8f;
    public const float EyeHeight = 1.65f;
    public float Speed = 3f;
    /// <summary>Degrees per unit of mouse movement.</summary>
    public float Sensitivity = 2f;

    private CharacterController _body = null!;
    private Transform _eye = null!;
    private float _pitch;
    private float _fall;

    /// <summary>Builds the player standing on <paramref name="feet"/>, facing <paramref name="yaw"/> degrees.</summary>
    public static GameObject Build(Vector3 feet, float yaw)
    {
        var capsule = new GameObject(PlayerName);
        capsule.Transform.Position = feet + new Vector3(0f, Height * 0.5f + 0.05f, 0f);
        capsule.Transform.Rotation = Quaternion.Euler(0f, yaw, 0f);
        var body = capsule.AddComponent<CharacterController>();
        body.Height = Height;
        body.Radius = 0.35f;
        var eye = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        eye.Transform.SetParent(capsule.Transform, false);
        eye.Transform.LocalPosition = new Vector3(0f, EyeHeight - Height * 0.5f, 0f);
        var camera = eye.AddComponent<Camera>();
        camera.Near = 0.05f;
        camera.Far = 60f;
        var walker = capsule.AddComponent<LodgeWalker>();
        walker._body = body;
        walker._eye = eye.Transform;
        return capsule;
    }

    private void Update()
    {
        if (!Application.HasSystemFeature(SystemFeatureNames.DesktopPlay) || Cursor.LockState != CursorLockMode.Locked) return;
        Transform.Rotate(new Vector3(0f, Input.GetAxis("Mouse X") * Sensitivity, 0f), Space.World);
        _pitch = Math.Clamp(_pitch - Input.GetAxis("Mouse Y") * Sensitivity, -80f, 80f);
        _eye.LocalRotation = Quaternion.Euler(_pitch, 0f, 0f);
    }

    private void FixedUpdate()
    {
        var step = Vector3.Zero;
        if (Application.HasSystemFeature(SystemFeatureNames.DesktopPlay))
        {
            float forward = (Input.GetKey("w") ? 1f : 0f) - (Input.GetKey("s") ? 1f : 0f);
            float side = (Input.GetKey("d") ? 1f : 0f) - (Input.GetKey("a") ? 1f : 0f);
            step = (Transform.Forward * forward + Transform.Right * side).Normalized * Speed;
        }
        _fall = _body.IsGrounded ? -1f : _fall - 9.81f * Time.DeltaTime;
        _body.Move(new Vector3(step.X, _fall, step.Z) * Time.DeltaTime);
    }
}

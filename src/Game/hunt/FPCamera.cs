using System.Numerics;
using Veldaro.Data;
using Veldaro.Engine.Storage;

namespace Veldaro.Hunt;

/// <summary>
/// The player's camera, the first child of "Capsule": it turns the body left and right and tilts itself up and down
/// from the camera pad (or the mouse), slows down while aiming through a sniper scope, holds the body turned towards
/// an attacker after the hunter is struck down, and switches the head light on at night.
/// </summary>
public partial class FPCamera : Behaviour
{
    /// <summary>Accumulated turn: x the body's yaw, y the camera's pitch (degrees).</summary>
    public Vector2 joystickLook;
    public Vector2 smoothV;
    public float sensitivity = 1.4f;
    public float smoothing = 1f;
    /// <summary>Horizontal look step beyond which swipes turn faster.</summary>
    public float length = 5f;
    /// <summary>Base yaw of the body (degrees).</summary>
    public float angle = 270f;
    public WeaponScopedController? scopedController;
    public bool isBinocularas;
    public GameObject? character;
    public Quaternion rotate = Quaternion.Identity;
    public bool isDead;
    public UncertrainJoystick? virtualJoystick;

    public bool IsDead { get => isDead; set => isDead = value; }

    private void Start()
    {
        if (PlayerPrefs.HasKey(Global.PARAMETER_CAMERA_SENSITIVITY))
            sensitivity = StoredFloat.Read(Global.PARAMETER_CAMERA_SENSITIVITY, sensitivity);
        length = 2f * sensitivity;
        character = Transform.Parent?.GameObject;
        rotate = Quaternion.AngleAxis(angle, Vector3.UnitY);
        ActivateLigt();
    }

    private void Update() => LookStep();

    /// <summary>Received as the message "SetSensitivity" from the settings screen; the swipe threshold stays.</summary>
    public void SetSensitivity(float value) => sensitivity = value;

    public void SetCameraSpeed(float value) => length = value;

    /// <summary>An animal struck the hunter down: the body keeps facing it until a spawner's restore.</summary>
    public void RotateAfterDie(Quaternion rotation)
    {
        rotate = rotation;
        isDead = true;
    }

    /// <summary>Sets the body's base yaw (the tutorial).</summary>
    public void setAngle(float value)
    {
        angle = value;
        rotate = Quaternion.AngleAxis(value, Vector3.UnitY);
    }

    public float GetAngle() => angle;

    public void RestoreRotate() => rotate = Quaternion.AngleAxis(160f, Vector3.UnitY);

    public void RestoreRotateDefault()
    {
        if (character != null) character.Transform.LocalRotation = Quaternion.Identity;
    }

    /// <summary>On a night ground with a bought head lamp, the camera's child 2 (the head light) is shown.</summary>
    public void ActivateLigt()
    {
        var settings = SettingsControllerScript.instance;
        if (settings == null || !settings.selectSceneName.Contains("Night", StringComparison.Ordinal) || !settings.IsHeadLightEquip()) return;
        if (Transform.ChildCount > 2) Transform.GetChild(2).GameObject.SetActive(true);
    }
}

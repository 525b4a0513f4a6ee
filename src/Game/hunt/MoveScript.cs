using System.Numerics;
using Veldaro.Animals.Forest;
using Veldaro.Animals.Forest.Boar;
using Veldaro.Data;
using Veldaro.Engine.Audio;
using Veldaro.Engine.Physics;
using Veldaro.Engine.Rendering;
using Veldaro.Engine.Storage;
using Veldaro.Engine.UI;

namespace Veldaro.Hunt;

/// <summary>
/// The player's body on "Capsule": walking over the ground, footsteps and head bob, the noise sphere by which animals
/// notice the hunter, water and the goose zone, and the hunter's death (fine, fade to black and the return to the
/// lodge). Movement and the noise sphere run in the physics step; landing and the fades in the frame loop.
/// </summary>
public partial class MoveScript : Behaviour
{
    public const float StandingHeight = 7f;
    public const float SittingHeight = 5f;
    public const string WaterName = "WaterBasicDaytime";
    public const string GooseZoneName = "GooseSpawn";

    public MoveController? moveController;
    public Vector3 m_MoveDir = Vector3.Zero;
    public CharacterController? m_CharacterController;
    public float m_StickToGroundForce = 10f;
    public float m_GravityMultiplier = 2f;
    public float m_StepInterval = 10f;
    public AudioClip[] m_FootstepSounds = [];
    public HeadBob m_HeadBob = new();
    public Camera? m_Camera;
    public CollisionFlags m_CollisionFlags;
    public bool m_PreviouslyGrounded;
    public bool isWalk;
    public float walkSpeed = 3f;
    public float runSpeed = 4f;
    public float speedSmooth = 1f;
    public float m_StepCycle;
    public float m_NextStep;
    public AudioSource? m_AudioSource;
    public bool isWater;
    public float speedIncreaceWater = 0.7f;
    public bool isDead;
    public bool isSeetDown;
    public GooseController? gooseController;
    public WeaponScopedController? weaponScopedController;
    public ScreenFader? screenFader;
    public BoarSpawnScript? boarSpawnScript;
    /// <summary>The noise sphere.</summary>
    public SphereCollider? collider;
    public Vector3 centerOfSphereCollider;
    public bool state;
    public int tick = 1;
    public int level;
    public Image? visability;

    public bool IsDead => isDead;

    private void Start()
    {
        foreach (var sphere in GetComponents<SphereCollider>())
            if (sphere.IsTrigger) { collider = sphere; break; }
        if (collider != null) centerOfSphereCollider = collider.Center;
        m_Camera = Transform.ChildCount > 0 ? Transform.GetChild(0).GameObject.GetComponent<Camera>() : null;
        if (m_Camera != null) m_HeadBob.Setup(m_Camera.Transform, m_StepInterval);
        m_CharacterController = GetComponent<CharacterController>();
        m_AudioSource = GetComponent<AudioSource>();
        m_StepCycle = 0f;
        m_NextStep = 0f;
        level = PlayerPrefs.GetInt(LevelScript.KEY_CURRENT_LEVEL, 0);
        visability = FindIndicator();
        // Every hunt starts with neutral noise factors, whatever the last scene left behind.
        var settings = SettingsControllerScript.instance;
        if (settings != null)
        {
            settings.walkKoeff = Config.NORML_SPHERE;
            settings.sitKoeff = Config.NORML_SPHERE;
            settings.PlayerKoefAfterShot = 1;
        }
    }

    /// <summary>Landing rule: leaving or reaching the ground clears the vertical movement.</summary>
    private void Update()
    {
        if (m_CharacterController == null) return;
        bool grounded = m_CharacterController.IsGrounded;
        if (grounded != m_PreviouslyGrounded) m_MoveDir.Y = 0f;
        m_PreviouslyGrounded = grounded;
    }

    private void OnTriggerEnter(Collider other)
    {
        string name = other.GameObject.Name;
        if (name == GooseZoneName) ActivateGooseSpawnControll(true);
        else if (name == WaterName) isWater = true;
    }

    private void OnTriggerExit(Collider other)
    {
        string name = other.GameObject.Name;
        if (name == GooseZoneName) ActivateGooseSpawnControll(false);
        else if (name == WaterName) isWater = false;
    }

    /// <summary>Half speed while aiming (called by the hunt's driver).</summary>
    public void WeaponScoped(bool aiming) => speedSmooth = aiming ? 0.5f : 1f;

    /// <summary>Received as the message "SeetDown" from the sit control: sitting lowers the body.</summary>
    public void SeetDown(bool sit)
    {
        isSeetDown = sit;
        if (m_CharacterController != null) m_CharacterController.Height = sit ? SittingHeight : StandingHeight;
    }

    /// <summary>The player entered (true) or left the goose zone; the first entry ever is reported once.</summary>
    public void ActivateGooseSpawnControll(bool inside)
    {
        if (!PlayerPrefs.HasKey(Global.PARAMETER_GOOSE_ENTER))
        {
            Analytics.SendMessage(Analytics.MESSAGE_GOOSE_ENTER);
            PlayerPrefs.SetInt(Global.PARAMETER_GOOSE_ENTER, 1);
        }
        if (!IsMissing(gooseController)) gooseController!.GameObject.SendMessage(nameof(GooseController.ActivateControll), inside);
    }

    public void GooseSpawnCollider() => ActivateGooseSpawnControll(true);

    /// <summary>The image at child 7 of the canvas that holds the movement pad.</summary>
    private Image? FindIndicator()
    {
        var canvas = moveController?.GetComponentInParent<Canvas>(includeInactive: true);
        if (canvas == null || canvas.Transform.ChildCount <= 7) return null;
        return canvas.Transform.GetChild(7).GameObject.GetComponent<Image>();
    }
}

using Veldaro.Data;
using Veldaro.Engine.Animation;
using Veldaro.Engine.Audio;
using Veldaro.Engine.Input;
using Veldaro.Engine.Platform;
using Veldaro.Engine.Rendering;
using Veldaro.Hunt.Vehicles;
using Veldaro.Hunt.Weapons;

namespace Veldaro.Hunt;

/// <summary>
/// The player's weapon holder, the first child of the camera: it shows the equipped weapon's model, raises it to aim
/// (field of view 50) and lowers it (60), runs the reload round by round, plays the shot and walk poses, shows the gun
/// light on night grounds, hands the vehicle's drive over while aiming from a seat, and gives the dog its find command.
/// </summary>
public partial class WeaponScopedController : Behaviour
{
    public const string WEAPON_NAME = Global.WEAPON_NAME;
    public const float HipFov = 60f;
    public const float AimFov = 50f;

    /// <summary>The holder's own poses: booleans "Walk" and "change_gun".</summary>
    public Animator? animator;
    /// <summary>The weapon model's: boolean "Scoped", triggers "StartReload" and "ShootTriger", boolean "Reload".</summary>
    public Animator? animatorWeapon;
    public Bandolier? bandolier;
    /// <summary>The binoculars, blocked while a reload runs (scene value; may be empty).</summary>
    public BinocularsScript? binocularsScript;
    public ShotController? shotController;
    /// <summary>The player's camera, whose field of view aiming sets (found above the holder when not set).</summary>
    public Camera? camera;
    /// <summary>The scope's zoom steps, reset when the weapon is raised or lowered (found when not set).</summary>
    public ZoomController? zoomController;
    public AudioSource? din;
    /// <summary>Played for every round loaded.</summary>
    public AudioClip? reload;
    /// <summary>The weapon is raised to aim.</summary>
    public bool isScoped;
    /// <summary>The weapon is carried in the run pose.</summary>
    public bool isRun;
    /// <summary>The hand shown while the dog is commanded.</summary>
    public GameObject? hands;
    /// <summary>The dog's object (tagged "Dog"), found at the first command.</summary>
    public GameObject? dog;
    /// <summary>The vehicle in use (the object tagged "car"): its animation (on its child 2) and its controller.</summary>
    public Animator? carAnimator;
    public CarController? carController;
    public bool isCarActivate;
    public bool flagReload;
    public bool Doggy;
    public bool dogReload;
    /// <summary>Shots fired in this scene.</summary>
    public int countKill;

    /// <summary>The weapon model shown (the instance of the template named as the weapon).</summary>
    public GameObject? weaponModel;

    private void Start()
    {
        var settings = SettingsControllerScript.instance;
        var dogItem = settings?.dogItem;
        bool inCar = settings != null && settings.isActivateCar;
        Doggy = dogItem != null && !inCar && dogItem.GetHP() > 2 && dogItem.isBuy();
        countKill = 0;
        din = GetComponent<AudioSource>();
        animator = GetComponent<Animator>();
        camera ??= GetComponentInParent<Camera>();
        zoomController ??= FindObjectOfType<ZoomController>(includeInactive: true);
        if (Transform.ChildCount > 0) Destroy(Transform.GetChild(0).GameObject);
        string weaponName = settings?.weaponItem?.GetName() ?? Gun_16.name;
        var template = Resources.Load<Prefab>(weaponName) ?? WeaponModels.Template(weaponName);
        weaponModel = Instantiate(template, Transform);
        animatorWeapon = weaponModel.GetComponent<Animator>();
        isCarActivate = inCar;
        if (isCarActivate)
        {
            animator?.SetBool("change_gun", true);
            CheckCarScript();
        }
    }

    private void Update()
    {
        if (Input.GetKeyDown("r")) StartReload();
        if (Input.GetKeyUp("e") && Doggy) AnimatioForCommandDog();
    }

    /// <summary>Raises the weapon to aim.</summary>
    public virtual void Scoped()
    {
        if (isCarActivate) { ScopedCar(); return; }
        animatorWeapon?.SetBool("Scoped", true);
        ApplyBaseView(AimFov, changed: !isScoped);
        isScoped = true;
        ActivateLigt();
    }

    /// <summary>Lowers the weapon again.</summary>
    public virtual void Unscoped()
    {
        if (isCarActivate) { UnscopedCar(); return; }
        animatorWeapon?.SetBool("Scoped", false);
        ApplyBaseView(HipFov, changed: isScoped);
        isScoped = false;
        ActivateLigt();
    }

    /// <summary>
    /// Sets the camera's base field of view (held to 1..179) and resets the scope's zoom steps, so a later step
    /// counts from this view and the hip view cannot drift.
    /// </summary>
    public void SetBaseFieldOfView(float fov)
    {
        if (camera != null) camera.FieldOfView = FovLimits.Clamp(fov);
        zoomController?.ResetZoom();
    }

    /// <summary>
    /// The view of the weapon's aim. Raising or lowering it sets a new base view and the scope's steps count again
    /// from there; the same aim applied again (the binoculars closing, the player back after a death) keeps the steps
    /// taken, so the view stays the base narrowed by them and the step shown still matches it.
    /// </summary>
    private void ApplyBaseView(float baseFov, bool changed)
    {
        if (changed || IsMissing(zoomController)) SetBaseFieldOfView(baseFov);
        else if (camera != null) camera.FieldOfView = FovLimits.Clamp(baseFov - zoomController!.ZoomedDegrees);
    }

    /// <summary>On a night ground with a bought gun light, the holder's first child (the light) shows while aiming.</summary>
    public void ActivateLigt()
    {
        var settings = SettingsControllerScript.instance;
        if (settings == null || !settings.selectSceneName.Contains("Night", StringComparison.Ordinal) || !settings.IsGunLightEquip()) return;
        if (Transform.ChildCount > 0) Transform.GetChild(0).GameObject.SetActive(isScoped);
    }

    /// <summary>Called by the body in every physics step in which the player runs.</summary>
    public virtual void RunStart()
    {
        isRun = true;
        animator?.SetBool("Walk", true);
    }

    /// <summary>Called by the body in every physics step in which the player does not run.</summary>
    public virtual void RunStop()
    {
        isRun = false;
        animator?.SetBool("Walk", false);
    }

    /// <summary>The shot's pose; called for every shot fired.</summary>
    public void Shoot()
    {
        animatorWeapon?.SetTrigger("ShootTriger");
        countKill += 1;
    }

    public void PlaySong() => din?.Play();
}

using System.Numerics;
using Veldaro.Data;
using Veldaro.Dogs;
using Veldaro.Engine.Audio;
using Veldaro.Engine.Physics;
using Veldaro.Engine.Storage;
using Veldaro.Engine.UI;

namespace Veldaro.Hunt;

/// <summary>
/// The shooting controller on the player object: everything between the fire button and the books. It lets a shot go
/// only while the weapon is raised, the player alive, the firing delay over, no reload running and the binoculars
/// closed (each gate kept on its own); counts the round, plays the shot, traces it segment by segment through the
/// loaded ammunition's table and the wind, hands each hit to the animal as "KillBirdWithForce", charges and pays back
/// wound fines, books kills with their experience, keeps the wind and the after-shot noise, and saves the hunt's result
/// record when the scene ends.
/// </summary>
public partial class ShotController : Behaviour, OnFireCallbackListener, IShotWorld
{
    public const string SpentCaseName = "12 Gauge BALLE(Clone)";
    public const string HitMessage = "KillBirdWithForce";
    public const string Africa = "Africa";

    /// <summary>The player's camera: origin and direction of every shot (found below the player when not set).</summary>
    public Transform? cameraMain;
    /// <summary>The last ray hit.</summary>
    public RaycastHit hit;
    public int _level;
    public FireController? fireController;
    public WeaponScopedController? weaponController;
    public MoveScript? moveScript;
    public AudioSource? din;
    public AudioClip? audioClipShot;
    public AudioClip? audioClipShotNareznoe, audioClipShotNareznoe308, audioClipShotNareznoe338, audioClipShotNareznoe45,
        audioClipShotGladkoe, audioClipShotAkm, audioClipShot8Kalibr, audioClipArrow;
    public Bandolier? bandolier;
    /// <summary>A spent shotgun case; the muzzle smoke; the tracks of a bullet, a pellet and an arrow.</summary>
    public Prefab? bullet, smoke, trace, traceDrob, traceArrow;
    /// <summary>The player object; its yaw orients the wind and the pellets.</summary>
    public GameObject? player;
    public LevelScript? level;
    /// <summary>The hit's sound and mark and the floating score (may be absent).</summary>
    public Hud.ShotFeedback? feedback;
    public List<IBullet> bulletsType = new();
    public IBullet equipedBullet = new k12DrobSmall();
    public RectTransform? windIndicator;
    public Text? textWindSttrength;
    /// <summary>The wind's direction in the world (degrees) and strength (0 to 4).</summary>
    public float wind;
    public float windStrangth;
    public int windStrangeCounter;
    public List<WeaponsCharacteristics> weapons = new();
    public ResultHuntingManager? resultHuntingManager;
    public string sceneName = "";
    public int koeffHead = 1;
    public string gunName = "";
    /// <summary>The player died in this hunt.</summary>
    public bool isPlayerDeath;

    /// <summary>The gates of a shot, each kept by its own writer.</summary>
    private bool _delayOver = true, _reloading, _binocularsOpen;
    private Coroutine? _delay;
    private readonly AfterShotNoise _noise = new();

    /// <summary>
    /// A shot may be fired: the firing delay is over, no reload runs and the binoculars are closed. Writing it is the
    /// binoculars' gate (false while their view is open); the delay and the reload keep their own.
    /// </summary>
    public bool flagShoot
    {
        get => _delayOver && !_reloading && !_binocularsOpen;
        set => _binocularsOpen = !value;
    }

    public float WindDirection => wind;
    public float WindStrength => windStrangth;

    /// <summary>The after-shot noise, read by the player's body through the settings' factor.</summary>
    internal AfterShotNoise Noise => _noise;

    private void Start()
    {
        sceneName = SceneManager.ActiveScene.Name;
        gunName = SettingsControllerScript.instance?.weaponItem?.GetName() ?? "";
        resultHuntingManager = new ResultHuntingManager();
        FindParts();
        if (fireController != null) fireController.listener = this;
        din = GetComponent<AudioSource>();
        audioClipShot = ShotClipFor(gunName, firing: false);
        SetEquipedBullet();
        wind = Random.Range(-180, 181);
        _level = PlayerPrefs.GetInt(LevelScript.KEY_CURRENT_LEVEL, 0);
        windStrangth = Random.Range(0f, _level * 0.5f);
        ShowWind(Ballistics.RelativeWind(wind, PlayerYaw()));
    }

    /// <summary>The reload cycle began: no shot until it ends.</summary>
    public void StartReload() => _reloading = true;

    /// <summary>
    /// The reload cycle ended: its gate opens, and so does the firing delay of the shot that emptied the magazine
    /// (which waits for the reload instead of its own time); a delay still running keeps its gate.
    /// </summary>
    public void FinishReload()
    {
        _reloading = false;
        if (_delay == null || _delay.IsDone) _delayOver = true;
    }

    /// <summary>The player was killed: the record notes it and every running routine stops (no further hit is booked).</summary>
    public virtual void SetPlayerDeath()
    {
        isPlayerDeath = true;
        resultHuntingManager?.SetPlayerDeath();
        StopAllCoroutines();
        _noise.Clear();
    }

    public void SetDamageToDog(Dog dog, float energy) => dog.GetDamage(energy);

    /// <summary>The scene ends (leaving, death, closing): routines stop and the hunt's record is stored.</summary>
    private void OnDestroy()
    {
        StopAllCoroutines();
        resultHuntingManager?.SaveObject();
    }

    /// <summary>The player's yaw in degrees, [0, 360).</summary>
    public float PlayerYaw() => Ballistics.Normalize360((player ?? GameObject).Transform.EulerAngles.Y);

    private void FindParts()
    {
        player ??= GameObject;
        cameraMain ??= player.Transform.ChildCount > 0 ? player.Transform.GetChild(0) : Transform;
        weaponController ??= cameraMain.GetComponentInChildren<WeaponScopedController>(includeInactive: true);
        moveScript ??= GetComponent<MoveScript>();
        bandolier ??= FindObjectOfType<Bandolier>(includeInactive: true);
        fireController ??= FindObjectOfType<FireController>(includeInactive: true);
        level ??= FindObjectOfType<LevelScript>(includeInactive: true);
    }
}

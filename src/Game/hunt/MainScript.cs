using Veldaro.Animals;
using Veldaro.Data;
using Veldaro.Engine.Audio;
using Veldaro.Engine.Platform;
using Veldaro.Engine.Rendering;
using Veldaro.Engine.Storage;
using Veldaro.Engine.UI;
using Veldaro.Lodge;

namespace Veldaro.Hunt;

/// <summary>
/// The hunt's driver on "Capsule": it collects the ground's species spawners, places the dog and the vehicle, starts
/// the spawners with "StartGame" and then ticks the game clock: every second "StartMove" with the game time to every
/// spawner and the time to the dog. It relays the shooting controller's shot notices, toggles aiming, opens the
/// settings screen and leaves the hunt. The game time is whole seconds since 1970-01-01 UTC, read anew at every tick.
/// </summary>
public partial class MainScript : Behaviour
{
    public GameObject? spawnSnarbill, spawnPigeon, spawnGoose, spawnDuck, spawnHare, spawnBoar, spawnFox, spawnCalf,
        spawnMoose, spawnDeer, spawnBear, spawnWolf, spawnPheasant, spawnPartridge, spawnGrouse, spawnTeterev,
        spawnCapercaillie, spawnTurkey, spawnCrocodile, spawnElephant, spawnBuffalo, spawnGazelle, spawnGepard,
        spawnGirafe, spawnHippopotamus, spawnHyena, spawnLeopard, spawnLion, spawnRhino, spawnWarthog, spawnWildebeest,
        spawnZebra;
    /// <summary>The shooting range's spawners: they get the clock, never the shot notices.</summary>
    public GameObject? spawnTarget, spawnTarget1, spawnTargetBoar, spawnTargetPlate;
    public GameObject? settings;
    /// <summary>The hunt's on-screen controls: child 2 the aim button, child 5 the fire button.</summary>
    public GameObject? interfaceGame;
    public GameObject? joystick;
    public WeaponScopedController? weaponController;
    public ManageSettings? manageSettings;
    public Texture? buttonBackGreen, buttonBackGray, buttonShotWhite, buttonShootGray;
    public MoveScript? moveControl;
    public GameObject? dog;
    public GameObject? car;
    public Button? buttonStand, buttonShoot;
    public bool isStandUp;
    public long time;
    public DateTime epochStart = DateTime.UnixEpoch;
    public List<BaseSpawnScript> spawnList = new();
    public bool PKMscoped;
    /// <summary>The ground has a place for the vehicle (scene value; the shooting range has none).</summary>
    public bool placeVehicle = true;

    /// <summary>At creation: the stored frame rate (60 when absent) becomes the target.</summary>
    private void Awake()
    {
        Application.TargetFrameRate = PlayerPrefs.GetInt(SetFPSScript.TARGET_FRAME_RATE, 60);
    }

    private void Start()
    {
        CollectSpawners();
        weaponController = Transform.ChildCount > 0 && Transform.GetChild(0).ChildCount > 0
            ? Transform.GetChild(0).GetChild(0).GameObject.GetComponent<WeaponScopedController>() : null;
        isStandUp = false;
        // The desktop has no screen dimming to hold off.
        buttonStand = ChildButton(2);
        buttonShoot = ChildButton(5);
        if (PlayerPrefs.HasKey(Global.PARAMETER_VOLUME)) SetVolume();
        epochStart = DateTime.UnixEpoch;
        time = GameTime();
        var dogItem = SettingsControllerScript.instance?.dogItem;
        if (dogItem != null && dogItem.GetHP() > 1 && dogItem.isBuy()) PlaceDog(dogItem);
        PlaceCar();
        StartCoroutine(StartGame());
        OnClickStart();
    }

    private void Update()
    {
        if (!MouseCapture.ButtonsPlay() || !Engine.Input.Input.GetMouseButtonDown(1) || BinocularsOpen()) return;
        if (PKMscoped)
        {
            AimingFalse();
            PKMscoped = false;
        }
        else
        {
            Aiming();
            PKMscoped = true;
        }
    }

    /// <summary>Whole seconds from <see cref="epochStart"/> to now (UTC), truncated towards zero.</summary>
    public long GameTime() => (long)(Time.UtcNow - epochStart).TotalSeconds;

    /// <summary>Leaves the hunt through "Loading" to the lodge; the result is saved when the scene is torn down.</summary>
    public void Exit()
    {
        PlayerPrefs.SetString(Global.SCENE_TARGET_NAME, SettingsControllerScript.MenuSceneName);
        SceneManager.LoadSceneAsync(LoadingScenes.SceneName);
    }

    /// <summary>Shows the settings screen so that closing it only hides it again.</summary>
    public void Settings()
    {
        settings?.SetActive(true);
        if (manageSettings != null) manageSettings.screen = 0;
    }

    /// <summary>The listener's master volume becomes the stored "volume" (clamped to 0..1).</summary>
    public void SetVolume() => AudioListener.Volume = StoredFloat.Volume();

    private Button? ChildButton(int index)
    {
        if (interfaceGame == null || interfaceGame.Transform.ChildCount <= index) return null;
        return interfaceGame.Transform.GetChild(index).GameObject.GetComponent<Button>();
    }
}

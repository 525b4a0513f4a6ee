using System.Numerics;
using Veldaro.Engine.Storage;

namespace Veldaro.Data;

/// <summary>
/// The one settings controller (it sits in the first scene "Start" and survives scene loads; a second copy destroys
/// itself). It owns the item catalogue, the player's selections, the selected ground with the grounds' clothing and
/// vehicle types, the noise-sphere tuning factors and the remote values. Every subsystem reaches it through
/// <see cref="instance"/>; the lists and selections are valid from its Awake on.
/// </summary>
public partial class SettingsControllerScript : Behaviour
{
    public static SettingsControllerScript? instance;

    /// <summary>String: the selected hunting ground (default "Kuwait").</summary>
    public const string SELECT_SCENE_NAME = "select_scene_neame";
    public const string DefaultSceneName = "Kuwait";
    /// <summary>The lodge's scene: the next target whenever a game is interrupted outside it.</summary>
    public const string MenuSceneName = "Menu";

    public int weaponIndex;
    public List<WeaponsCharacteristics> weapons = new();
    public int binocularIndex;
    public List<BinocularasCharacteristics> binoculars = new();
    public int clotherIndex;
    public List<ClothesCharacteristics> clothes = new();
    public int dogIndex;
    public List<DogCharacteristics> dogs = new();
    public int carIndex;
    public List<CarCharacteristics> cars = new();
    public WeaponsCharacteristics weaponItem = null!;
    public BinocularasCharacteristics binocularItem = null!;
    public ClothesCharacteristics clothesItem = null!;
    /// <summary>The selected dog; null means no dog, for every reader.</summary>
    public DogCharacteristics? dogItem;
    public CarCharacteristics carItem = null!;
    public string selectSceneName = DefaultSceneName;
    public bool mapIsReady;

    // Noise-sphere tuning, set and read by the player's body and the shooting controller.
    public float koeffSphere = 1f;
    public float walkKoeff = 1f;
    public float sitKoeff = 1f;
    public int PlayerSphere = 10;
    public int PlayerSphereK = 1;
    public int PlayerKoefAfterShot = 1;
    public float PlayerSphereCar = 1.5f;
    public Vector3 sphereOffset = Vector3.Zero;

    /// <summary>A ground was chosen on the map in this visit of the lodge.</summary>
    public bool MapIsReady { get => mapIsReady; set => mapIsReady = value; }

    private void Awake()
    {
        if (!IsMissing(instance) && instance != this)
        {
            Destroy(GameObject);
            return;
        }
        instance = this;
        DontDestroyOnLoad(GameObject);
        weapons = Catalogue.CreateWeapons();
        binoculars = Catalogue.CreateBinoculars();
        clothes = Catalogue.CreateClothes();
        dogs = Catalogue.CreateDogs();
        cars = Catalogue.CreateCars();
        selectSceneName = PlayerPrefs.GetString(SELECT_SCENE_NAME, DefaultSceneName);
        InitializeCharacterSettings();
        StartRemoteConfig();
        StartAds();
    }

    /// <summary>Only the live controller stores "Menu" as the next target; a duplicate writes nothing.</summary>
    private void OnDestroy()
    {
        if (instance != this) return;
        PlayerPrefs.SetString(Global.SCENE_TARGET_NAME, MenuSceneName);
        instance = null;
    }

    /// <summary>A game interrupted outside the lodge returns through the loading screen to the lodge.</summary>
    private void OnApplicationPause(bool paused)
    {
        if (instance != this) return;
        if (SceneManager.ActiveScene.Name != MenuSceneName) PlayerPrefs.SetString(Global.SCENE_TARGET_NAME, MenuSceneName);
    }

    /// <summary>Forgets the live instance (tests start every world afresh).</summary>
    public static void ResetInstance() => instance = null;
}

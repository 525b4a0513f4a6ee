using Veldaro.Data;
using Veldaro.Engine.Rendering;
using Veldaro.Engine.UI;

namespace Veldaro.Hunt;

/// <summary>
/// The binocular view, on the binocular overlay of the hunt's interface. Its toggle (<see cref="OnClick"/>, also the
/// "q" key) hides the hunt's controls and the weapon, zooms the camera to the binoculars' magnification with a lower
/// look sensitivity, blocks firing and switches a night or thermal view on; closing restores all of it. Binoculars
/// with a rangefinder show the distance at the view's centre every 40 frames and, with desktop play, zoom by the
/// mouse wheel; the multi-zoom binoculars offer 2x, 4x and 8x buttons. The overlay is hidden while the view is
/// closed, so its per-frame work runs only while it is open (and its first frame is the first opening).
/// </summary>
public partial class BinocularsScript : Behaviour
{
    public const string KEY_FOV_VALUE = "key_fov_value";
    public const string MultiZoomName = "binocular_m";

    // Hidden while the view is open, shown again when it closes; any may be absent.
    public GameObject? leftJoystick;
    public GameObject? minimap;
    public GameObject? exit;
    public GameObject? settings;
    public GameObject? aim;
    public GameObject? shoot;
    public GameObject? belt;
    public GameObject? changeBullet;
    public GameObject? seatDown;
    public GameObject? decoy;
    public GameObject? dog;
    public GameObject? expireancel;
    /// <summary>The weapon holder, hidden while the view is open; its aim is applied again on closing.</summary>
    public GameObject? weapon;
    /// <summary>The toggle button and its pictures for closed and open.</summary>
    public Button? binocularas;
    public Texture? binocularasGray;
    public Texture? binocularasWhite;
    public Camera? camera;
    public ShotController? shotController;
    public Texture? pressedButton;
    public Texture? normalButton;
    /// <summary>The rangefinder's reading.</summary>
    public Text? distance;
    public Button? button2x;
    public Button? button4x;
    public Button? button8x;
    public int showLengthTick;
    public bool pressed;
    /// <summary>The camera's field of view before the view opened.</summary>
    public float fov;
    public bool blockedBinoc;
    public float fov2x = 30f;
    public float fov4x = 15f;
    public float fov8x = 8f;
    public float defaultSensetivity = 1f;
    public bool flagShowDistance;
    public bool decoyIsShow;
    public bool dogyIsShow;
    public GameObject? nightVision;
    public GameObject? thermoVision;

    /// <summary>While set (a reload runs) the toggle neither opens nor closes the view.</summary>
    public bool BlockedBinoc { get => blockedBinoc; set => blockedBinoc = value; }

    private FPCamera? Look => camera?.GetComponent<FPCamera>();

    private static BinocularasCharacteristics? Item => SettingsControllerScript.instance?.binocularItem;

    /// <summary>The overlay's first frame: the zoom buttons of the multi-zoom binoculars, or the fixed zoom of the others.</summary>
    private void Start()
    {
        getDefaultSensetivity();
        var item = Item;
        if (item == null) return;
        if (item.GetName() == MultiZoomName)
        {
            if (item.GetZoom2()) Show(button2x, true);
            if (item.GetZoom4()) Show(button4x, true);
            if (item.GetZoom8()) Show(button8x, true);
            return;
        }
        Show(button2x, false);
        Show(button4x, false);
        Show(button8x, false);
        if (item.GetZoom2()) setFov2x();
        if (item.GetZoom4()) setFov4x();
        if (item.GetZoom8()) setFov8x();
    }

    /// <summary>The toggle: opens or closes the view, unless a reload blocks it.</summary>
    public void OnClick()
    {
        if (blockedBinoc) return;
        if (!pressed) Open();
        else Close();
    }

    /// <summary>Night and thermal binoculars switch their view of the camera on (true) or off.</summary>
    public void ShowNight(bool value)
    {
        if (nightVision == null || thermoVision == null) GetLink();
        var item = Item;
        if (item is NightVision) nightVision?.SetActive(value);
        else if (item is ThermoVision) thermoVision?.SetActive(value);
    }

    /// <summary>Finds the camera's night and thermal views: its children standing for them, else children 3 and 4.</summary>
    public void GetLink()
    {
        if (camera == null) return;
        var t = camera.Transform;
        for (int i = 0; i < t.ChildCount; i++)
        {
            var overlay = t.GetChild(i).GameObject.GetComponent<VisionOverlay>();
            if (overlay == null) continue;
            if (overlay.mode == ViewMode.NightVision) nightVision ??= overlay.GameObject;
            else if (overlay.mode == ViewMode.Thermal) thermoVision ??= overlay.GameObject;
        }
        if (nightVision == null && t.ChildCount > 3) nightVision = t.GetChild(3).GameObject;
        if (thermoVision == null && t.ChildCount > 4) thermoVision = t.GetChild(4).GameObject;
    }

    private static void Show(Button? button, bool shown) => button?.GameObject.SetActive(shown);
}

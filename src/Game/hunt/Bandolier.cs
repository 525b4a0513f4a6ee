using Veldaro.Data;
using Veldaro.Engine.Input;
using Veldaro.Engine.Rendering;
using Veldaro.Engine.Storage;
using Veldaro.Engine.UI;

namespace Veldaro.Hunt;

/// <summary>
/// The magazine: its round count and the display of it on the hunt's interface, and the door to the ammunition menu
/// (Tab or the ammunition button). Every hunt starts with a full magazine. The last one started is <see cref="instance"/>.
/// </summary>
public partial class Bandolier : Behaviour
{
    public static Bandolier? instance;

    /// <summary>Rounds in the magazine.</summary>
    public int currenCount;
    /// <summary>The magazine's size.</summary>
    public int count;
    /// <summary>The ammunition menu may open (false while a reload runs).</summary>
    public bool canChangeBullet = true;

    public Canvas? canvas;
    public Image? background;
    public Image? typeBullet;
    /// <summary>Templates of the display's pictures and texts; plain ones are made when empty.</summary>
    public Prefab? imageTemplate;
    public Prefab? textTemplate;
    public Image? reloadImage;
    public Text? text;
    public Text? textCurrebtCount, textCount, textMaxCount;
    /// <summary>The reload mark while the magazine is full and while it is not, and the round beside the count.</summary>
    public Texture? reload, reloadEmpty, bulletCharging;
    /// <summary>The ammunition menu, and the two interfaces it hides while open.</summary>
    public GameObject? selectBullet;
    public GameObject? interfaceCanvas, joystikCanvas;
    /// <summary>The weapon holder, whose reload an empty magazine starts (found when not set).</summary>
    public WeaponScopedController? scopedController;

    /// <summary>The rifles and the bows have a single load: their menu never opens.</summary>
    public static readonly IReadOnlySet<string> SingleLoadWeapons = new HashSet<string>(StringComparer.Ordinal)
    {
        Rifle_223.name, Snipe_308.name, Snipe_338.name, Snipe_223.name, Rifle_45.name, Rifle_338.name, SnipeNight.name,
    };

    private void Start()
    {
        instance = this;
        currenCount = count = SettingsControllerScript.instance?.weaponItem?.GetCountBullet() ?? 1;
        scopedController ??= FindObjectOfType<WeaponScopedController>(includeInactive: true);
        BuildDisplay();
    }

    private void Update()
    {
        if (Input.GetKeyDown("tab")) SelectBulletClick();
    }

    /// <summary>Opens the ammunition menu (Tab and the ammunition button); the first press ever is reported once.</summary>
    public void SelectBulletClick()
    {
        if (!canChangeBullet) return;
        if (!PlayerPrefs.HasKey(Global.PARAMETER_USED_SHELLS))
        {
            Analytics.SendMessage(Analytics.MESSAGE_SHELL_CHOISE);
            PlayerPrefs.SetInt(Global.PARAMETER_USED_SHELLS, 1);
        }
        string weapon = SettingsControllerScript.instance?.weaponItem?.GetName() ?? "";
        if (SingleLoadWeapons.Contains(weapon) || weapon.Contains("bow", StringComparison.Ordinal)) return;
        interfaceCanvas?.SetActive(false);
        joystikCanvas?.SetActive(false);
        selectBullet?.SetActive(true);
        DesktopPlay.FreePointer();
    }

    /// <summary>One round fired; an empty magazine starts the reload at once.</summary>
    public void DecBullet()
    {
        currenCount -= 1;
        ShowCount();
        if (currenCount == 0) scopedController?.StartReload();
        if (currenCount < count && reloadImage != null) reloadImage.Sprite = reloadEmpty;
    }

    /// <summary>One round loaded; a full magazine shows the full mark again.</summary>
    public void IncBullet()
    {
        currenCount += 1;
        ShowCount();
        if (currenCount == count && reloadImage != null) reloadImage.Sprite = reload;
    }

    public int GetCurrentCount() => currenCount;
    public int GetCount() => count;
    public Bandolier? GetInstance() => instance;
    public void setCanChangeBullet(bool value) => canChangeBullet = value;

    /// <summary>Empties the magazine (whatever the value): a change of load reloads it whole.</summary>
    public void setCurrentCount(int value)
    {
        currenCount = 0;
        ShowCount();
        if (reloadImage != null) reloadImage.Sprite = reloadEmpty;
    }

    /// <summary>Sets both counts and shows them.</summary>
    public void Initialized(int n)
    {
        currenCount = count = n;
        ShowCount();
        if (textCount != null) textCount.Content = " / " + count;
    }

    private void ShowCount()
    {
        if (text != null) text.Content = currenCount.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>Forgets the last magazine (tests start every world afresh).</summary>
    public static void ResetInstance() => instance = null;
}

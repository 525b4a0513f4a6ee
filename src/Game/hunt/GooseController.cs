using Veldaro.Animals;
using Veldaro.Data;
using Veldaro.Engine.Input;
using Veldaro.Engine.Rendering;
using Veldaro.Engine.Storage;
using Veldaro.Engine.UI;

namespace Veldaro.Hunt;

/// <summary>
/// The sit and decoy controls of the hunt's interface, on every ground: sitting (the Space key too) lowers the body and
/// the noise, "q" presses the binoculars button, and where there are geese the decoy button ("e") calls them. On a
/// ground without geese <see cref="spawnScript"/> is empty.
/// </summary>
public class GooseController : Behaviour
{
    public const string BinocularsName = "Binoculras";
    public const string CarTag = "car";

    public Button? seetDown;
    public Button? decoy;
    public MoveScript? moveScript;
    /// <summary>The goose spawner; empty where there are no geese.</summary>
    public BaseSpawnScript? spawnScript;
    public bool isSitDown;
    public Texture? seetDownWhite, seetDownGray, decoyWhite, decoyGray;
    /// <summary>Shown while the decoy button is not.</summary>
    public GameObject? marker;
    /// <summary>The vehicle, found by its tag on the first sit in a vehicle.</summary>
    public GameObject? car;
    public bool usedDecoy, usedSit, usedStand;
    public GameObject? _binocular;

    private void Start() => _binocular = GameObject.Find(BinocularsName);

    private void Update()
    {
        if (Input.GetKeyDown("space")) SitDown();
        if (Input.GetKeyDown("q")) PressBinoculars();
        if (Input.GetKeyDown("e") && decoy != null && decoy.GameObject.ActiveInHierarchy) Decoy();
    }

    /// <summary>Received as "ActivateControll" when the player enters (true) or leaves the goose zone.</summary>
    public void ActivateControll(bool value)
    {
        decoy?.GameObject.SetActive(value);
        marker?.SetActive(!value);
    }

    /// <summary>Sits the player down or stands them up; the first use of each is reported once.</summary>
    public void SitDown()
    {
        if (isSitDown) FirstUse(Global.PARAMETER_GOOSE_SIT, Analytics.MESSAGE_GOOSE_SIT);
        else FirstUse(Global.PARAMETER_GOOSE_STAND, Analytics.MESSAGE_GOOSE_STAND);
        isSitDown = !isSitDown;
        var settings = SettingsControllerScript.instance;
        if (settings != null) settings.sitKoeff = isSitDown ? Config.SIT_SPHERE : Config.NORML_SPHERE;
        var picture = isSitDown ? seetDownWhite : seetDownGray;
        var image = seetDown?.GetComponent<Image>();
        if (image != null && picture != null) image.Sprite = picture;
        moveScript?.GameObject.SendMessage(nameof(MoveScript.SeetDown), isSitDown);
        if (!IsMissing(spawnScript)) spawnScript!.GameObject.SendMessage("ChangeDistance", isSitDown);
        if (settings != null && settings.isActivateCar)
        {
            if (IsMissing(car)) car = GameObject.FindWithTag(CarTag);
            car?.SendMessage("BreakTorque", isSitDown);
        }
    }

    /// <summary>Calls geese to the decoys; the first use is reported once.</summary>
    public void Decoy()
    {
        FirstUse(Global.PARAMETER_GOOSE_DECOY, Analytics.MESSAGE_GOOSE_DECOY);
        if (!IsMissing(spawnScript)) spawnScript!.GameObject.SendMessage("AddBird");
    }

    private void PressBinoculars()
    {
        if (IsMissing(_binocular)) _binocular = GameObject.Find(BinocularsName);
        _binocular?.GetComponent<Button>()?.OnClick.Invoke();
    }

    private static void FirstUse(string key, string message)
    {
        if (PlayerPrefs.HasKey(key)) return;
        Analytics.SendMessage(message);
        PlayerPrefs.SetInt(key, 1);
    }
}

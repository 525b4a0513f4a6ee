using System.Numerics;
using Veldaro.Engine.Rendering;
using Veldaro.Engine.Storage;
using Veldaro.Engine.UI;
using Veldaro.Hunt.Hud;
using Veldaro.Lodge;

namespace Veldaro.Data;

/// <summary>
/// A short line at the top of every screen (lodge and hunt) while progress is not being saved, or for a while after a
/// damaged save was set aside (with where it went), in the player's language. It sits above every canvas, takes no
/// clicks, and reads the store's status once a frame; one live instance across scene loads (made by "Start").
/// </summary>
public class SaveNotice : Behaviour
{
    public const string ObjectName = "SaveNotice";
    public const string KEY_NOT_SAVED = "save_not_saved";
    public const string KEY_SET_ASIDE = "save_set_aside";
    /// <summary>Real seconds the set-aside line shows.</summary>
    public const double SetAsideSeconds = 30;
    private const int Order = 50;

    public static SaveNotice? instance;

    public Text? line;
    private GameObject? _panel;
    private double? _setAsideSince;
    private StoreStatus _shown = StoreStatus.Fine;

    /// <summary>The notice object: its own canvas with a dark strip and the line, hidden until needed.</summary>
    public static SaveNotice Build()
    {
        var canvas = Ui.Canvas(ObjectName, Order);
        var strip = Ui.Rect("Strip", canvas.RectTransform, Ui.Top, new Vector2(0f, -6f), new Vector2(780f, 40f), new Vector2(0.5f, 1f));
        Ui.Image(strip, new Color(0.08f, 0.02f, 0.02f, 0.85f), raycast: false);
        var text = Ui.Text(Ui.Stretch("Line", strip, 6f), "", 24, TextAnchor.MiddleCenter, new Color(1f, 0.86f, 0.55f));
        text.BestFit = true;
        text.BestFitMinSize = 12;
        text.BestFitMaxSize = 24;
        text.RaycastTarget = false;
        var notice = canvas.GameObject.AddComponent<SaveNotice>();
        notice.line = text;
        notice._panel = strip.GameObject;
        strip.GameObject.SetActive(false);
        return notice;
    }

    /// <summary>The line the player reads now ("" when nothing is to be said).</summary>
    public string Shown => _panel != null && _panel.ActiveSelf ? line?.Content ?? "" : "";

    private void Awake()
    {
        if (!IsMissing(instance) && instance != this)
        {
            Destroy(GameObject);
            return;
        }
        instance = this;
        DontDestroyOnLoad(GameObject);
    }

    private void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    private void Update()
    {
        var status = World.Current.Store.Status;
        double now = Time.RealtimeSinceStartup;
        if (status.SetAsidePath != null) _setAsideSince ??= now;
        bool setAside = status.SetAsidePath != null && now - _setAsideSince < SetAsideSeconds;
        var wanted = new StoreStatus(status.Saving, setAside ? status.SetAsidePath : null);
        if (wanted == _shown) return;
        _shown = wanted;
        if (line != null)
        {
            line.Content = !wanted.Saving
                ? LodgeTexts.Get(KEY_NOT_SAVED, "Progress is not being saved")
                : LodgeTexts.Get(KEY_SET_ASIDE, "A damaged save was set aside: {0}").Replace("{0}", wanted.SetAsidePath ?? "");
        }
        _panel?.SetActive(wanted != StoreStatus.Fine);
    }

    /// <summary>Forgets the live instance (tests start every world afresh).</summary>
    public static void ResetInstance() => instance = null;
}

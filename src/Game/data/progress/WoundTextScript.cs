using System.Globalization;
using System.Numerics;
using Veldaro.Engine.Animation;
using Veldaro.Engine.UI;

namespace Veldaro.Data;

/// <summary>
/// The hunt's wound-fine text: while the hunt's fine is not 0 it reads the localized "wounded" + ": -" + the fine and
/// shows its icon (the first child); it plays "woundedAnim" when the fine changed.
/// </summary>
public class WoundTextScript : Behaviour
{
    public const string ANIMATION = "woundedAnim";
    public const string KEY = "wounded";

    public Text? score;
    public Animator? anim;
    public int current_score;

    private void Awake()
    {
        score = GetComponent<Text>();
        anim = GetComponent<Animator>();
    }

    /// <summary>Lays the text out from its parent canvas's width w and height h: at (0.45 w, −0.16 h), sized (0.5 h, 0.1 h).</summary>
    private void Start()
    {
        var canvas = Transform.Parent?.GetComponentInParent<Canvas>(true);
        if (canvas != null && Transform is RectTransform rect)
        {
            var (w, h) = (canvas.PixelSize.X, canvas.PixelSize.Y);
            rect.AnchoredPosition = new Vector2(0.45f * w, -0.16f * h);
            rect.SizeDelta = new Vector2(0.5f * h, 0.1f * h);
        }
        current_score = 0;
    }

    private void FixedUpdate()
    {
        int wound = ScoreManager.instance?.scoreWound ?? 0;
        var icon = Transform.ChildCount > 0 ? Transform.GetChild(0).GameObject : null;
        if (wound != 0)
        {
            string label = LocalizationManager.instance?.GetLocalizedValue(KEY) ?? KEY;
            if (score != null) score.Content = label + ": -" + wound.ToString(CultureInfo.InvariantCulture);
            if (icon != null && !icon.ActiveSelf) icon.SetActive(true);
        }
        else
        {
            if (score != null) score.Content = "";
            if (icon != null && icon.ActiveSelf) icon.SetActive(false);
        }
        if (wound == current_score) return;
        current_score = wound;
        anim?.Play(ANIMATION);
    }
}

using System.Numerics;
using Veldaro.Data;
using Veldaro.Engine.Animation;
using Veldaro.Engine.Audio;
using Veldaro.Engine.Rendering;
using Veldaro.Engine.Rendering.Text;
using Veldaro.Engine.UI;

namespace Veldaro.Hunt.Hud;

/// <summary>
/// The hunt's progress on its interface: the level bar along the top (the player's <see cref="LevelScript"/>, which
/// places it), the money beside it (<see cref="ScoreTextScript"/>), the wound fine below it
/// (<see cref="WoundTextScript"/>), and the shot's feedback with its mark round the aim point. The numbers pulse when
/// they change, so a take, a fine and a pay-back are seen as they happen.
/// </summary>
public static class HuntProgress
{
    public const string BarName = "LevelBar", MoneyName = "Money", WoundName = "WoundText", MarkName = "HitMark";

    /// <summary>Builds the parts for a 720-unit canvas; <see cref="ProgressLayout"/> fits them to the real one.</summary>
    public static void Build(RectTransform canvas, GameObject capsule, GameObject viewer)
    {
        const float h = 720f;
        var level = capsule.GetComponent<LevelScript>() ?? capsule.AddComponent<LevelScript>();
        var bar = Ui.Slider(BarName, canvas, 0f, Expirience.levels[1], 0f, handle: false);
        bar.Interactable = false;
        var barRt = (RectTransform)bar.Transform;
        barRt.AnchorMin = barRt.AnchorMax = Ui.TopLeft;
        barRt.SizeDelta = new Vector2(0.5f * h, 0.07f * h);
        barRt.AnchoredPosition = new Vector2(0.9f * h, -0.06f * h);
        var badge = Ui.Rect("LevelBackground", barRt, Ui.Center, new Vector2(-0.29f * h, 0f), new Vector2(0.1f * h, 0.1f * h));
        level.levelBackground = Ui.Image(badge, new Color(0.85f, 0.62f, 0.2f, 1f), HudIcons.Disc(light: true), raycast: false);
        level.levelText = Ui.Text(Ui.Stretch("Level", badge), "0", 30, TextAnchor.MiddleCenter, new Color(0.15f, 0.1f, 0.05f), FontStyle.Bold);
        level.slider = bar;
        level.canvas = canvas.GameObject.GetComponent<Canvas>();

        Money(canvas, h);
        Wound(canvas, h);

        var mark = Ui.Rect(MarkName, canvas, Ui.Center, Vector2.Zero, new Vector2(0.11f * h, 0.11f * h));
        canvas.GameObject.AddComponent<ProgressLayout>();
        var feedback = canvas.GameObject.AddComponent<ShotFeedback>();
        feedback.mark = Ui.Image(mark, ShotFeedback.HitColor, HudIcons.HitMark(), raycast: false);
        feedback.source = canvas.GameObject.AddComponent<AudioSource>();
        feedback.source.Volume = 0.6f;
        feedback.hitClip = ShotFeedback.HitSound();
        feedback.viewer = viewer;
        if (capsule.GetComponent<ShotController>() is { } shot) shot.feedback = feedback;
    }

    /// <summary>The money: a plate (child 0), a coin (child 1) and the number (child 2, which the money text reads).</summary>
    private static void Money(RectTransform canvas, float h)
    {
        var money = Ui.Rect(MoneyName, canvas, Ui.TopLeft, Vector2.Zero, Vector2.One);
        Ui.Image(Ui.Stretch("Plate", money), new Color(0.05f, 0.06f, 0.05f, 0.6f), raycast: false);
        var coin = Ui.Rect("Coin", money, new Vector2(0f, 0.5f), Vector2.Zero, Vector2.One);
        Ui.Image(coin, new Color(1f, 0.8f, 0.25f), HudIcons.Disc(light: true), raycast: false);
        var text = Ui.Text(Ui.Rect("Text", money, Ui.Center, Vector2.Zero, Vector2.One), "0", 28, TextAnchor.MiddleCenter, Color.White, FontStyle.Bold);
        LayOutMoney(money, h);
        money.GameObject.AddComponent<Animator>();
        money.GameObject.AddComponent<ScoreTextScript>();
        var pulse = money.GameObject.AddComponent<ChangePulse>();
        pulse.text = text;
        pulse.state = ScoreTextScript.ANIMATION;
    }

    /// <summary>
    /// The money sits right of the level bar (which its own script places at 0.9 h from the left, 0.5 h wide), all
    /// in units of the canvas height <paramref name="h"/>.
    /// </summary>
    public static void LayOutMoney(RectTransform money, float h)
    {
        money.AnchoredPosition = new Vector2(1.27f * h, -0.06f * h);
        money.SizeDelta = new Vector2(0.22f * h, 0.07f * h);
        var coin = (RectTransform)money.GetChild(1);
        coin.AnchoredPosition = new Vector2(0.04f * h, 0f);
        coin.SizeDelta = new Vector2(0.05f * h, 0.05f * h);
        var number = (RectTransform)money.GetChild(2);
        number.AnchoredPosition = new Vector2(0.03f * h, 0f);
        number.SizeDelta = new Vector2(0.15f * h, 0.07f * h);
        number.GameObject.GetComponent<Text>()!.FontSize = Math.Max(12, (int)(0.039f * h));
    }

    /// <summary>The wound fine's text with its icon (child 0, shown while a fine stands); it places itself.</summary>
    private static void Wound(RectTransform canvas, float h)
    {
        var wound = Ui.Rect(WoundName, canvas, Ui.TopLeft, Vector2.Zero, new Vector2(0.5f * h, 0.1f * h));
        var text = Ui.Text(wound, "", 30, TextAnchor.MiddleCenter, ChangePulse.Down, FontStyle.Bold);
        var icon = Ui.Rect("Icon", wound, new Vector2(0f, 0.5f), new Vector2(0.02f * h, 0f), new Vector2(0.05f * h, 0.05f * h));
        Ui.Image(icon, ChangePulse.Down, HudIcons.Cross(), raycast: false);
        icon.GameObject.SetActive(false);
        wound.GameObject.AddComponent<Animator>();
        wound.GameObject.AddComponent<WoundTextScript>();
        var pulse = wound.GameObject.AddComponent<ChangePulse>();
        pulse.text = text;
        pulse.state = WoundTextScript.ANIMATION;
    }
}

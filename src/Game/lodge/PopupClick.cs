using System.Numerics;
using Veldaro.Engine.UI;

namespace Veldaro.Lodge;

/// <summary>
/// The information popup's taps. A tap on the popup dismisses the first card still shown (top, centre, bottom) and
/// the bottom card with it; a card's own button dismisses that card. When no card is left the popup closes and
/// <see cref="main"/> is shown. Cards left are placed again: two as a pair above and below the middle, one alone in it.
/// </summary>
public class PopupClick : Behaviour
{
    public GameObject? popup;
    public GameObject? main;
    public Image? imgTop, imgCenter, imgBot;
    public PopUpScalable? script;
    public bool isActivate1 = true, isActivate2 = true, isActivate3 = true;

    /// <summary>A tap on the popup.</summary>
    public void OnClick()
    {
        bool dismissed = AnyShown;
        if (isActivate1) Dismiss(ref isActivate1, imgTop, place: true);
        else if (isActivate2) Dismiss(ref isActivate2, imgCenter, place: true);
        else if (isActivate3) Dismiss(ref isActivate3, imgBot, place: false);
        if (dismissed) Vote();
        Log.Debug("canvas click");
    }

    public void ClickTop()
    {
        isActivate1 = false;
        isActivate3 = false;
        imgTop?.GameObject.SetActive(false);
        Place();
        if (!isActivate2) Vote();
    }

    public void ClickCenter()
    {
        isActivate2 = false;
        isActivate3 = false;
        imgCenter?.GameObject.SetActive(false);
        Place();
        if (!isActivate1) Vote();
    }

    public void ClickBot()
    {
        isActivate3 = false;
        imgBot?.GameObject.SetActive(false);
        Place();
        if (!isActivate1 && !isActivate2) Vote();
    }

    /// <summary>The information button: every card shown and laid out again, then the bottom card dismissed.</summary>
    public void Resume()
    {
        isActivate1 = isActivate2 = isActivate3 = true;
        foreach (var card in new[] { imgTop, imgCenter, imgBot }) card?.GameObject.SetActive(true);
        script?.Layout();
        ClickBot();
    }

    /// <summary>After every dismissal: the bottom card goes, the rest is placed, and with no card left the popup closes.</summary>
    public void Vote()
    {
        isActivate3 = false;
        imgBot?.GameObject.SetActive(false);
        Place();
        if (AnyShown) return;
        popup?.SetActive(false);
        main?.SetActive(true);
    }

    private bool AnyShown => isActivate1 || isActivate2 || isActivate3;

    private void Dismiss(ref bool shown, Image? card, bool place)
    {
        shown = false;
        card?.GameObject.SetActive(false);
        if (place) Place();
    }

    /// <summary>Places the shown cards by the three flags.</summary>
    public void Place()
    {
        var size = script?.CanvasSize() ?? new Vector2(Screen.Width, Screen.Height);
        bool upperShown = isActivate1 || isActivate2;
        if ((isActivate1 && isActivate2) || (upperShown && isActivate3))
        {
            Pair(isActivate1 ? imgTop : imgCenter, isActivate3 ? imgBot : imgCenter, size);
            return;
        }
        var single = isActivate1 ? imgTop : isActivate2 ? imgCenter : imgBot;
        Set(single, Vector2.Zero, size);
    }

    /// <summary>Two cards as a pair: the upper at 0.2H above the middle, the lower 0.2H below it.</summary>
    public static void Pair(Image? upper, Image? lower, Vector2 size)
    {
        Set(upper, new(0f, 0.2f * size.Y), size);
        Set(lower, new(0f, -0.2f * size.Y), size);
    }

    private static void Set(Image? card, Vector2 at, Vector2 size)
    {
        if (card?.Transform is not RectTransform rt) return;
        rt.SizeDelta = new Vector2(0.8f * size.X, 0.3f * size.Y);
        rt.AnchoredPosition = at;
    }
}

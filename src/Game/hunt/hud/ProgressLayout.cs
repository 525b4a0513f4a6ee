using System.Numerics;
using Veldaro.Engine.UI;

namespace Veldaro.Hunt.Hud;

/// <summary>
/// Fits the hunt's money and the hit mark to the interface canvas at the first frame and whenever its height changes
/// (the level bar and the wound fine are placed by their own scripts, in the same units of the height).
/// </summary>
public class ProgressLayout : Behaviour
{
    private float _laidOutFor;

    private void LateUpdate()
    {
        if (Transform is not RectTransform canvas) return;
        float h = canvas.Rect.Height;
        if (h <= 0f || h == _laidOutFor) return;
        _laidOutFor = h;
        if (canvas.Find(HuntProgress.MoneyName) is RectTransform money) HuntProgress.LayOutMoney(money, h);
        if (canvas.Find(HuntProgress.MarkName) is RectTransform mark) mark.SizeDelta = new Vector2(0.11f * h, 0.11f * h);
    }
}

using System.Collections;
using System.Numerics;
using Veldaro.Engine.Storage;
using Veldaro.Engine.UI;

namespace Veldaro.Lodge;

/// <summary>
/// Lays the settings screen out by the pixel size of its canvas when it is created: children 0 and 2 the sliders, 1, 3
/// and 10 their texts, 4 and 5 the buttons, 11 the frame-rate switch. The switch shows the stored rate; a frame later
/// the texts 9, 1 and 3 take the size the title (child 7) fitted itself to.
/// </summary>
public class ScalableSettingsScript : Behaviour
{
    private void Start()
    {
        var canvas = GetComponentInParent<Canvas>(includeInactive: true);
        var size = canvas?.PixelSize ?? new Vector2(Screen.Width, Screen.Height);
        float w = size.X, h = size.Y;
        Place(0, new(-0.25f * w, 0.105f * h), new(0.4f * w, 0.07f * h));
        Place(1, new(0.25f * w, 0.105f * h), new(0.4f * w, 0.07f * h));
        Place(2, new(-0.25f * w, 0.035f * h), new(0.4f * w, 0.07f * h));
        Place(3, new(0.25f * w, 0.035f * h), new(0.4f * w, 0.07f * h));
        Place(5, new(-0.075f * h, -0.075f * h), new(0.1f * h, 0.1f * h));
        Place(4, new(-0.275f * h, -0.075f * h), new(0.1f * h, 0.1f * h));
        Place(11, new(-0.25f * w, -0.105f * h), new(0.4f * w, 0.056f * h));
        Place(10, new(0.25f * w, -0.105f * h), new(0.4f * w, 0.07f * h));
        var toggle = Child<Toggle>(11);
        toggle?.SetIsOnWithoutNotify(PlayerPrefs.GetInt(SetFPSScript.TARGET_FRAME_RATE, 60) == 30);
        StartCoroutine(FitTexts());
    }

    private IEnumerator FitTexts()
    {
        yield return null;
        var title = Child<Text>(7);
        if (title == null) yield break;
        int size = title.FittedFontSize;
        foreach (int i in new[] { 9, 1, 3 })
        {
            var text = Child<Text>(i);
            if (text == null) continue;
            text.BestFit = false;
            text.FontSize = size;
        }
    }

    private void Place(int index, Vector2 position, Vector2 size)
    {
        if (index >= Transform.ChildCount || Transform.GetChild(index) is not RectTransform rt) return;
        rt.AnchoredPosition = position;
        rt.SizeDelta = size;
    }

    private T? Child<T>(int index) where T : class
        => index < Transform.ChildCount ? Transform.GetChild(index).GameObject.GetComponent<T>() : null;
}

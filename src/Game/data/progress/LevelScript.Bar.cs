using System.Globalization;
using System.Numerics;
using Veldaro.Engine.UI;

namespace Veldaro.Data;

// The level bar's links and drawing; every link may be left empty (a hunt's shooting controller may hold a bar
// that shows nothing).
public partial class LevelScript
{
    public Slider? slider;
    public Text? levelText;
    /// <summary>The notice that a newer version exists; shown, never hidden again in the scene.</summary>
    public Text? updatedText;
    public Image? levelBackground;
    public Canvas? canvas;

    /// <summary>
    /// Lays the bar out from the canvas height h: the bar at (0.9 h, −0.06 h) sized (0.5 h, 0.07 h), the level
    /// background at (−0.29 h, 0) sized (0.1 h, 0.1 h).
    /// </summary>
    public void setPosition()
    {
        if (canvas == null) return;
        float h = canvas.PixelSize.Y;
        if (slider?.Transform is RectTransform bar)
        {
            bar.AnchoredPosition = new Vector2(0.9f * h, -0.06f * h);
            bar.SizeDelta = new Vector2(0.5f * h, 0.07f * h);
        }
        if (levelBackground?.Transform is RectTransform back)
        {
            back.AnchoredPosition = new Vector2(-0.29f * h, 0f);
            back.SizeDelta = new Vector2(0.1f * h, 0.1f * h);
        }
    }

    private void ShowBarValue()
    {
        if (slider != null) slider.Value = currentValue;
    }

    private void ShowBarRange()
    {
        if (slider == null) return;
        slider.MinValue = minValue;
        slider.MaxValue = maxValue;
        slider.Value = currentValue;
    }

    private void ShowLevelText()
    {
        if (levelText != null) levelText.Content = level.ToString(CultureInfo.InvariantCulture);
    }

    private void ShowUpdateNotice()
    {
        if (updatedText != null && !updatedText.GameObject.ActiveSelf) updatedText.GameObject.SetActive(true);
    }
}

namespace Veldaro.Data;

// The level bar's drawing. TODO(ui): once the engine's UI lands, add the editor-set links `slider` (the bar),
// `levelText` (the level number), `updatedText` (the update notice), `levelBackground` (an image) and `canvas`, and
// fill these in: the bar takes minValue/maxValue/currentValue, the text shows the level in decimal.
public partial class LevelScript
{
    /// <summary>
    /// Lays the bar out from the canvas height h: the bar at (0.9 h, −0.06 h) sized (0.5 h, 0.07 h), the level
    /// background at (−0.29 h, 0) sized (0.1 h, 0.1 h).
    /// </summary>
    public void setPosition() { }

    private void ShowBarValue() { }

    private void ShowBarRange() { }

    private void ShowLevelText() { }

    /// <summary>Shows the update notice; it is never hidden again in this scene.</summary>
    private void ShowUpdateNotice() { }
}

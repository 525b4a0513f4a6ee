using System.Numerics;
using Veldaro.Engine.Rendering;
using Veldaro.Engine.Rendering.Text;
using Veldaro.Engine.UI;
using Veldaro.Hunt;
using Veldaro.Hunt.Hud;
using Veldaro.Scenes;

namespace Veldaro.Animals.Birds.Waves;

/// <summary>
/// Puts the timed bird shoot on a ground whose row has it (the teaching ground): "BirdWaves" with the songbird
/// template, the player and his weapon, the ground's height for the birds' heights, and its own small panel: the
/// seconds left and the kills at the top, the stand-up control under the map. The shoot starts with the scene.
/// </summary>
public static class BirdWavesBuilder
{
    public const string ObjectName = "BirdWaves";
    public const string CanvasName = "BirdWavesPanel";

    public static SpawnScript Build(GroundSite site)
    {
        var go = new GameObject(ObjectName);
        var waves = go.AddComponent<SpawnScript>();
        waves.prefab = SongbirdTemplate.Create();
        waves.player = site.Player;
        waves.weaponController = site.Player?.GetComponentInChildren<WeaponScopedController>();
        var field = site.Field;
        waves.groundHeight = field.HeightAt;
        waves.startWithScene = true;

        var canvas = Ui.Canvas(CanvasName, sortingOrder: 1);
        var root = canvas.RectTransform;
        waves.textTimer = Ui.Text(Ui.Rect("Timer", root, Ui.Top, new Vector2(-70f, -40f), new Vector2(120f, 50f)), "180", 34,
            style: FontStyle.Bold);
        waves.testCountKill = Ui.Text(Ui.Rect("Kills", root, Ui.Top, new Vector2(70f, -40f), new Vector2(120f, 50f)), "0", 34,
            color: new Color(1f, 0.85f, 0.3f), style: FontStyle.Bold);
        waves.buttonStndUp = Ui.IconButton("StandUp", root, Ui.TopLeft, new Vector2(80f, -300f), 86f, HudIcons.Sit(),
            () => waves.StandUp(!waves.standUp));
        waves.buttonBackGreen = HudIcons.ActiveDisc();
        waves.buttonBackGray = HudIcons.Disc();
        return waves;
    }
}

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
/// seconds left and the kills at the bottom, the stand-up control under the map. The shoot starts with the scene, or
/// when the hunt's welcome screen is closed where it shows.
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
        if (EngineObject.FindObjectOfType<MenuJoysticScript>() is { } menu)
            waves.holdStart = () => !EngineObject.IsMissing(menu) && menu.WelcomeScreenShown;

        var canvas = Ui.Canvas(CanvasName, sortingOrder: 1);
        var root = canvas.RectTransform;
        // The seconds left and the kills on a dark plate at the bottom's middle, clear of the level bar and the money
        // at the top and of the teaching hints under them.
        var plate = Ui.Rect("Shoot", root, Ui.Bottom, new Vector2(0f, 50f), new Vector2(260f, 56f));
        Ui.Image(plate, new Color(0.08f, 0.09f, 0.1f, 0.7f), raycast: false);
        waves.textTimer = Ui.Text(Ui.Rect("Timer", plate, Ui.Center, new Vector2(-65f, 0f), new Vector2(120f, 50f)), "180", 34,
            style: FontStyle.Bold);
        waves.testCountKill = Ui.Text(Ui.Rect("Kills", plate, Ui.Center, new Vector2(65f, 0f), new Vector2(120f, 50f)), "0", 34,
            color: new Color(1f, 0.85f, 0.3f), style: FontStyle.Bold);
        waves.buttonStndUp = Ui.IconButton("StandUp", root, Ui.TopLeft, new Vector2(80f, -300f), 86f, HudIcons.Sit(),
            () => waves.StandUp(!waves.standUp));
        waves.buttonBackGreen = HudIcons.ActiveDisc();
        waves.buttonBackGray = HudIcons.Disc();
        return waves;
    }
}

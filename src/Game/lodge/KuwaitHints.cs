using System.Numerics;
using Veldaro.Engine.Animation;
using Veldaro.Engine.Rendering;
using Veldaro.Engine.Rendering.Text;
using Veldaro.Engine.UI;
using Veldaro.Hunt.Hud;

namespace Veldaro.Lodge;

/// <summary>
/// The teaching ground's hint canvas "TeachKuwait" under the hunt's interface: children 0 and 1 are the bands the
/// hints of the lower corners hang from (nothing to see), 2 to 12 the hints that <see cref="TeachKuwaitScript"/>
/// shows, each a dark label with a key and what it does, blinking through its animation.
/// </summary>
public static class KuwaitHints
{
    public const string CanvasName = "TeachKuwait";

    private static readonly (string Name, string Key, string Fallback, Vector2 Min, Vector2 Max)[] Hints =
    [
        ("AimHint", "teach_aim", "Right mouse button: aim", new(0.56f, 0.2f), new(0.84f, 0.28f)),
        ("MoveHint", "teach_move", "W A S D: walk", new(0.16f, 0.6f), new(0.44f, 0.68f)),
        ("LookHint", "teach_look", "Mouse: look around", new(0.16f, 0.3f), new(0.44f, 0.38f)),
        ("ShootHint", "teach_shoot", "Left mouse button: shoot", new(0.16f, 0.2f), new(0.44f, 0.28f)),
        ("BinocularsHint", "teach_binoculars", "Q: binoculars", new(0.56f, 0.3f), new(0.84f, 0.38f)),
        ("BirdsHint", "teach_birds", "Snarbills fly over the stand: aim at one and shoot.", new(0.24f, 0.82f), new(0.76f, 0.9f)),
        ("SitHint", "teach_sit", "Space: sit down", new(0.56f, 0.4f), new(0.84f, 0.48f)),
        ("ExitHint", "teach_exit", "M: back to the lodge", new(0.16f, 0.4f), new(0.44f, 0.48f)),
        ("SettingsHint", "teach_settings", "Escape: settings", new(0.56f, 0.5f), new(0.84f, 0.58f)),
        ("StalkHint", "teach_stalk", "Game hears you: walk slowly", new(0.16f, 0.5f), new(0.44f, 0.58f)),
        ("TakeHint", "teach_take", "Walk to the game you shot to take it", new(0.24f, 0.72f), new(0.76f, 0.8f)),
    ];

    public static TeachKuwaitScript Build()
    {
        var canvas = Ui.Canvas(CanvasName, sortingOrder: 0);
        var root = canvas.RectTransform;
        LodgeCard.Area("Left", root, new Vector2(0f, 0f), new Vector2(0.5f, 0.6f));
        LodgeCard.Area("Right", root, new Vector2(0.5f, 0f), new Vector2(1f, 0.6f));
        foreach (var (name, key, fallback, min, max) in Hints)
        {
            var rt = LodgeCard.Area(name, root, min, max);
            Ui.Image(rt, new Color(0f, 0f, 0f, 0.6f), raycast: false);
            LodgeCard.Fit(Ui.Stretch("Text", rt, 6f), LodgeTexts.Get(key, fallback), 28, LodgeCard.Gold, FontStyle.Bold);
            var blink = rt.GameObject.AddComponent<HintBlink>();
            blink.group = rt.GameObject.AddComponent<CanvasGroup>();
            blink.animation = rt.GameObject.AddComponent<Animator>();
            blink.animation.Enabled = false;
            rt.GameObject.SetActive(false);
        }
        return canvas.GameObject.AddComponent<TeachKuwaitScript>();
    }
}

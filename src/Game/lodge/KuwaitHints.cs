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

    /// <summary>A hint's name, text key and English text, and the share of the window it covers: the three hints of
    /// the lesson across the top between the minimap and the clothing picture, the others in a column down the middle,
    /// clear of the fire and aim buttons.</summary>
    private static readonly (string Name, string Key, string Fallback, Vector2 Min, Vector2 Max)[] Hints =
    [
        ("AimHint", "teach_aim", "Right mouse button: aim", new(0.2f, 0.7f), new(0.445f, 0.805f)),
        ("MoveHint", "teach_move", "W A S D: walk", ColumnMin(0), ColumnMax(0)),
        ("LookHint", "teach_look", "Mouse: look around", ColumnMin(1), ColumnMax(1)),
        ("ShootHint", "teach_shoot", "Left mouse button: shoot", new(0.455f, 0.7f), new(0.7f, 0.805f)),
        ("BinocularsHint", "teach_binoculars", "Q: binoculars", ColumnMin(2), ColumnMax(2)),
        ("BirdsHint", "teach_birds", "Snarbills fly over the stand: aim at one and shoot.", new(0.2f, 0.82f), new(0.7f, 0.9f)),
        ("SitHint", "teach_sit", "Space: sit down", ColumnMin(3), ColumnMax(3)),
        ("ExitHint", "teach_exit", "M: back to the lodge", ColumnMin(4), ColumnMax(4)),
        ("SettingsHint", "teach_settings", "Escape: settings", ColumnMin(5), ColumnMax(5)),
        ("StalkHint", "teach_stalk", "Game hears you: walk slowly", ColumnMin(6), ColumnMax(6)),
        ("TakeHint", "teach_take", "Walk to the game you shot to take it", new(0.2f, 0.7f), new(0.7f, 0.805f)),
    ];

    private static Vector2 ColumnMin(int row) => new(0.31f, 0.6f - 0.075f * row);
    private static Vector2 ColumnMax(int row) => new(0.69f, 0.665f - 0.075f * row);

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

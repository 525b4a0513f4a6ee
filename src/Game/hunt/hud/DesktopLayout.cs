using System.Numerics;

namespace Veldaro.Hunt.Hud;

/// <summary>
/// The hunt's interface on a desktop screen, where the keys and the mouse replace the pads: the buttons become small
/// and keep to the screen's edges (the exit and settings in the top right corner, the clothing and visibility below
/// them; the aim, fire, sit and decoy buttons along the bottom right; the binoculars, ammunition, magazine and dog
/// along the bottom left), so the middle of the screen, where the game and the teaching boards stand, stays clear.
/// Every button shows its key; the tables' keys are what the hunt's components read.
/// </summary>
public static class DesktopLayout
{
    /// <summary>A button's side, in units of the canvas height.</summary>
    public const float Button = 0.085f;
    private const float Row = 0.07f;
    private const float Step = 0.105f;

    private static readonly Vector2 TopRight = new(1f, 1f), BottomRight = new(1f, 0f), BottomLeft = new(0f, 0f);

    public static readonly IReadOnlyList<DesktopPlacement> Parts =
    [
        new("InterfaceGame/Exit", TopRight, new(-0.06f, -0.06f), new(0.07f, 0.07f)),
        new("InterfaceGame/Settings", TopRight, new(-0.16f, -0.06f), new(0.07f, 0.07f)),
        new("ClothesImage", TopRight, new(-0.16f, -0.16f), new(0.075f, 0.075f)),
        new("Visability", TopRight, new(-0.06f, -0.16f), new(0.075f, 0.075f)),
        new("InterfaceGame/Aim", BottomRight, new(-0.065f, Row), new(Button, Button)),
        new("InterfaceGame/Shoot", BottomRight, new(-0.065f - Step, Row), new(Button, Button)),
        new("InterfaceGame/SitDown", BottomRight, new(-0.065f - 2 * Step, Row), new(Button, Button)),
        new("InterfaceGame/Decoy", BottomRight, new(-0.065f - 3 * Step, Row), new(Button, Button)),
        new("InterfaceGame/Marker", BottomRight, new(-0.065f - 3 * Step, Row), new(0.06f, 0.06f)),
        new("InterfaceGame/Zoom", BottomRight, new(-0.065f - 1.75f * Step, 0.185f), new(0f, 0.065f), Shrunk: true),
        new("WindIndicator", BottomRight, new(-0.065f, 0.205f), new(0.05f, 0.1f)),
        new("WindStrangth", BottomRight, new(-0.065f, 0.205f), new(0.12f, 0.14f)),
        new("InterfaceGame/Binoculras", BottomLeft, new(0.065f, Row), new(Button, Button)),
        new("InterfaceGame/Shells", BottomLeft, new(0.065f + Step, Row), new(Button, Button)),
        new("InterfaceGame/Belt", BottomLeft, new(0.065f + 2 * Step, Row), new(0f, Button), Shrunk: true),
        new("Dog", BottomLeft, new(0.065f + 3 * Step, Row), new(0f, Button), Shrunk: true),
    ];

    /// <summary>The key (or mouse button) of each button, by the button's name.</summary>
    public static readonly IReadOnlyDictionary<string, string> Keys = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["Exit"] = "M",
        ["Settings"] = "Esc",
        ["Aim"] = "RMB",
        ["Shoot"] = "LMB",
        ["SitDown"] = "Space",
        ["Decoy"] = "E",
        ["Binoculras"] = "Q",
        ["Shells"] = "Tab",
    };
}

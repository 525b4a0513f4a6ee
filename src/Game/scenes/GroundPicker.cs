using System.Numerics;
using Veldaro.Data;
using Veldaro.Engine.Core;
using Veldaro.Engine.Input;
using Veldaro.Engine.Rendering;
using Veldaro.Engine.Rendering.Text;
using Veldaro.Engine.Storage;
using Veldaro.Engine.UI;

namespace Veldaro.Scenes;

/// <summary>
/// The lodge's stand-in for the map: a panel of one button per hunting ground, open when the lodge opens (the cursor
/// freed for it) and toggled with "g"; a button stores its ground as the next target ("scene_target_name") and as the
/// selected ground, then opens "Loading", which takes the player there. The lodge's real map replaces it.
/// </summary>
public sealed class GroundPicker : Behaviour
{
    public const string ToggleKey = "g";
    public const string LoadingScene = Hunt.LoadingScenes.SceneName;
    private const int Columns = 3;
    private static readonly Vector2 ButtonSize = new(340f, 44f);

    public GameObject Panel = null!;

    /// <summary>Stores the ground as the next target (and the selected ground) and opens the loading screen.</summary>
    public static void Go(string ground)
    {
        PlayerPrefs.SetString(Global.SCENE_TARGET_NAME, ground);
        SettingsControllerScript.instance?.SetSelectScenName(ground);
        SceneManager.LoadScene(LoadingScene);
    }

    private void Start() => Show(true);

    private void Update()
    {
        if (Input.GetKeyDown(ToggleKey)) Show(!Panel.ActiveSelf);
    }

    public void Show(bool open)
    {
        Panel.SetActive(open);
        Cursor.LockState = open ? CursorLockMode.None : CursorLockMode.Locked;
    }

    /// <summary>Builds the canvas with the panel, its title, the ground buttons and a close button.</summary>
    public static GroundPicker Build(IReadOnlyList<GroundRow> grounds)
    {
        var canvasObject = new GameObject("Canvas", new RectTransform());
        var canvas = canvasObject.AddComponent<Canvas>();
        canvasObject.AddComponent<CanvasScaler>().UiScaleMode = UiScaleMode.ScaleWithScreenSize;
        var picker = canvasObject.AddComponent<GroundPicker>();
        int rows = (grounds.Count + Columns - 1) / Columns;
        var panelSize = new Vector2(Columns * (ButtonSize.X + 12f) + 28f, rows * (ButtonSize.Y + 8f) + 120f);
        var panel = Node("Grounds", canvas.Transform, new Vector2(0.5f, 0.5f), Vector2.Zero, panelSize);
        panel.GameObject.AddComponent<Image>().Color = new Color(0.1f, 0.09f, 0.07f, 0.88f);
        picker.Panel = panel.GameObject;
        Label(panel, "Title", "Hunting grounds", 28, FontStyle.Bold, new Vector2(0f, panelSize.Y * 0.5f - 34f), new Vector2(panelSize.X, 40f));
        Label(panel, "Hint", $"Choose a ground to hunt  ·  \"{ToggleKey}\" shows and hides this list", 16, FontStyle.Normal,
            new Vector2(0f, -panelSize.Y * 0.5f + 26f), new Vector2(panelSize.X, 24f));
        for (int i = 0; i < grounds.Count; i++)
        {
            int col = i % Columns, row = i / Columns;
            var at = new Vector2((col - (Columns - 1) * 0.5f) * (ButtonSize.X + 12f), panelSize.Y * 0.5f - 88f - row * (ButtonSize.Y + 8f));
            string name = grounds[i].Name;
            var button = MakeButton(panel, name, $"{name}  ·  level {grounds[i].Level}", at, ButtonSize);
            button.OnClick.AddListener(() => Go(name));
        }
        var close = MakeButton(panel, "Close", "Close", new Vector2(panelSize.X * 0.5f - 60f, panelSize.Y * 0.5f - 34f), new Vector2(96f, 36f));
        close.OnClick.AddListener(() => picker.Show(false));
        return picker;
    }

    private static Button MakeButton(RectTransform parent, string name, string caption, Vector2 at, Vector2 size)
    {
        var node = Node(name, parent, new Vector2(0.5f, 0.5f), at, size);
        var image = node.GameObject.AddComponent<Image>();
        image.Color = new Color(0.36f, 0.27f, 0.16f);
        var button = node.GameObject.AddComponent<Button>();
        button.TargetGraphic = image;
        Label(node, "Text", caption, 19, FontStyle.Normal, Vector2.Zero, size - new Vector2(12f, 0f));
        return button;
    }

    private static void Label(RectTransform parent, string name, string content, int size, FontStyle style, Vector2 at, Vector2 box)
    {
        var node = Node(name, parent, new Vector2(0.5f, 0.5f), at, box);
        var text = node.GameObject.AddComponent<Text>();
        text.Content = content;
        text.FontSize = size;
        text.FontStyle = style;
        text.Alignment = TextAnchor.MiddleCenter;
        text.Color = new Color(0.97f, 0.94f, 0.86f);
    }

    private static RectTransform Node(string name, Transform parent, Vector2 anchor, Vector2 at, Vector2 size)
    {
        var rt = new RectTransform();
        _ = new GameObject(name, rt);
        rt.SetParent(parent, false);
        rt.AnchorMin = rt.AnchorMax = rt.Pivot = anchor;
        rt.SizeDelta = size;
        rt.AnchoredPosition = at;
        return rt;
    }
}

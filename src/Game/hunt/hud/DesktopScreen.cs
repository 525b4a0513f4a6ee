using System.Numerics;
using Veldaro.Engine.UI;

namespace Veldaro.Hunt.Hud;

/// <summary>
/// Follows the desktop-play feature on the hunt's interface canvas. While it is reported the pads are hidden and let
/// the pointer through (the keys and the mouse replace them, and their components keep reading the keys), the
/// buttons take the <see cref="DesktopLayout"/> with their key labels shown, and the welcome text speaks of the keys;
/// otherwise the touch layout the interface had is put back. The feature is asked every frame, after the first
/// frame's own layouts have run (so the touch layout is what <see cref="ScalableScript"/> made), and the desktop
/// layout is made again when the canvas changes size.
/// </summary>
public class DesktopScreen : Behaviour
{
    public const string KeyLabelName = "Key";

    /// <summary>The camera and movement pads (each one's first child is its knob).</summary>
    public RectTransform? cameraPad, movePad;
    public Veldaro.Engine.UI.Text? welcomeText;

    private readonly List<(RectTransform Part, RectTransform? Icon, DesktopPlacement Place)> _parts = new();
    private readonly List<TouchPlace> _touch = new();
    private bool? _desktop;
    private Vector2 _laidOutFor;

    /// <summary>Whether the desktop layout is shown (null before the first frame's check).</summary>
    public bool? ShowsDesktop => _desktop;

    private void LateUpdate()
    {
        bool desktop = DesktopPlay.IsReported();
        var size = CanvasSize();
        if (desktop == _desktop && (!desktop || size == _laidOutFor))
        {
            if (desktop) KeepDesktop(size.Y);
            return;
        }
        if (_desktop == null) Collect();
        if (desktop) for (int i = 0; i < _parts.Count; i++) Apply(i, size.Y);
        else if (_desktop == true) RestoreTouch();
        _desktop = desktop;
        _laidOutFor = size;
        ShowPads(!desktop);
        ShowKeyLabels(desktop);
        if (welcomeText != null) welcomeText.Content = HuntScreens.WelcomeFor(desktop);
    }

    /// <summary>
    /// A part laid out by its own component after the switch (the magazine plate lays itself out when the controls are
    /// first shown) took its touch place: that place is noted as its touch layout and the desktop place given again.
    /// </summary>
    private void KeepDesktop(float h)
    {
        for (int i = 0; i < _parts.Count; i++)
        {
            var (part, icon, place) = _parts[i];
            if (part.AnchorMin == place.Anchor && Vector2.Distance(part.AnchoredPosition, place.Position * h) < 0.5f) continue;
            _touch[i] = Snapshot(part, icon) with { Scale = _touch[i].Scale };
            Apply(i, h);
        }
    }

    private Vector2 CanvasSize() => Transform is RectTransform rt ? rt.Rect.Size : new Vector2(World.Current.ScreenWidth, World.Current.ScreenHeight);

    /// <summary>Finds the parts and notes the touch layout each one has now.</summary>
    private void Collect()
    {
        foreach (var place in DesktopLayout.Parts)
        {
            if (Transform.Find(place.Path) is not RectTransform part) continue;
            var icon = part.Find("Icon") as RectTransform;
            _parts.Add((part, icon, place));
            _touch.Add(Snapshot(part, icon));
        }
    }

    private static TouchPlace Snapshot(RectTransform part, RectTransform? icon) => new(part.AnchorMin, part.AnchorMax, part.Pivot,
        part.AnchoredPosition, part.SizeDelta, part.LocalScale, icon?.SizeDelta ?? Vector2.Zero);

    private void Apply(int index, float h)
    {
        var (part, icon, place) = _parts[index];
        part.AnchorMin = part.AnchorMax = place.Anchor;
        part.Pivot = new Vector2(0.5f, 0.5f);
        if (place.Shrunk)
        {
            float own = _touch[index].Size.Y;
            float k = own > 0f ? place.Size.Y * h / own : 1f;
            part.LocalScale = new Vector3(k, k, 1f);
        }
        else
        {
            part.LocalScale = Vector3.One;
            part.SizeDelta = place.Size * h;
            // The icon keeps the same share of its button as on the touch screen.
            if (icon != null) icon.SizeDelta = -0.36f * place.Size * h;
        }
        part.AnchoredPosition = place.Position * h;
        if (part.Find(KeyLabelName) is RectTransform label) Ui.FitKeyLabel(label, place.Size.X * h);
    }

    private void RestoreTouch()
    {
        for (int i = 0; i < _parts.Count; i++)
        {
            var (part, icon, _) = _parts[i];
            var t = _touch[i];
            part.AnchorMin = t.AnchorMin;
            part.AnchorMax = t.AnchorMax;
            part.Pivot = t.Pivot;
            part.SizeDelta = t.Size;
            part.LocalScale = t.Scale;
            part.AnchoredPosition = t.Position;
            if (icon != null) icon.SizeDelta = t.IconSize;
        }
    }

    /// <summary>The pads' knobs are drawn and the pads take the pointer only on a touch screen.</summary>
    private void ShowPads(bool shown)
    {
        PadVisibility.Show(cameraPad, shown);
        PadVisibility.Show(movePad, shown);
    }

    private void ShowKeyLabels(bool shown)
    {
        foreach (var (part, _, _) in _parts)
            if (part.Find(KeyLabelName) is { } label) label.GameObject.SetActive(shown);
    }

    private readonly record struct TouchPlace(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Position, Vector2 Size,
        Vector3 Scale, Vector2 IconSize);
}

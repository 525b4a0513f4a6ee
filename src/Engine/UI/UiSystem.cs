using System.Numerics;
using Veldaro.Engine.Core;
using Veldaro.Engine.Input;
using Veldaro.Engine.Rendering;

namespace Veldaro.Engine.UI;

/// <summary>
/// The UI of one world: the enabled canvases in drawing order, pointer events in the input phase (before Update)
/// and the UI's draw commands at extraction. Canvases lay themselves out to the window's pixel size every frame.
/// Steady frames allocate nothing: text textures are cached by what they show.
/// </summary>
public sealed class UiSystem : IWorldSystem
{
    private readonly World _world;
    private readonly List<Canvas> _canvases = new();
    private readonly List<Selectable> _selectables = new();
    private readonly PointerInput _pointer = new();
    private readonly TextTextureCache _texts = new();
    private readonly UiEmitter _emitter;
    private bool _orderDirty;

    private UiSystem(World world)
    {
        _world = world;
        _emitter = new UiEmitter(_texts);
    }

    /// <summary>The world's UI system, created and registered on first use.</summary>
    public static UiSystem Of(World world) => world.Systems.GetOrAdd(SystemPhase.Ui, static w => new UiSystem(w));

    /// <summary>Pixels the pointer must move from the press before a drag starts.</summary>
    public float DragThreshold { get; set; } = 10f;

    /// <summary>The enabled root canvases, lowest sorting order first (the drawing order).</summary>
    public IReadOnlyList<Canvas> Canvases { get { SortCanvases(); return _canvases; } }

    /// <summary>The object under the pointer after the last input phase (null: the pointer is over no UI).</summary>
    public GameObject? HoveredObject => _pointer.Hovered;

    /// <summary>Whether the pointer is over a raycast-target graphic of an enabled canvas.</summary>
    public bool IsPointerOverUi => _pointer.Hovered != null;

    internal int CachedTextCount => _texts.Count;

    /// <summary>The topmost raycast-target graphic at a screen point (pixels, y up), or null.</summary>
    public Graphic? Raycast(Vector2 screenPoint)
    {
        Layout();
        return UiRaycaster.Raycast(_canvases, screenPoint);
    }

    void IWorldSystem.PreUpdate()
    {
        Layout();
        foreach (var s in _selectables) s.RefreshTint();
        // A locked cursor, or an overlay that holds the pointer (the interstitial card), gives the UI no events.
        if (_world.Input.LockState == CursorLockMode.Locked || _world.Input.PointerCaptured)
        {
            _pointer.Cancel();
            return;
        }
        var p = _world.Input.MousePosition;
        var hit = UiRaycaster.Raycast(_canvases, new Vector2(p.X, _world.ScreenHeight - p.Y));
        _pointer.Process(_world, hit?.GameObject, DragThreshold);
    }

    void IWorldSystem.Extract(RenderFrame frame)
    {
        Layout();
        foreach (var s in _selectables) s.RefreshTint();
        _emitter.Begin(frame.Ui, _world.ScreenHeight);
        foreach (var c in _canvases)
            if (c.IsActiveAndEnabled && c.IsRootCanvas) UiExtractor.Canvas(c, _emitter);
        _texts.EndFrame();
    }

    void IWorldSystem.SceneUnloaded(Scene scene)
    {
        // Presses and hovers on the old scene's objects end without calls; persistent canvases start afresh too.
        _pointer.Forget();
    }

    internal void Register(Canvas c)
    {
        if (_canvases.Contains(c)) return;
        _canvases.Add(c);
        _orderDirty = true;
    }

    internal void Unregister(Canvas c) => _canvases.Remove(c);

    internal void CanvasOrderChanged() => _orderDirty = true;

    internal void Register(Selectable s) { if (!_selectables.Contains(s)) _selectables.Add(s); }
    internal void Unregister(Selectable s) => _selectables.Remove(s);

    /// <summary>Fits every root canvas to the window and brings every rectangle's placement up to date.</summary>
    private void Layout()
    {
        SortCanvases();
        int w = _world.ScreenWidth, h = _world.ScreenHeight;
        foreach (var c in _canvases)
        {
            if (!c.IsActiveAndEnabled || !c.IsRootCanvas) continue;
            c.Layout(w, h);
            SyncTree(c.Transform);
        }
    }

    private static void SyncTree(Transform t)
    {
        if (t is RectTransform rt) rt.Sync();
        for (int i = 0; i < t.ChildCount; i++) SyncTree(t.GetChild(i));
    }

    /// <summary>A stable insertion sort by sorting order: equal orders keep the order they were enabled in.</summary>
    private void SortCanvases()
    {
        if (!_orderDirty) return;
        for (int i = 1; i < _canvases.Count; i++)
        {
            var c = _canvases[i];
            int j = i - 1;
            while (j >= 0 && _canvases[j].SortingOrder > c.SortingOrder) { _canvases[j + 1] = _canvases[j]; j--; }
            _canvases[j + 1] = c;
        }
        _orderDirty = false;
    }
}

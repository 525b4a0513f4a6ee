using Veldaro.Engine.UI;

namespace Veldaro.Lodge;

/// <summary>
/// Keeps the settings screen above every other canvas while it shows: in the hunt it lies on the interface canvas,
/// which the binoculars' and the scope's views draw over, and their mask would hide its OK and close buttons.
/// Raises its root canvas's order when shown and gives the order back when hidden.
/// </summary>
public class SettingsAbove : Behaviour
{
    /// <summary>Above the binoculars (2) and every canvas of the hunt.</summary>
    public const int Order = 10;

    private Canvas? _canvas;
    private int _previous;

    private void OnEnable()
    {
        _canvas = GetComponentInParent<Canvas>();
        if (_canvas == null || _canvas.SortingOrder >= Order) { _canvas = null; return; }
        _previous = _canvas.SortingOrder;
        _canvas.SortingOrder = Order;
    }

    private void OnDisable()
    {
        if (_canvas != null && _canvas.SortingOrder == Order) _canvas.SortingOrder = _previous;
        _canvas = null;
    }
}

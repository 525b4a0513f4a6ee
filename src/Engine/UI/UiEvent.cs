using Veldaro.Engine.Core;

namespace Veldaro.Engine.UI;

/// <summary>
/// A list of listeners a control calls (a button's click). Listeners run in the order they were added; one that
/// throws is logged and the others still run. Adding or removing during a call takes effect from the next call.
/// </summary>
public sealed class UiEvent
{
    private readonly List<Action> _listeners = new();
    private Action[] _snapshot = [];
    private bool _changed;

    public int ListenerCount => _listeners.Count;

    public void AddListener(Action listener) { _listeners.Add(listener); _changed = true; }
    public void RemoveListener(Action listener) { if (_listeners.Remove(listener)) _changed = true; }
    public void RemoveAllListeners() { _listeners.Clear(); _changed = true; }

    public void Invoke()
    {
        if (_changed) { _snapshot = _listeners.ToArray(); _changed = false; }
        foreach (var l in _snapshot)
        {
            try { l(); }
            catch (Exception e) { Log.Exception(e, $"UI listener {l.Method.DeclaringType?.Name}.{l.Method.Name}"); }
        }
    }
}

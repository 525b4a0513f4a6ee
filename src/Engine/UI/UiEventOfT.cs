/*
 * Listeners are called from an array copied from the list, so a listener may add or remove
 * listeners during Invoke; the change counts from the next Invoke. The copy is renewed only after
 * a change.
 */
using Veldaro.Engine.Core;

namespace Veldaro.Engine.UI;

/// <summary>A list of listeners called with a value (a slider's value, a toggle's state); see <see cref="UiEvent"/>.</summary>
public sealed class UiEvent<T>
{
    private readonly List<Action<T>> _listeners = new();
    private Action<T>[] _snapshot = [];
    private bool _changed;

    public int ListenerCount => _listeners.Count;

    public void AddListener(Action<T> listener) { _listeners.Add(listener); _changed = true; }
    public void RemoveListener(Action<T> listener) { if (_listeners.Remove(listener)) _changed = true; }
    public void RemoveAllListeners() { _listeners.Clear(); _changed = true; }

    public void Invoke(T value)
    {
        if (_changed) { _snapshot = _listeners.ToArray(); _changed = false; }
        foreach (var l in _snapshot)
        {
            // Caught per listener, so one that throws is logged and the rest still run.
            try { l(value); }
            catch (Exception e) { Log.Exception(e, $"UI listener {l.Method.DeclaringType?.Name}.{l.Method.Name}"); }
        }
    }
}

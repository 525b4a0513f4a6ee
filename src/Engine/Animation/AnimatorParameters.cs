/*
 * Keeps bools, floats, integers and triggers in separate stores, so one id can hold a value of
 * each kind at once. The value setters share one compare-and-store step, whose result lets
 * Animator skip its pose rules when nothing changed.
 */
namespace Veldaro.Engine.Animation;

/// <summary>The values an <see cref="Animator"/> holds, by parameter id. Unset parameters read false / 0.</summary>
internal sealed class AnimatorParameters
{
    private readonly Dictionary<int, bool> _bools = new();
    private readonly Dictionary<int, float> _floats = new();
    private readonly Dictionary<int, int> _integers = new();
    private readonly HashSet<int> _triggers = new();

    public bool GetBool(int id) => _bools.GetValueOrDefault(id);
    public float GetFloat(int id) => _floats.GetValueOrDefault(id);
    public int GetInteger(int id) => _integers.GetValueOrDefault(id);
    public bool IsTriggerSet(int id) => _triggers.Contains(id);

    /// <summary>Each setter reports whether the value changed.</summary>
    public bool SetBool(int id, bool v) => Set(_bools, id, v);
    public bool SetFloat(int id, float v) => Set(_floats, id, v);
    public bool SetInteger(int id, int v) => Set(_integers, id, v);
    public void SetTrigger(int id) => _triggers.Add(id);
    /// <summary>
    /// True only if the trigger was set, so Animator's ConsumeTrigger tests and clears it in one
    /// call.
    /// </summary>
    public bool ResetTrigger(int id) => _triggers.Remove(id);

    public void Clear()
    {
        _bools.Clear();
        _floats.Clear();
        _integers.Clear();
        _triggers.Clear();
    }

    private static bool Set<T>(Dictionary<int, T> values, int id, T v) where T : IEquatable<T>
    {
        // A missing id counts as a change even when the default is stored: SetBool(id, false) on
        // an unset id returns true, then false when repeated.
        if (values.TryGetValue(id, out var old) && old.Equals(v)) return false;
        values[id] = v;
        return true;
    }
}

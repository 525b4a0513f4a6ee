using Veldaro.Engine.Core;

namespace Veldaro.Engine.Animation;

/// <summary>
/// An object's animation controller, kept as a store of named parameters (bools, floats, integers, triggers) and a
/// current state name. There is no clip playback: the renderer draws the object in <see cref="Pose"/>, which the
/// game sets directly or an optional <see cref="PoseMap"/> derives from the state and parameters.
/// A trigger stays set until something reads it with <see cref="ConsumeTrigger"/> or clears it with
/// <see cref="ResetTrigger"/>; every firing is kept in <see cref="FiredTriggers"/> for tests. When the object (or
/// this component) is enabled again after being disabled, parameters, state and pose start over.
/// </summary>
public sealed class Animator : Behaviour
{
    private readonly AnimatorParameters _parameters = new();
    /// <summary>How many of the last fired triggers' names are always kept.</summary>
    public const int FiredKept = 32;
    private readonly List<string> _fired = new(2 * FiredKept);
    private bool _enabledBefore;
    private string _state = "";
    private Pose _defaultPose = Pose.Idle;
    private AnimatorPoseMap? _poseMap;

    /// <summary>A stable id for a parameter or state name.</summary>
    public static int StringToHash(string name) => AnimatorNames.Hash(name);

    /// <summary>Playback speed the renderer may apply to its gait cycles (1 = normal).</summary>
    public float Speed { get; set; } = 1f;
    /// <summary>The state entered at the start and after a reset.</summary>
    public string DefaultState { get; set; } = "";
    /// <summary>The pose at the start and after a reset (setting it before the first enable also sets <see cref="Pose"/>).</summary>
    public Pose DefaultPose
    {
        get => _defaultPose;
        set
        {
            _defaultPose = value;
            if (!_enabledBefore) Pose = value;
        }
    }

    /// <summary>What the renderer draws; set by the game or by <see cref="PoseMap"/>.</summary>
    public Pose Pose { get; set; } = Pose.Idle;

    /// <summary>Rules from state and parameters to the pose; applied at once when set.</summary>
    public AnimatorPoseMap? PoseMap
    {
        get => _poseMap;
        set
        {
            _poseMap = value;
            ApplyLastingRules();
        }
    }

    /// <summary>The state last played (empty before any).</summary>
    public string CurrentState => _state;
    /// <summary>The names of the last triggers set (at least the last <see cref="FiredKept"/>), oldest first, including
    /// ones later consumed or reset. The history is bounded: an animal sets triggers all through a long hunt.</summary>
    public IReadOnlyList<string> FiredTriggers => _fired;

    public void SetTrigger(string name) => SetTrigger(StringToHash(name));

    public void SetTrigger(int id)
    {
        _parameters.SetTrigger(id);
        if (_fired.Count >= 2 * FiredKept) _fired.RemoveRange(0, FiredKept);
        _fired.Add(AnimatorNames.NameOf(id));
        ApplyTriggerRules(id);
    }

    public void ResetTrigger(string name) => ResetTrigger(StringToHash(name));
    public void ResetTrigger(int id) => _parameters.ResetTrigger(id);

    /// <summary>Whether the trigger is set, clearing it: a trigger is used up by the first read.</summary>
    public bool ConsumeTrigger(string name) => ConsumeTrigger(StringToHash(name));
    public bool ConsumeTrigger(int id) => _parameters.ResetTrigger(id);

    /// <summary>Whether the trigger is set, without using it up.</summary>
    public bool IsTriggerSet(string name) => _parameters.IsTriggerSet(StringToHash(name));

    public bool GetBool(string name) => _parameters.GetBool(StringToHash(name));
    public bool GetBool(int id) => _parameters.GetBool(id);
    public void SetBool(string name, bool value) => SetBool(StringToHash(name), value);
    public void SetBool(int id, bool value) { if (_parameters.SetBool(id, value)) ApplyLastingRules(); }

    public float GetFloat(string name) => _parameters.GetFloat(StringToHash(name));
    public float GetFloat(int id) => _parameters.GetFloat(id);
    public void SetFloat(string name, float value) => SetFloat(StringToHash(name), value);
    public void SetFloat(int id, float value) { if (_parameters.SetFloat(id, value)) ApplyLastingRules(); }

    /// <summary>Moves the float towards <paramref name="value"/>, closing about two thirds of the gap per <paramref name="dampTime"/>.</summary>
    public void SetFloat(string name, float value, float dampTime, float deltaTime)
    {
        var id = StringToHash(name);
        var current = _parameters.GetFloat(id);
        var k = dampTime <= 0f ? 1f : 1f - MathF.Exp(-deltaTime / dampTime);
        SetFloat(id, current + (value - current) * k);
    }

    public int GetInteger(string name) => _parameters.GetInteger(StringToHash(name));
    public int GetInteger(int id) => _parameters.GetInteger(id);
    public void SetInteger(string name, int value) => SetInteger(StringToHash(name), value);
    public void SetInteger(int id, int value) { if (_parameters.SetInteger(id, value)) ApplyLastingRules(); }

    /// <summary>Enters the named state at once.</summary>
    public void Play(string state)
    {
        _state = state ?? "";
        ApplyLastingRules();
    }

    /// <summary>Whether the current state has this name.</summary>
    public bool IsInState(string state) => string.Equals(_state, state, StringComparison.Ordinal);

    protected internal override void OnEngineEnable()
    {
        if (_enabledBefore) ResetToDefaults();
        else if (_state.Length == 0) _state = DefaultState;
        _enabledBefore = true;
    }

    private void ResetToDefaults()
    {
        _parameters.Clear();
        _state = DefaultState;
        Pose = DefaultPose;
        ApplyLastingRules();
    }

    private void ApplyTriggerRules(int id)
    {
        if (PoseMap == null) return;
        foreach (var rule in PoseMap.Rules)
        {
            if (rule.Kind == AnimatorPoseMap.Kind.Trigger && rule.Id == id)
            {
                Pose = rule.Pose;
                return;
            }
        }
    }

    private void ApplyLastingRules()
    {
        if (PoseMap == null) return;
        foreach (var rule in PoseMap.Rules)
        {
            if (Holds(rule))
            {
                Pose = rule.Pose;
                return;
            }
        }
        if (PoseMap.Fallback is { } fallback) Pose = fallback;
    }

    private bool Holds(AnimatorPoseMap.Rule rule) => rule.Kind switch
    {
        AnimatorPoseMap.Kind.State => IsInState(rule.State),
        AnimatorPoseMap.Kind.Bool => _parameters.GetBool(rule.Id),
        AnimatorPoseMap.Kind.FloatAtLeast => _parameters.GetFloat(rule.Id) >= rule.Threshold,
        AnimatorPoseMap.Kind.Integer => _parameters.GetInteger(rule.Id) == rule.Value,
        _ => false,
    };
}

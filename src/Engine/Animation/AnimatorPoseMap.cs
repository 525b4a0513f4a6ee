namespace Veldaro.Engine.Animation;

/// <summary>
/// Small rules that turn an <see cref="Animator"/>'s state and parameters into a <see cref="Pose"/>. After every
/// change of state or parameter the rules are read in the order they were added and the first that holds sets the
/// pose; when none holds, <see cref="Fallback"/> is used if set, else the pose stays. A trigger rule is not a
/// lasting condition: it sets its pose at the moment the trigger fires (until a later change matches another rule).
/// </summary>
public sealed class AnimatorPoseMap
{
    internal enum Kind { State, Bool, FloatAtLeast, Integer, Trigger }

    internal readonly record struct Rule(Kind Kind, int Id, string State, float Threshold, int Value, Pose Pose);

    private readonly List<Rule> _rules = new();

    internal IReadOnlyList<Rule> Rules => _rules;
    /// <summary>The pose when no lasting rule holds; null keeps the pose as it was.</summary>
    public Pose? Fallback { get; set; }

    /// <summary>The pose while <see cref="Animator.CurrentState"/> is <paramref name="state"/>.</summary>
    public AnimatorPoseMap WhenState(string state, Pose pose) => Add(new(Kind.State, 0, state, 0f, 0, pose));

    /// <summary>The pose while the bool parameter is true.</summary>
    public AnimatorPoseMap WhenBool(string parameter, Pose pose) => Add(new(Kind.Bool, Animator.StringToHash(parameter), "", 0f, 0, pose));

    /// <summary>The pose while the float parameter is at least <paramref name="min"/>.</summary>
    public AnimatorPoseMap WhenFloatAtLeast(string parameter, float min, Pose pose)
        => Add(new(Kind.FloatAtLeast, Animator.StringToHash(parameter), "", min, 0, pose));

    /// <summary>The pose while the integer parameter equals <paramref name="value"/>.</summary>
    public AnimatorPoseMap WhenInteger(string parameter, int value, Pose pose)
        => Add(new(Kind.Integer, Animator.StringToHash(parameter), "", 0f, value, pose));

    /// <summary>The pose set when the trigger fires.</summary>
    public AnimatorPoseMap OnTrigger(string trigger, Pose pose) => Add(new(Kind.Trigger, Animator.StringToHash(trigger), "", 0f, 0, pose));

    private AnimatorPoseMap Add(Rule rule)
    {
        _rules.Add(rule);
        return this;
    }
}

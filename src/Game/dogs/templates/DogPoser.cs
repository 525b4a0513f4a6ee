using System.Numerics;
using Veldaro.Dogs.Ai;
using Veldaro.Engine.Animation;
using Veldaro.Engine.Rendering;

namespace Veldaro.Dogs.Templates;

/// <summary>
/// Turns the dog figure's joints from its animator every frame after the dog has moved (LateUpdate): the gait follows
/// the dog's own ground speed and the "run" flag; the flags "sit", "ColisionSphereAliveAnimal" (pointing) and
/// "ColisionSphereDeadAnimal" (nose low on the way to a bird) hold their poses; the triggers play theirs for the
/// length of their action, and "tired" lays the dog down for good. It also puts the coat of the body (the renderer
/// the hunt's driver dresses) on every other piece.
/// </summary>
public sealed class DogPoser : Behaviour
{
    public DogShape? Shape { get; set; }
    /// <summary>The pose drawn last frame.</summary>
    public DogPose Shown { get; private set; }

    private static readonly (string Trigger, DogPose Pose, float Seconds)[] Actions =
    [
        (DogParameters.Eat, DogPose.Eat, 3.7f), (DogParameters.Destroy, DogPose.Destroy, 2.5f),
        (DogParameters.Diging, DogPose.Dig, 4f), (DogParameters.Piss, DogPose.Piss, 3.3f),
        (DogParameters.Shitting, DogPose.Squat, 6f),
    ];

    private Animator? _animator;
    private Transform? _body, _neck;
    private readonly Transform?[] _legs = new Transform?[4];
    private MeshRenderer? _coat;
    private readonly List<MeshRenderer> _pieces = new();
    private Material? _worn;
    private DogPose _action;
    private float _actionLeft, _phase, _clock, _groundSpeed;
    private bool _tired, _seen;
    private Vector3 _last;

    private void Start()
    {
        _animator = GetComponent<Animator>();
        _body = Transform.Find(DogFigure.BodyName);
        _neck = _body?.Find(DogFigure.NeckName);
        for (int i = 0; i < 4; i++) _legs[i] = _body?.Find(DogFigure.LegNames[i]);
        _coat = _body?.GameObject.GetComponent<MeshRenderer>();
        foreach (var r in GetComponentsInChildren<MeshRenderer>(true)) if (r != _coat) _pieces.Add(r);
    }

    private void LateUpdate()
    {
        WearCoat();
        if (Shape == null || _body == null) return;
        float dt = Time.DeltaTime;
        var at = Transform.Position;
        if (_seen && dt > 0f)
        {
            var step = at - _last;
            step.Y = 0f;
            _groundSpeed = Mathf.Lerp(_groundSpeed, step.Length() / dt, 0.25f);
        }
        _last = at;
        _seen = true;
        Apply(Choose(dt), dt);
    }

    private void WearCoat()
    {
        var coat = _coat?.SharedMaterial;
        if (ReferenceEquals(coat, _worn)) return;
        _worn = coat;
        foreach (var r in _pieces) r.SharedMaterial = coat;
    }

    private DogPose Choose(float dt)
    {
        var a = _animator;
        if (a == null) return DogPose.Stand;
        if (a.ConsumeTrigger(DogParameters.Tired)) _tired = true;
        foreach (var (trigger, pose, seconds) in Actions)
            if (a.ConsumeTrigger(trigger)) (_action, _actionLeft) = (pose, seconds);
        if (_tired) return DogPose.Lie;
        if (_actionLeft > 0f)
        {
            _actionLeft -= dt;
            return _action;
        }
        if (a.GetBool(DogParameters.Sit)) return DogPose.Sit;
        if (a.GetBool(DogParameters.AliveAnimal)) return DogPose.Point;
        if (_groundSpeed < 0.3f) return DogPose.Stand;
        return a.GetBool(DogParameters.Run) ? DogPose.Run : DogPose.Walk;
    }

    /// <summary>Sets the joints for <paramref name="pose"/>, advancing the gait by <paramref name="dt"/> seconds.</summary>
    public void Apply(DogPose pose, float dt)
    {
        if (Shape == null || _body == null) return;
        Shown = pose;
        _clock += dt;
        bool run = pose == DogPose.Run, moving = run || pose == DogPose.Walk;
        _phase = moving ? (_phase + dt * (run ? 3.2f : 1.8f) * MathF.Tau) % MathF.Tau : 0f;
        float swing = MathF.Sin(_phase) * (run ? 40f : 22f);
        float mid = Shape.BodyMiddle, low = Shape.Body.Y * 0.5f + 0.02f;
        (float bodyY, float pitch) = pose switch
        {
            DogPose.Sit => (mid - (mid - low) * 0.45f, -30f),
            DogPose.Squat => (mid - (mid - low) * 0.3f, -12f),
            DogPose.Lie => (low, 0f),
            _ => (mid, 0f),
        };
        _body.LocalPosition = new Vector3(0f, bodyY, pose == DogPose.Sit ? -Shape.Body.Z * 0.2f : 0f);
        _body.LocalRotation = Quaternion.Euler(pitch, 0f, 0f);
        float wag = MathF.Sin(_clock * 20f);
        if (_neck != null)
        {
            _neck.LocalRotation = pose switch
            {
                DogPose.Eat or DogPose.Dig => Quaternion.Euler(55f, 0f, 0f),
                DogPose.Destroy => Quaternion.Euler(45f, wag * 20f, 0f),
                DogPose.Lie => Quaternion.Euler(25f, 0f, 0f),
                DogPose.Point => Quaternion.Euler(15f, 0f, 0f),
                DogPose.Sit => Quaternion.Euler(20f, 0f, 0f),
                _ when _animator != null && _animator.GetBool(DogParameters.DeadAnimal) => Quaternion.Euler(30f, 0f, 0f),
                _ => Quaternion.Identity,
            };
        }
        for (int i = 0; i < 4; i++) if (_legs[i] is { } leg) leg.LocalRotation = Leg(pose, i, swing, wag);
    }

    /// <summary>One leg's turn: 0 front left, 1 front right, 2 hind left, 3 hind right. A positive pitch swings the paw back.</summary>
    private static Quaternion Leg(DogPose pose, int i, float swing, float wag)
    {
        bool front = i < 2;
        float x = pose switch
        {
            // At a walk the diagonal pairs step together; at a run the front pair and the hind pair bound.
            DogPose.Walk => (i == 0 || i == 3) ? swing : -swing,
            DogPose.Run => front ? swing : -swing,
            DogPose.Sit => front ? 30f : -85f,
            DogPose.Squat => front ? 12f : -45f,
            DogPose.Lie => front ? -85f : -75f,
            DogPose.Point => i == 1 ? -75f : 0f,
            DogPose.Dig => front ? (i == 0 ? wag : -wag) * 35f - 20f : 0f,
            _ => 0f,
        };
        float roll = pose == DogPose.Piss && i == 3 ? 70f : 0f;
        return Quaternion.Euler(x, 0f, roll);
    }
}

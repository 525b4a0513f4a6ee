using System.Numerics;
using Veldaro.Engine.Animation;
using Veldaro.Engine.Rendering;

namespace Veldaro.Animals.Figures;

/// <summary>
/// Turns a figure's joints from the pose of the animator on the same object, every frame after the movers have run
/// (LateUpdate): legs swing at a walk and twice as far and fast at a run or charge, the neck bends down to graze and
/// to charge, and a dead animal lies on its side with stiff legs. Without an animator the figure stands.
/// </summary>
public sealed class FigurePoser : Behaviour
{
    private Transform? _body, _neck;
    private readonly Transform?[] _legs = new Transform?[4];
    private Vector3[] _hips = new Vector3[4];
    private Animator? _animator;
    private float _phase;

    public FigureDesign? Design { get; set; }

    /// <summary>
    /// Standing, walking and running follow the object's own ground speed rather than the animator (the movers set
    /// the speed and fire "run" once; the pose must fall back to a walk and a stand as they slow). Other poses (graze,
    /// sleep, charge, dead) still come from the animator.
    /// </summary>
    public bool GaitFromMotion { get; set; }

    /// <summary>Beyond this distance from the main camera the figure is drawn as one standing mesh (one draw).</summary>
    public const float FarDistance = 70f;

    private readonly List<MeshRenderer> _pieces = new();
    private MeshRenderer? _whole;
    private bool _far;
    private Vector3 _last;
    private bool _seen;
    private float _groundSpeed;

    /// <summary>The pose drawn last frame.</summary>
    public Pose Shown { get; private set; } = Pose.Idle;

    private void Start()
    {
        _animator = GetComponent<Animator>();
        _body = Transform.Find(FigureBuilder.BodyName);
        _neck = _body?.Find(FigureBuilder.NeckName);
        for (int i = 0; i < 4; i++) _legs[i] = _body?.Find(FigureBuilder.LegNames[i]);
        if (Design != null) _hips = Design.Hips;
        _whole = _body?.Find(FigureBuilder.WholeName)?.GetComponent<MeshRenderer>();
        foreach (var r in GetComponentsInChildren<MeshRenderer>(true))
            if (r != _whole) _pieces.Add(r);
    }

    /// <summary>Whether the figure is drawn as its one far mesh.</summary>
    public bool IsFar => _far;

    private void ShowFar(bool far)
    {
        if (far == _far || _whole == null) return;
        _far = far;
        _whole.Enabled = far;
        foreach (var r in _pieces) r.Enabled = !far;
    }

    private void LateUpdate()
    {
        if (Design == null || _body == null) return;
        var pose = _animator is { Enabled: true } a ? a.Pose : Pose.Idle;
        float rate = _animator?.Speed ?? 1f;
        float dt = Time.DeltaTime;
        var at = Transform.Position;
        if (_seen && dt > 0f)
        {
            var step = at - _last;
            step.Y = 0f;
            _groundSpeed = Mathf.Lerp(_groundSpeed, step.Length() / dt, 0.2f);
        }
        _last = at;
        _seen = true;
        if (GaitFromMotion && pose is Pose.Idle or Pose.Walk or Pose.Run)
        {
            pose = Gait(_groundSpeed);
            rate = 1f;
        }
        if (Camera.Main is { } eye) ShowFar(Vector3.DistanceSquared(eye.Transform.Position, at) > FarDistance * FarDistance);
        Apply(pose, rate, dt);
    }

    /// <summary>The gait shown at a ground speed in m/s: a stand below 0.3, a run from 5.</summary>
    public static Pose Gait(float speed) => speed < 0.3f ? Pose.Idle : speed < 5f ? Pose.Walk : Pose.Run;

    /// <summary>Sets the joints for <paramref name="pose"/>, advancing the gait by <paramref name="dt"/> seconds.</summary>
    public void Apply(Pose pose, float rate, float dt)
    {
        if (Design == null || _body == null) return;
        Shown = pose;
        bool running = pose is Pose.Run or Pose.Attack;
        bool moving = running || pose == Pose.Walk;
        // Steps per second: a brisk walk, a gallop.
        float cadence = (running ? 2.6f : 1.3f) * MathF.Max(0.3f, rate);
        _phase = moving ? (_phase + dt * cadence * MathF.Tau) % MathF.Tau : 0f;
        float swing = moving ? MathF.Sin(_phase) * Design.Stride * (running ? 2f : 1f) : 0f;

        if (pose == Pose.LieDead)
        {
            // Roll onto the left side about the line at the body's middle, and lower it to rest on the ground.
            Place(_body, new Vector3(Design.BodyHeight, Design.HalfWidth - 0.05f, 0f), Quaternion.Euler(0f, 0f, 90f));
        }
        else if (pose == Pose.Sit)
        {
            // Lying down to sleep: the body sinks most of the way to the ground on folded legs.
            Place(_body, new Vector3(0f, -_hips[0].Y * 0.6f, 0f), Quaternion.Identity);
        }
        else Place(_body, Vector3.Zero, Quaternion.Identity);

        float bend = pose switch { Pose.Eat => Design.GrazeBend, Pose.Attack => Design.GrazeBend * 0.5f, _ => 0f };
        if (_neck != null) Place(_neck, _neck.LocalPosition, Quaternion.Euler(bend, 0f, 0f));
        // Far away the legs are not drawn (the standing whole is) and carry no collider: they are set again on the
        // frame the figure comes near.
        if (_far) return;
        for (int i = 0; i < 4; i++)
        {
            if (_legs[i] is not { } leg) continue;
            // Diagonal pairs move together: front left with hind right.
            float s = (i == 0 || i == 3) ? swing : -swing;
            var turn = pose switch
            {
                Pose.LieDead => Quaternion.Euler(i < 2 ? -15f : 15f, 0f, 0f),
                Pose.Sit => Quaternion.Euler(i < 2 ? -80f : 80f, 0f, 0f),
                _ => Quaternion.Euler(s, 0f, 0f),
            };
            Place(leg, _hips[i], turn);
        }
    }

    /// <summary>
    /// Sets a joint only where it moves: a joint written unchanged would still count as moved, and the head's collider
    /// below the neck would be read again by every physics step.
    /// </summary>
    private static void Place(Transform joint, Vector3 position, Quaternion rotation)
    {
        if (joint.LocalPosition != position) joint.LocalPosition = position;
        var turn = Quaternion.Normalize(rotation);
        if (joint.LocalRotation != turn) joint.LocalRotation = turn;
    }
}

using System.Numerics;
using Veldaro.Engine.Animation;

namespace Veldaro.Animals.Birds;

/// <summary>
/// The bird's poses from its animator and flight script: perched, the wings folded along the body; flying, the wings
/// beat at the animation rate; fallen (dead), the wings hang open and still.
/// </summary>
public class BirdPoser : Behaviour
{
    private static readonly int Flying = Animator.StringToHash("flying");
    private Transform? _left, _right;
    private BirdFlyingScript? _bird;
    private Animator? _anim;
    private float _phase;

    /// <summary>The pose now: "perch", "fly" or "fall".</summary>
    public string Pose { get; private set; } = "perch";

    private void Awake()
    {
        _left = Transform.Find("figure/wingL");
        _right = Transform.Find("figure/wingR");
        _bird = GetComponent<BirdFlyingScript>();
        _anim = GetComponent<Animator>();
    }

    private void LateUpdate()
    {
        float angle;
        if (_bird is { dead: true }) { Pose = "fall"; angle = -10f; }
        else if (_anim != null && _anim.GetBool(Flying))
        {
            Pose = "fly";
            _phase += Time.DeltaTime * 14f * MathF.Max(0.3f, _anim.Speed);
            angle = 45f * MathF.Sin(_phase);
        }
        else { Pose = "perch"; angle = 70f; }
        if (_left != null) _left.LocalRotation = Quaternion.Euler(0, 0, -angle);
        if (_right != null) _right.LocalRotation = Quaternion.Euler(0, 0, angle);
    }
}

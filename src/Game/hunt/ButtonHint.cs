using System.Numerics;
using Veldaro.Engine.Animation;

namespace Veldaro.Hunt;

/// <summary>
/// Makes a button's hint animation visible: while the animation controller on the same object is enabled (the
/// interface turns it on to point the player at a control), the button swells and shrinks gently; when it is off,
/// the button keeps its own size.
/// </summary>
public class ButtonHint : Behaviour
{
    public float amount = 0.14f;
    public float pulsesPerSecond = 1.2f;
    private Animator? _animator;
    private Vector3 _scale = Vector3.One;
    private bool _pulsing;

    private void Start()
    {
        _animator = GetComponent<Animator>();
        _scale = Transform.LocalScale;
    }

    private void Update()
    {
        bool on = _animator is { Enabled: true };
        if (!on)
        {
            if (_pulsing) Transform.LocalScale = _scale;
            _pulsing = false;
            return;
        }
        _pulsing = true;
        float k = 1f + amount * 0.5f * (1f - MathF.Cos(Time.TimeSinceStart * pulsesPerSecond * MathF.Tau));
        Transform.LocalScale = _scale * k;
    }
}

using System.Numerics;
using Veldaro.Engine.Core;

namespace Veldaro.Engine.Rendering;

/// <summary>
/// A small burst or stream of particles (muzzle flash, smoke, dust, a bullet's track): each particle leaves along the
/// object's forward axis within <see cref="Spread"/>, slows under <see cref="Gravity"/>, grows from
/// <see cref="StartSize"/> to <see cref="EndSize"/> and fades from <see cref="StartColor"/> to <see cref="EndColor"/>.
/// Particles live in the object's frame, so the effect moves with its object, unless <see cref="WorldSpace"/> is set.
/// Set the settings before the first <see cref="Play"/>; the capacity is fixed then.
/// </summary>
public sealed class ParticleEffect : Behaviour
{
    private ParticleState? _state;
    private bool _emitting;
    private float _emitTime, _emitCarry;

    public int MaxParticles { get; set; } = 24;
    /// <summary>Particles made at once by <see cref="Play"/>.</summary>
    public int Burst { get; set; } = 8;
    /// <summary>Particles per second while emitting.</summary>
    public float EmissionRate { get; set; }
    /// <summary>Seconds of emission after <see cref="Play"/>; a looping effect emits until <see cref="Stop"/>.</summary>
    public float Duration { get; set; } = 0.1f;
    public bool Looping { get; set; }
    public bool PlayOnAwake { get; set; } = true;
    public float Lifetime { get; set; } = 0.6f;
    public float StartSpeed { get; set; } = 2f;
    /// <summary>Cone angle in degrees around the forward axis.</summary>
    public float Spread { get; set; } = 25f;
    /// <summary>Downward acceleration in m/s².</summary>
    public float Gravity { get; set; }
    public float StartSize { get; set; } = 0.1f;
    public float EndSize { get; set; } = 0.3f;
    public Color StartColor { get; set; } = new(1f, 0.85f, 0.4f);
    public Color EndColor { get; set; } = new(0.5f, 0.5f, 0.5f, 0f);
    public bool WorldSpace { get; set; }
    public ParticleShape Shape { get; set; } = ParticleShape.Cube;
    /// <summary>A picture on every particle (a soft round puff), multiplied by its colour; none draws flat squares.</summary>
    public Texture? Texture { get; set; }

    /// <summary>True while emitting or while any particle is still alive.</summary>
    public bool IsPlaying => _emitting || (_state?.AliveCount ?? 0) > 0;
    public int ParticleCount => _state?.AliveCount ?? 0;

    /// <summary>Starts (or restarts) emission: a burst at once, then the rate for <see cref="Duration"/> seconds.</summary>
    public void Play()
    {
        _state ??= new ParticleState(Math.Max(1, MaxParticles), (uint)InstanceId);
        _emitting = true;
        _emitTime = 0f;
        _emitCarry = 0f;
        for (int i = 0; i < Burst; i++) Emit();
    }

    /// <summary>Stops emitting; particles already out live their life.</summary>
    public void Stop() => _emitting = false;

    /// <summary>Stops and removes every particle at once.</summary>
    public void Clear()
    {
        _emitting = false;
        _state?.Clear();
    }

    private void Awake()
    {
        if (PlayOnAwake) Play();
    }

    private void Update()
    {
        if (_state == null) return;
        float dt = Time.DeltaTime;
        if (_emitting)
        {
            _emitTime += dt;
            _emitCarry += EmissionRate * dt;
            while (_emitCarry >= 1f) { _emitCarry -= 1f; Emit(); }
            if (!Looping && _emitTime >= Duration) _emitting = false;
        }
        _state.Advance(dt, Gravity);
    }

    private void Emit()
    {
        var dir = _state!.RandomDirectionInCone(Spread);
        var speed = StartSpeed * (0.75f + 0.5f * _state.NextFloat());
        var origin = WorldSpace ? Transform.Position : Vector3.Zero;
        var velocity = WorldSpace ? Transform.TransformDirection(dir) * speed : dir * speed;
        _state.Spawn(origin, velocity, Lifetime * (0.8f + 0.4f * _state.NextFloat()));
    }

    /// <summary>Adds one draw item per living particle (extract phase).</summary>
    internal void Extract(RenderFrame frame, Quaternion cameraRotation)
    {
        if (_state == null || _state.AliveCount == 0) return;
        var mesh = Mesh.Get(Shape == ParticleShape.Billboard ? PrimitiveType.Quad : PrimitiveType.Box);
        var rotation = Shape == ParticleShape.Billboard ? cameraRotation : Transform.Rotation;
        _state.Extract(frame, mesh, rotation, this);
    }

    internal Vector3 ToWorld(Vector3 p) => WorldSpace ? p : Transform.TransformPoint(p);

    protected internal override void OnEngineEnable() => RenderRegistry.Add(RenderRegistry.Of(World.Current).Particles, this);
    protected internal override void OnEngineDisable() => RenderRegistry.Of(World.Current).Particles.Remove(this);
}

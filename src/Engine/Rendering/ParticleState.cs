/*
 * Simulates one effect's particles in parallel arrays whose first AliveCount slots are the living
 * ones. ParticleEffect draws random directions and speeds here, passes them back through Spawn,
 * then calls Advance once per update, and Extract turns the survivors into draw items. Slot order
 * carries no meaning, since removal moves the last particle into the gap.
 */
using System.Numerics;
using Veldaro.Engine.Core;

namespace Veldaro.Engine.Rendering;

/// <summary>
/// The particles of one effect in fixed arrays, with one material per slot (its colour changes with age), so a running
/// effect allocates nothing. Its own small random generator keeps effects from shifting the game's random numbers.
/// </summary>
internal sealed class ParticleState
{
    private readonly Vector3[] _position;
    private readonly Vector3[] _velocity;
    private readonly float[] _age;
    private readonly float[] _life;
    private readonly Material[] _materials;
    private uint _rng;

    public ParticleState(int capacity, uint seed)
    {
        _position = new Vector3[capacity];
        _velocity = new Vector3[capacity];
        _age = new float[capacity];
        _life = new float[capacity];
        _materials = new Material[capacity];
        for (int i = 0; i < capacity; i++) _materials[i] = new Material("particle", Color.White) { Unlit = true };
        // The low bit is forced on because the xorshift in NextFloat would stay at zero forever
        // from a zero state.
        _rng = seed * 2654435761u | 1u;
    }

    public int AliveCount { get; private set; }

    public void Clear() => AliveCount = 0;

    /// <summary>Adds a particle; when full, the oldest slot is reused.</summary>
    public void Spawn(Vector3 position, Vector3 velocity, float life)
    {
        int i;
        if (AliveCount < _position.Length) i = AliveCount++;
        else
        {
            i = 0;
            // Age is compared as a share of life: 0.4 s of 0.5 (0.8) is replaced before 0.5 s of 1
            // (0.5).
            for (int k = 1; k < AliveCount; k++) if (_age[k] / _life[k] > _age[i] / _life[i]) i = k;
        }
        _position[i] = position;
        _velocity[i] = velocity;
        _age[i] = 0f;
        // The floor keeps the age / life divisions here and in Extract from dividing by zero.
        _life[i] = Math.Max(0.01f, life);
    }

    public void Advance(float dt, float gravity)
    {
        for (int i = 0; i < AliveCount; i++)
        {
            _age[i] += dt;
            if (_age[i] >= _life[i])
            {
                int last = --AliveCount;
                _position[i] = _position[last]; _velocity[i] = _velocity[last];
                _age[i] = _age[last]; _life[i] = _life[last];
                // Visits this slot again, so the particle just moved in is also aged and moved in
                // this step. Materials stay put because Extract recolours each slot it draws.
                i--;
                continue;
            }
            _velocity[i].Y -= gravity * dt;
            _position[i] += _velocity[i] * dt;
        }
    }

    public void Extract(RenderFrame frame, Mesh mesh, Quaternion rotation, ParticleEffect effect)
    {
        var rot = Matrix4x4.CreateFromQuaternion(rotation);
        for (int i = 0; i < AliveCount; i++)
        {
            float t = _age[i] / _life[i];
            float size = effect.StartSize + (effect.EndSize - effect.StartSize) * t;
            _materials[i].Color = Color.Lerp(effect.StartColor, effect.EndColor, t);
            _materials[i].Texture = effect.Texture;
            // Row vectors apply the left matrix first: scale, turn, then move, so the position
            // itself is neither scaled nor turned here.
            var world = Matrix4x4.CreateScale(size) * rot * Matrix4x4.CreateTranslation(effect.ToWorld(_position[i]));
            frame.Items.Add(new DrawItem { Mesh = mesh, World = world, Material = _materials[i] });
        }
    }

    public float NextFloat()
    {
        _rng ^= _rng << 13; _rng ^= _rng >> 17; _rng ^= _rng << 5;
        // 24 bits fit a float exactly, so the result is at least 0 and always below 1.
        return (_rng & 0xFFFFFF) / (float)0x1000000;
    }

    /// <summary>A unit vector within <paramref name="spreadDegrees"/> of +z.</summary>
    public Vector3 RandomDirectionInCone(float spreadDegrees)
    {
        // The spread is the full cone angle, so 25 allows 12.5 degrees off the axis and 180 gives
        // a half sphere.
        float cosMax = MathF.Cos(Math.Clamp(spreadDegrees, 0f, 180f) * 0.5f * MathF.PI / 180f);
        // Picking z evenly between cosMax and 1 spreads directions evenly over the cap; picking
        // the angle evenly would crowd them at the axis.
        float z = 1f - NextFloat() * (1f - cosMax);
        float phi = NextFloat() * 2f * MathF.PI;
        float r = MathF.Sqrt(Math.Max(0f, 1f - z * z));
        return new Vector3(r * MathF.Cos(phi), r * MathF.Sin(phi), z);
    }
}

using System.Numerics;
using SkiaSharp;
using Veldaro.Engine.Physics;
using Veldaro.Engine.Rendering;
using Veldaro.Engine.Rendering.Text;

namespace Veldaro.Hunt.Weapons;

/// <summary>
/// The shot's effect templates: the muzzle's flash and smoke, the tracks of a bullet, a pellet and an arrow, and the
/// spent shotgun case ("12 Gauge BALLE"), a small falling body that the shot's rays pass.
/// </summary>
public static class WeaponEffects
{
    public const string SpentCase = "12 Gauge BALLE";

    /// <summary>
    /// A short bright burst at the muzzle and a thin puff of smoke that drifts up and fades: soft round particles, so
    /// neither hides the gun or the game for more than a blink.
    /// </summary>
    public static Prefab Smoke() => new("smoke", root =>
    {
        var flash = Effect(root, "flash", burst: 8, lifetime: 0.06f, speed: 2.5f, spread: 30f, start: 0.3f, end: 0.7f,
            new Color(1f, 0.9f, 0.55f, 0.9f), new Color(1f, 0.5f, 0.15f, 0f));
        flash.Shape = ParticleShape.Billboard;
        flash.Texture = Puff();
        var smoke = Effect(root, "smoke", burst: 6, lifetime: 1.1f, speed: 1.8f, spread: 40f, start: 0.3f, end: 1.3f,
            new Color(0.86f, 0.86f, 0.84f, 0.3f), new Color(0.8f, 0.8f, 0.8f, 0f));
        smoke.Shape = ParticleShape.Billboard;
        smoke.Texture = Puff();
        smoke.Gravity = -0.8f;
        smoke.WorldSpace = true;
    });

    private static Texture? _puff;

    /// <summary>A soft white disc that fades to nothing at its rim, shared by every puff of the run.</summary>
    public static Texture Puff() => _puff ??= Picture.Create(64, 64, c =>
    {
        using var shader = SKShader.CreateRadialGradient(new SKPoint(32, 32), 31,
            [new SKColor(255, 255, 255, 255), new SKColor(255, 255, 255, 110), new SKColor(255, 255, 255, 0)], [0f, 0.45f, 1f],
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        c.DrawCircle(32, 32, 32, paint);
    }, "smoke_puff");

    /// <summary>A thin streak along the flight: a bullet's (bright), a pellet's (smaller) or an arrow's (dark).</summary>
    public static Prefab Track(string name, Color color, float size) => new(name, root =>
    {
        var streak = Effect(root, "streak", burst: 1, lifetime: 0.12f, speed: 0f, spread: 0f, start: size, end: size * 0.6f,
            color, color with { A = 0f });
        streak.EmissionRate = 60f;
        streak.Looping = true;
        streak.MaxParticles = 16;
        streak.WorldSpace = true;
        streak.PlayOnAwake = false;
    });

    public static Prefab BulletTrack() => Track("trace", new Color(1f, 0.85f, 0.5f, 0.9f), 0.12f);
    public static Prefab PelletTrack() => Track("traceDrob", new Color(0.9f, 0.8f, 0.6f, 0.7f), 0.06f);
    public static Prefab ArrowTrack() => Track("traceArrow", new Color(0.25f, 0.2f, 0.15f, 0.9f), 0.1f);

    /// <summary>A red shell with a brass head, tumbling to the ground.</summary>
    public static Prefab Case() => new(SpentCase, root =>
    {
        var renderer = root.AddComponent<MeshRenderer>();
        renderer.Mesh = new MeshParts()
            .Barrel(0f, 0f, -0.2f, 0.12f, 0.07f, new Color(0.7f, 0.12f, 0.1f))
            .Barrel(0f, 0f, 0.12f, 0.2f, 0.075f, MeshParts.Brass)
            .ToMesh(SpentCase);
        renderer.SharedMaterial = new Material(SpentCase, Color.White);
        var body = root.AddComponent<RigidBody>();
        body.Mass = 0.05f;
        var box = root.AddComponent<BoxCollider>();
        box.Size = new Vector3(0.08f, 0.08f, 0.4f);
    });

    private static ParticleEffect Effect(GameObject root, string name, int burst, float lifetime, float speed, float spread,
        float start, float end, Color from, Color to)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(root.Transform, false);
        var effect = go.AddComponent<ParticleEffect>();
        effect.Burst = burst;
        effect.MaxParticles = Math.Max(burst, 8);
        effect.Lifetime = lifetime;
        effect.StartSpeed = speed;
        effect.Spread = spread;
        effect.StartSize = start;
        effect.EndSize = end;
        effect.StartColor = from;
        effect.EndColor = to;
        effect.PlayOnAwake = false;
        return effect;
    }
}

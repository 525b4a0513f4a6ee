using System.Numerics;
using Veldaro.Data;
using Veldaro.Engine.Animation;
using Veldaro.Engine.Platform;
using Veldaro.Engine.Rendering;

namespace Veldaro.Hunt.Weapons;

/// <summary>
/// The weapon models: one object template per weapon, named as the weapon ("gun_16", "snipe_338", ...), registered as
/// resources under that name. A template's root carries the weapon's animation parameters (<see cref="Animator"/>) and
/// its <see cref="WeaponPose"/>; its child "model" draws the merged low-poly mesh.
/// </summary>
public static class WeaponModels
{
    /// <summary>Model metres to the game's units (the hunter stands 7 units tall).</summary>
    public const float Scale = 3f;

    private static readonly Dictionary<string, Mesh> Meshes = new(StringComparer.Ordinal);

    /// <summary>The weapons that aim through a telescopic sight (their scoped view is the reticle).</summary>
    public static readonly IReadOnlySet<string> Scoped = new HashSet<string>(StringComparer.Ordinal)
    {
        Rifle_223.name, Snipe_308.name, Snipe_338.name, Snipe_223.name, Rifle_45.name, Rifle_338.name, SnipeNight.name,
        BowCrossbow.name,
    };

    public static IEnumerable<string> Names => WeaponTable.All.Select(w => w.Name);

    /// <summary>Registers every weapon's template under its name (once per world; later calls change nothing).</summary>
    public static void Register(ResourceRegistry resources)
    {
        foreach (var name in Names)
        {
            if (resources.Contains(name)) continue;
            string n = name;
            resources.RegisterFactory(n, () => Template(n));
        }
    }

    /// <summary>The template of a weapon; an unknown name gets the starter shotgun's model under that name.</summary>
    public static Prefab Template(string weaponName) => new(weaponName, root => Build(root, weaponName));

    /// <summary>The merged mesh of a weapon, made once per run.</summary>
    public static Mesh MeshOf(string weaponName)
    {
        lock (Meshes)
        {
            if (!Meshes.TryGetValue(weaponName, out var mesh)) Meshes[weaponName] = mesh = Make(weaponName);
            return mesh;
        }
    }

    public static void ResetCache() { lock (Meshes) Meshes.Clear(); }

    /// <summary>The height of the weapon's line of sight above its bore, in model metres.</summary>
    public static float SightHeight(string weaponName) => weaponName switch
    {
        _ when Scoped.Contains(weaponName) => RifleMeshes.ScopeHeight,
        Akm.name => 0.05f,
        _ when weaponName.Contains("bow", StringComparison.Ordinal) => 0.02f,
        Gun_12_h.name or Gun_12_v.name => 0.034f,
        _ => 0.03f,
    };

    private static void Build(GameObject root, string weaponName)
    {
        root.AddComponent<Animator>();
        var pose = root.AddComponent<WeaponPose>();
        pose.sightHeight = SightHeight(weaponName) * Scale;
        pose.isBow = weaponName.Contains("bow", StringComparison.Ordinal) && weaponName != BowCrossbow.name;
        var model = new GameObject("model");
        model.Transform.SetParent(root.Transform, false);
        model.Transform.LocalScale = new Vector3(Scale);
        var renderer = model.AddComponent<MeshRenderer>();
        renderer.Mesh = MeshOf(weaponName);
        renderer.SharedMaterial = WeaponMaterial;
    }

    private static readonly Material WeaponMaterial = new("weapon", Color.White);

    private static Mesh Make(string weaponName) => weaponName switch
    {
        Gun_12m_multi.name => ShotgunMeshes.Pump(),
        Gun_12_h.name => ShotgunMeshes.SideBySide(),
        Gun_12_v.name => ShotgunMeshes.OverUnder(),
        Gun_8.name => ShotgunMeshes.Gauge8(),
        Gun_12_semi.name => ShotgunMeshes.SemiAuto(),
        Akm.name => ShotgunMeshes.Akm(),
        Rifle_223.name => RifleMeshes.Rifle223(),
        Rifle_338.name => RifleMeshes.Rifle338(),
        Rifle_45.name => RifleMeshes.Rifle45(),
        Snipe_223.name => RifleMeshes.Snipe223(),
        Snipe_308.name => RifleMeshes.Snipe308(),
        Snipe_338.name => RifleMeshes.Snipe338(),
        SnipeNight.name => RifleMeshes.SnipeNight(),
        BowClassic.name => BowMeshes.Classic(),
        BowRecurve.name => BowMeshes.Recurve(),
        BowCompound.name => BowMeshes.Compound(),
        BowCrossbow.name => BowMeshes.Crossbow(),
        _ => ShotgunMeshes.Single16(),
    };
}

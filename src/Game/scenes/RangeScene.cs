using System.Numerics;
using Veldaro.Animals;
using Veldaro.Animals.Range;
using Veldaro.Engine.Physics;
using Veldaro.Engine.Rendering;
using Veldaro.Hunt;

namespace Veldaro.Scenes;

/// <summary>
/// The shooting range: a level field "Terrain" with the player on a wooden stand at the origin looking along +z;
/// two standing-target spawners, left and right, each with five targets on five places; four boar tracks on the right
/// running towards the player's side (along −z); the plate launcher in front, throwing to the left; the aim control.
/// </summary>
public static class RangeScene
{
    public const string SceneName = "Range";
    public const float StandHeight = 1.2f;
    /// <summary>The side of the square grass field (its centre 60 m ahead of the stand).</summary>
    public const float FieldSize = 240f;

    public static void Build(Scene scene)
    {
        var air = new GameObject("RenderSettings").AddComponent<RenderSettings>();
        air.SkyColor = new Color(0.6f, 0.74f, 0.9f);
        air.FogColor = new Color(0.7f, 0.78f, 0.88f);
        air.FogStart = 150f;
        air.FogEnd = 600f;
        air.AmbientColor = new Color(0.4f, 0.42f, 0.45f);
        air.SunDirection = new Vector3(-0.4f, -0.75f, 0.5f);
        air.SunColor = new Color(1f, 0.96f, 0.88f);

        var field = new GameObject(MoveTargetPlateScript.TerrainName);
        field.Transform.Position = new Vector3(0f, -0.5f, 60f);
        field.AddComponent<BoxCollider>().Size = new Vector3(FieldSize, 1f, FieldSize);
        FigureBlocks.Add(field, "Grass", Vector3.Zero, new Vector3(FieldSize, 1f, FieldSize), new Color(0.36f, 0.5f, 0.24f));

        var stand = new GameObject("Stand");
        stand.Transform.Position = new Vector3(0f, StandHeight / 2f, 0f);
        stand.AddComponent<BoxCollider>().Size = new Vector3(3f, StandHeight, 3f);
        FigureBlocks.Add(stand, "Planks", Vector3.Zero, new Vector3(3f, StandHeight, 3f), new Color(0.55f, 0.4f, 0.25f));

        var player = PlayerRig.Build(scene, new Vector3(0f, StandHeight, 0f), 0f, new PlayerRigOptions { Ground = SceneName, IsRange = true, MiniMapDistance = FieldSize / 4f });
        var weapon = player.GetComponentInChildren<WeaponScopedController>();

        var left = Standing("TargetSpawn", new Vector3(-14f, 0f, 30f), weapon);
        var right = Standing("TargetSpawn1", new Vector3(10f, 0f, 45f), weapon);
        var boars = Boars(weapon);
        var plate = Plate(weapon);
        PlayerRig.LinkSpawner(player, "target", left);
        PlayerRig.LinkSpawner(player, "target1", right);
        PlayerRig.LinkSpawner(player, "targetBoar", boars);
        PlayerRig.LinkSpawner(player, "targetPlate", plate);
        player.AddComponent<RangeAimControl>().spawner = left.GetComponent<RangeSpawnScript>();
    }

    /// <summary>Five targets in a row, 3 m apart; each one's five places step back 6 m at a time and sideways.</summary>
    private static GameObject Standing(string name, Vector3 origin, WeaponScopedController? weapon)
    {
        var go = new GameObject(name);
        go.Transform.Position = origin;
        for (int i = 0; i < 5; i++)
            for (int k = 0; k < 5; k++)
                SpawnerRig.AddMarker(go, $"Place{i}_{k}", new Vector3(i * 3f + (k % 2) * 1.2f, 0f, k * 6f));
        var spawner = go.AddComponent<TargetSpawnScript>();
        spawner.targetPrefab = RangeTemplates.Standing();
        spawner.weaponController = weapon;
        return go;
    }

    /// <summary>Four tracks, 4 m apart, each 50 m long from far to near.</summary>
    private static GameObject Boars(WeaponScopedController? weapon)
    {
        var go = new GameObject("TargetBoarSpawn");
        go.Transform.Position = new Vector3(24f, 0.8f, 0f);
        for (int i = 0; i < 4; i++)
        {
            SpawnerRig.AddMarker(go, $"Start{i}", new Vector3(i * 4f, 0f, 75f));
            SpawnerRig.AddMarker(go, $"End{i}", new Vector3(i * 4f, 0f, 25f));
            FigureBlocks.Add(go, $"Rail{i}", new Vector3(i * 4f, -0.78f, 50f), new Vector3(0.3f, 0.05f, 52f), new Color(0.5f, 0.45f, 0.38f));
        }
        var spawner = go.AddComponent<TargetBoarSpawnScrit>();
        spawner.targetPrefab = RangeTemplates.Boar();
        spawner.weaponController = weapon;
        return go;
    }

    private static GameObject Plate(WeaponScopedController? weapon)
    {
        var go = new GameObject("TargetPlateSpawn");
        go.Transform.Position = new Vector3(12f, 0f, 14f);
        SpawnerRig.AddMarker(go, "Launch", new Vector3(0f, 1f, 0f));
        RangeTrap.Add(go);
        var spawner = go.AddComponent<TargetPlateSpawnScript>();
        spawner.targetPrefab = RangeTemplates.Plate();
        spawner.weaponController = weapon;
        return go;
    }
}

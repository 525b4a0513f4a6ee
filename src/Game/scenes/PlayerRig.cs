using System.Numerics;
using Veldaro.Animals;
using Veldaro.Animals.Forest;
using Veldaro.Animals.Forest.Boar;
using Veldaro.Engine.Audio;
using Veldaro.Engine.Physics;
using Veldaro.Engine.Rendering;
using Veldaro.Hunt;
using Veldaro.Hunt.Hud;

namespace Veldaro.Scenes;

/// <summary>
/// The player of every hunting ground and the range: the object "Capsule" (character controller, noise sphere,
/// footsteps, body, driver and shooting controller) with its camera (weapon holder, gun light and head light under it),
/// "target" and "dogCenterSphere", and the hunt's interface canvas "interface". Both are root objects, so dogs and the
/// dog's health bar find them by path. The capsule stands 7 m tall (the body's scale of the game); the eye is 1.75 m
/// above its feet.
/// </summary>
public static class PlayerRig
{
    /// <summary>How far ahead of the hunter "target" lies, the point the dog runs to on the find command: with its
    /// 14-m senses a find then reaches game some 39 m off, beyond the 30 m at which the hunter's own noise already
    /// flushes a ground bird.</summary>
    public const float FindPointAhead = 25f;

    public const string PlayerName = "Capsule";
    public const float EyeHeight = 1.75f;
    public const float NoiseRadius = 10f;
    public const float DogSphereRadius = 6f;

    /// <summary>
    /// Builds the player standing on <paramref name="position"/> (the ground point under its feet; the capsule's centre
    /// is put half its height above it), facing <paramref name="yaw"/> degrees (0 looks along +z). Link the ground's
    /// spawners afterwards with <see cref="LinkSpawner"/>; the driver collects them at the first frame.
    /// </summary>
    public static GameObject Build(Scene scene, Vector3 position, float yaw, PlayerRigOptions options)
    {
        _ = scene;
        var capsule = new GameObject(PlayerName) { Layer = LayerMask.IgnoreRaycastLayer };
        capsule.Transform.Position = position + new Vector3(0f, MoveScript.StandingHeight / 2f + 0.05f, 0f);
        capsule.Transform.Rotation = Quaternion.AngleAxis(yaw, Vector3.UnitY);
        var controller = capsule.AddComponent<CharacterController>();
        controller.Height = MoveScript.StandingHeight;
        controller.Radius = 0.5f;
        controller.StepOffset = 0.5f;
        var noise = capsule.AddComponent<SphereCollider>();
        noise.IsTrigger = true;
        noise.Radius = NoiseRadius;
        var steps = capsule.AddComponent<AudioSource>();
        steps.Volume = 0.35f;
        var body = capsule.AddComponent<MoveScript>();
        body.runSpeed = options.WalkSpeed;
        body.walkSpeed = options.WalkSpeed;
        body.m_FootstepSounds = [ClipGenerator.Footstep(1), ClipGenerator.Footstep(2), ClipGenerator.Footstep(3)];
        var driver = capsule.AddComponent<MainScript>();
        capsule.AddComponent<ShotController>();

        var camera = BuildCamera(capsule, yaw, out var weapon);
        Child(capsule, "target", new Vector3(0f, -MoveScript.StandingHeight / 2f, FindPointAhead));
        var near = Child(capsule, "dogCenterSphere", new Vector3(0f, -MoveScript.StandingHeight / 2f, 0f));
        near.Layer = LayerMask.IgnoreRaycastLayer;
        var nearSphere = near.AddComponent<SphereCollider>();
        nearSphere.IsTrigger = true;
        nearSphere.Radius = DogSphereRadius;

        var hud = HuntHud.Build(body, driver, camera);
        body.moveController = hud.MovePad;
        body.weaponScopedController = weapon;
        body.gooseController = hud.Goose;
        camera.virtualJoystick = hud.CameraPad;
        driver.moveControl = body;
        driver.settings = hud.Settings;
        driver.manageSettings = hud.ManageSettings;
        driver.interfaceGame = hud.InterfaceGame;
        driver.joystick = hud.MovePad.GameObject;
        driver.placeVehicle = !options.IsRange;
        if (!options.HasGeese)
        {
            hud.Goose.marker?.SetActive(false);
            hud.Goose.marker = null;
        }
        Veldaro.Hunt.Weapons.WeaponRig.Attach(capsule, options);
        Veldaro.Hunt.Aids.AidsRig.Attach(capsule, hud, options);
        return capsule;
    }

    /// <summary>
    /// Links a ground's spawner object to the player: the driver's field of that species, and the boar spawner to the
    /// body's death and the goose spawner to the goose controls. Species keys as the ground table names them
    /// ("boar", "gepard"); "target", "target1", "targetBoar" and "targetPlate" for the range.
    /// </summary>
    public static void LinkSpawner(GameObject capsule, string species, GameObject spawner)
    {
        var driver = capsule.GetComponent<MainScript>() ?? throw new ArgumentException("not the player object", nameof(capsule));
        if (!SpawnerFields.Link(driver, species, spawner)) throw new ArgumentException($"no spawner field for \"{species}\"", nameof(species));
        var body = capsule.GetComponent<MoveScript>()!;
        if (species == "boar" && spawner.GetComponent<BoarSpawnScript>() is { } boar)
        {
            body.boarSpawnScript = boar;
            boar.moveController ??= body.moveController;
            boar.fpCamera ??= capsule.Transform.GetChild(0).GameObject.GetComponent<FPCamera>();
        }
        if (species == "goose" && body.gooseController != null) body.gooseController.spawnScript = spawner.GetComponent<BaseSpawnScript>();
    }

    private static FPCamera BuildCamera(GameObject capsule, float yaw, out WeaponScopedController weapon)
    {
        var eye = Child(capsule, "FirstPersonCamera", new Vector3(0f, EyeHeight - MoveScript.StandingHeight / 2f, 0f));
        eye.Tag = Camera.MainCameraTag;
        var camera = eye.AddComponent<Camera>();
        camera.FieldOfView = 60f;
        camera.Near = 0.1f;
        camera.Far = 1000f;
        eye.AddComponent<AudioListener>();
        var look = eye.AddComponent<FPCamera>();
        look.angle = yaw;
        var holder = Child(eye, "WeaponHolder", new Vector3(0.25f, -0.25f, 0.5f));
        weapon = holder.AddComponent<WeaponScopedController>();
        look.scopedController = weapon;
        Light(eye, "GunLight", 60f, 25f);
        Light(eye, "HeadLight", 40f, 35f);
        return look;
    }

    private static void Light(GameObject eye, string name, float range, float angle)
    {
        var go = Child(eye, name, Vector3.Zero);
        var light = go.AddComponent<Light>();
        light.Type = LightType.Spot;
        light.Range = range;
        light.SpotAngle = angle;
        light.Intensity = 1.4f;
        go.SetActive(false);
    }

    private static GameObject Child(GameObject parent, string name, Vector3 localPosition)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent.Transform, false);
        go.Transform.LocalPosition = localPosition;
        return go;
    }
}

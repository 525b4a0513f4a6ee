/*
 * Wires one player object into an armed one by walking its hierarchy by child position, adding
 * what is missing and cross-linking the controllers. Attach is the single entry point: it takes
 * the camera and weapon holder from the capsule, dresses the holder, fills the shot controller,
 * then builds the interface, which needs both controllers already linked. DogHand supplies the
 * signalling hand as a hidden child of the holder. Nothing is kept here between calls; the results
 * live in the player's components and the returned interface.
 */
using Veldaro.Data;
using Veldaro.Engine.Animation;
using Veldaro.Engine.Audio;
using Veldaro.Engine.Rendering;

namespace Veldaro.Hunt.Weapons;

/// <summary>
/// Fits the weapon to a built player: the holder's poses and sound, its placeholder (replaced by the weapon's model at
/// the first frame), the gun light (the holder's first child once the placeholder is gone) and the dog-command hand;
/// the head lamp's body; the shooting controller's effects, interface links and level bar; and the weapon's interface.
/// </summary>
public static class WeaponRig
{
    public const string PlaceholderName = "WeaponPlaceholder";
    public const string HandName = "DogHand";

    /// <summary>
    /// Expects the camera as the capsule's child 0 and the holder as the camera's child 0. A
    /// missing weapon controller or interface throws ArgumentException; the interface check comes
    /// late, when the holder is already changed.
    /// </summary>
    public static WeaponHud Attach(GameObject capsule, PlayerRigOptions options)
    {
        _ = options;
        // Names already registered are skipped, so attaching again in the same world is harmless
        // here.
        WeaponModels.Register(World.Current.Resources);
        var camera = capsule.Transform.GetChild(0);
        var holder = camera.GetChild(0).GameObject;
        var weapon = holder.GetComponent<WeaponScopedController>()
            ?? throw new ArgumentException("the player has no weapon holder", nameof(capsule));
        // WeaponPose looks up this Animator on its parent to read "Walk" and "change_gun".
        holder.AddComponent<Animator>();
        var din = holder.AddComponent<AudioSource>();
        din.Volume = 0.8f;
        weapon.reload = ClipGenerator.Click();
        weapon.camera = camera.GameObject.GetComponent<Camera>();
        // Adding the light or the hand before the placeholder would change which child moves up to
        // first place when it goes.
        var placeholder = new GameObject(PlaceholderName);
        placeholder.Transform.SetParent(holder.Transform, false);
        LightModels.GunLight(holder.Transform);
        weapon.hands = DogHand(holder.Transform);
        // The lamp is the camera's third child; a camera with fewer children simply gets no lamp
        // body.
        if (camera.ChildCount > 2) LightModels.HeadLamp(camera.GetChild(2));

        var shot = capsule.GetComponent<ShotController>() ?? capsule.AddComponent<ShotController>();
        shot.player = capsule;
        shot.cameraMain = camera;
        shot.weaponController = weapon;
        shot.smoke = WeaponEffects.Smoke();
        shot.trace = WeaponEffects.BulletTrack();
        shot.traceDrob = WeaponEffects.PelletTrack();
        shot.traceArrow = WeaponEffects.ArrowTrack();
        shot.bullet = WeaponEffects.Case();
        shot.level = capsule.GetComponent<LevelScript>() ?? capsule.AddComponent<LevelScript>();
        weapon.shotController = shot;

        var driver = capsule.GetComponent<MainScript>();
        var controls = driver?.interfaceGame ?? throw new ArgumentException("the player has no interface", nameof(capsule));
        var canvas = controls.Transform.Parent!;
        // Wind widgets are optional: a canvas without them leaves these links null.
        shot.windIndicator = canvas.Find("WindIndicator") as Engine.UI.RectTransform;
        shot.textWindSttrength = canvas.Find("WindStrangth")?.GameObject.GetComponent<Engine.UI.Text>();
        var hud = WeaponHud.Build(controls, driver.joystick, weapon, shot);
        // These links can only be set now, since Build takes both controllers and creates the
        // bandolier and zoom.
        weapon.bandolier = hud.Bandolier;
        weapon.zoomController = hud.Zoom;
        shot.bandolier = hud.Bandolier;
        shot.fireController = controls.Transform.GetChild(5).GameObject.GetComponent<FireController>();
        return hud;
    }

    /// <summary>The hand that signals the dog: an open glove raised at the right, hidden until a command.</summary>
    private static GameObject DogHand(Transform holder)
    {
        var hand = new GameObject(HandName);
        hand.Transform.SetParent(holder, false);
        hand.Transform.LocalPosition = new System.Numerics.Vector3(0.15f, 0.05f, 0.9f);
        var parts = new MeshParts()
            .Box(new System.Numerics.Vector3(0f, 0f, 0f), new System.Numerics.Vector3(0.09f, 0.1f, 0.03f), new Color(0.35f, 0.27f, 0.18f));
        // Four fingers centred at x = -0.033, -0.011, 0.011 and 0.033, symmetrical over the palm.
        for (int i = 0; i < 4; i++)
            parts.Box(new System.Numerics.Vector3(-0.033f + i * 0.022f, 0.085f, 0f), new System.Numerics.Vector3(0.018f, 0.075f, 0.025f), new Color(0.35f, 0.27f, 0.18f));
        parts.Box(new System.Numerics.Vector3(0.06f, 0.01f, 0f), new System.Numerics.Vector3(0.02f, 0.06f, 0.025f), new Color(0.35f, 0.27f, 0.18f), roll: -35f);
        parts.Box(new System.Numerics.Vector3(0f, -0.11f, 0f), new System.Numerics.Vector3(0.08f, 0.14f, 0.07f), new Color(0.25f, 0.3f, 0.2f));
        var renderer = hand.AddComponent<MeshRenderer>();
        renderer.Mesh = parts.ToMesh(HandName);
        renderer.SharedMaterial = new Material(HandName, Color.White);
        // Box sizes are in model metres and grow threefold here; the local position above is in
        // holder units and does not.
        hand.Transform.LocalScale = new System.Numerics.Vector3(WeaponModels.Scale);
        hand.SetActive(false);
        return hand;
    }
}

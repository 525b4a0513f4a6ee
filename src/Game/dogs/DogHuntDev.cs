using System.Numerics;
using Veldaro.Animals;
using Veldaro.Animals.Birds;
using Veldaro.Data;
using Veldaro.Dogs.Ai;
using Veldaro.Engine.Physics;
using Veldaro.Engine.Rendering;
using Veldaro.Engine.Storage;
using Veldaro.Hunt;
using Veldaro.Scenes;

namespace Veldaro.Dogs;

/// <summary>
/// Development scenes for watching a dog work a real bird: "DogPointDev" is "Sweden" with the pointer, "DogFlushDev"
/// "France" with the spaniel. Each buys and equips its dog in the store it runs on (run it on a scratch data folder),
/// then, a moment after the ground is up, stands the hunter 34 m short of the flock's loneliest resting bird, facing
/// it through a narrow view, the dog beside him, and sends the dog to find.
/// </summary>
public sealed class DogHuntDev : Behaviour
{
    public const string PointScene = "DogPointDev", FlushScene = "DogFlushDev";
    private const int StageFrame = 30, FindFrame = 90;
    private const float HunterShort = 34f, ViewDegrees = 40f;

    public string species = "";
    public GroundSite? site;
    private int _frame;
    private GameObject? _bird;

    public static void Register(Engine.Core.World world)
    {
        world.Scenes.Register(PointScene, s => Build(s, "Sweden", Pointer.name, "grouse"));
        world.Scenes.Register(FlushScene, s => Build(s, "France", Spaniel.name, "pheasant"));
    }

    private static void Build(Scene scene, string ground, string dog, string species)
    {
        PlayerPrefs.SetString(Global.DOG_NAME, dog);
        if (SettingsControllerScript.instance is { } settings)
        {
            settings.InitializeCharacterSettings();
            settings.dogItem?.SetBuy(true);
        }
        var site = GroundSceneBuilder.Build(scene, GroundTable.Find(ground)!);
        var stage = new GameObject("DogHuntDev").AddComponent<DogHuntDev>();
        stage.species = species;
        stage.site = site;
    }

    private void Update()
    {
        _frame++;
        if (_frame == StageFrame) Stage();
        if (_frame == FindFrame && _bird != null) Dog()?.GetComponent<BaseDogMoving>()?.CommandFind();
    }

    private GameObject? Dog() => site?.Player?.GetComponent<MainScript>()?.dog;

    private void Stage()
    {
        if (site?.Player is not { } player || Dog() is not { } dog
            || !site.Spawners.TryGetValue(species, out var go) || go.GetComponent<GroundBirdSpawnScript>()?.herdList is not { } flock)
        {
            Log.Warning($"{species} dog stage: hunter {site?.Player != null}, dog {Dog() != null}, flock {site?.Spawners.ContainsKey(species)}");
            return;
        }
        var record = Loneliest(flock, species);
        if (record == null) { Log.Warning($"{species} dog stage: no resting bird"); return; }
        _bird = record.prefab!;
        StandShort(site, player, dog, _bird);
        // A narrower view than the hunter's own, so the dog and the bird 14 to 34 m off are larger in the picture.
        if (player.Transform.GetChild(0).GameObject.GetComponent<Camera>() is { } camera) camera.FieldOfView = ViewDegrees;
    }

    /// <summary>The shown, living, resting bird farthest from its flock-mates (a pheasant rests while it is marked
    /// moving; the others rest when not).</summary>
    public static HerdContainer? Loneliest(List<HerdContainer> flock, string species) =>
        flock.Where(c => c.isAlive && c.prefab is { ActiveSelf: true } && (species == "pheasant" || !c.isMove))
            .MaxBy(c => flock.Where(o => o != c && o.prefab != null)
                .Select(o => Vector3.Distance(o.prefab!.Transform.Position, c.prefab!.Transform.Position)).DefaultIfEmpty(float.MaxValue).Min());

    /// <summary>Stands the hunter 34 m short of the bird (along -x), beyond the reach of its fear sphere (20 m) by his
    /// noise sphere (10 m), facing it, and the dog beside him facing the same way.</summary>
    public static void StandShort(GroundSite site, GameObject player, GameObject dog, GameObject bird)
    {
        var at = bird.Transform.Position;
        var hunter = new Vector2(at.X - HunterShort, at.Z);
        float half = player.GetComponent<CharacterController>()?.Height * 0.5f ?? 1f;
        player.Transform.Position = site.GroundPoint(hunter) + new Vector3(0f, half + 0.05f, 0f);
        player.Transform.GetChild(0).GameObject.GetComponent<FPCamera>()?.setAngle(90f);
        dog.Transform.Position = site.GroundPoint(hunter + new Vector2(1f, 1f)) + new Vector3(0f, 0.2f, 0f);
        dog.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f);
    }
}

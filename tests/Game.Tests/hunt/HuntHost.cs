using System.Numerics;
using Veldaro.Data;
using Veldaro.Engine.Core;
using Veldaro.Engine.Hosting;
using Veldaro.Engine.Physics;
using Veldaro.Engine.Storage;
using Veldaro.Game.Tests.Data;
using Veldaro.Hunt;
using Veldaro.Scenes;

namespace Veldaro.Game.Tests.Hunt;

/// <summary>
/// A headless game with the real "Start" and "Loading", an empty lodge "Menu" and flat test grounds: "Kuwait",
/// "France", "Two Words" and "Lake" (with a water pool at x 20..40, and geese) — a 400 m square floor with the player at the
/// origin facing +z. Events are recorded. Desktop play is reported unless turned off.
/// </summary>
public sealed class HuntHost : GameFixture
{
    public static readonly string[] Grounds = ["Kuwait", "France", "Two Words", "Lake"];

    public MemoryKeyValueStore Store { get; }
    public HeadlessHost Host { get; }
    public List<string> Events { get; } = new();
    /// <summary>Runs on every test ground after the player is built (link spawners there).</summary>
    public Action<GameObject>? OnGround { get; set; }

    private sealed class Recorder(List<string> into) : IAnalyticsService
    {
        public void LogEvent(string name) => into.Add(name);
    }

    public HuntHost(bool desktop = true, MemoryKeyValueStore? store = null, int frameRate = 60)
    {
        Store = store ?? new MemoryKeyValueStore();
        Host = new HeadlessHost(frameRate: frameRate, store: Store, utcStart: new DateTime(2024, 5, 1, 12, 0, 0, DateTimeKind.Utc));
        if (desktop) Host.World.Platform.SystemFeatures.Add(DesktopPlay.FEATURE);
        DataServices.Analytics = new Recorder(Events);
        Host.Register(StartScene.SceneName, StartScene.Build);
        Host.Register(LoadingScenes.SceneName, LoadingScene.Build);
        Host.Register("Menu", _ => new GameObject("Lodge"));
        foreach (var ground in Grounds) Host.Register(ground, s => BuildGround(ground));
    }

    public World World => Host.World;
    public string Scene => Host.World.Scenes.Active.Name;
    public GameObject Player => GameObject.Find(PlayerRig.PlayerName) ?? throw new InvalidOperationException($"no player in \"{Scene}\"");
    public MoveScript Body => Player.GetComponent<MoveScript>()!;
    public MainScript Driver => Player.GetComponent<MainScript>()!;
    public FPCamera Camera => Player.Transform.GetChild(0).GameObject.GetComponent<FPCamera>()!;
    public SettingsControllerScript Settings => SettingsControllerScript.instance!;

    /// <summary>Boots "Start" and runs until <paramref name="scene"/> is active and has run a few frames.</summary>
    public HuntHost BootInto(string scene, int settle = 5)
    {
        Host.LoadScene(StartScene.SceneName);
        Host.RunUntil(() => Scene == scene, 20, $"scene {scene}");
        Host.RunFrames(settle);
        return this;
    }

    /// <summary>Stores a level and a target before the boot.</summary>
    public HuntHost With(int? level = null, string? target = null)
    {
        if (level is { } l) Store.SetInt(LevelScript.KEY_CURRENT_LEVEL, l);
        if (target != null) Store.SetString(Global.SCENE_TARGET_NAME, target);
        return this;
    }

    private void BuildGround(string name)
    {
        var floor = new GameObject("Terrain");
        floor.Transform.Position = new Vector3(0f, -0.5f, 0f);
        floor.AddComponent<BoxCollider>().Size = new Vector3(400f, 1f, 400f);
        if (name == "Lake")
        {
            var water = new GameObject(MoveScript.WaterName);
            water.Transform.Position = new Vector3(30f, 0f, 0f);
            var box = water.AddComponent<BoxCollider>();
            box.Size = new Vector3(20f, 4f, 400f);
            box.IsTrigger = true;
        }
        var player = PlayerRig.Build(World.Scenes.Active, Vector3.Zero, 0f, new PlayerRigOptions { Ground = name, HasGeese = name == "Lake" });
        OnGround?.Invoke(player);
    }

    protected override void DisposeWorld() => Host.Dispose();
}

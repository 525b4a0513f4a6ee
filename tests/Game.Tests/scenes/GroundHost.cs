using Veldaro.Data;
using Veldaro.Engine.Core;
using Veldaro.Engine.Hosting;
using Veldaro.Engine.Physics;
using Veldaro.Engine.Platform;
using Veldaro.Hunt;
using Veldaro.Scenes;

namespace Veldaro.Game.Tests.Scenes;

/// <summary>
/// The whole game headless, every scene registered as the desktop registers them, desktop play on and a player level
/// stored (2 by default, so "Loading" honours the target). <see cref="Visit"/> boots "Start" with a ground as the next
/// target and runs until that ground is up. Every static of the game is reset around it.
/// </summary>
public sealed class GroundHost : GameFixture
{
    /// <param name="store">The store the game runs on (in memory when null).</param>
    public GroundHost(int level = 2, Engine.Storage.IKeyValueStore? store = null)
    {
        Host = new HeadlessHost(store: store, registerScenes: GameScenes.Register);
        Host.World.Platform.SystemFeatures.Add(SystemFeatureNames.DesktopPlay);
        Host.World.Store.SetInt(LevelScript.KEY_CURRENT_LEVEL, level);
    }

    /// <summary>Stores what a player who has been in the lodge before has done: the map reached once (so the tutorial
    /// is over and he opens in the hall) and this version's information popup seen.</summary>
    public GroundHost ReturningPlayer()
    {
        Host.World.Store.SetInt(Global.TRAINING_COMPLETE, 1);
        Host.World.Store.SetString(Global.PARAMETER_START, "start");
        return this;
    }

    public HeadlessHost Host { get; }
    public string Scene => Host.World.Scenes.Active.Name;
    public GroundSite Site => GameObject.Find("Terrain")!.GetComponent<GroundSite>()!;
    public GameObject Player => GameObject.Find(PlayerRig.PlayerName)!;
    public MoveScript Body => Player.GetComponent<MoveScript>()!;
    public CharacterController Controller => Player.GetComponent<CharacterController>()!;

    /// <summary>The height of the player's feet above the ground under them.</summary>
    public float FeetAboveGround
    {
        get
        {
            var p = Player.Transform.Position;
            return p.Y - Controller.Height * 0.5f - Site.Field.HeightAt(p.X, p.Z);
        }
    }

    public GroundHost Visit(string ground, int settle = 3)
    {
        Host.World.Store.SetString(Global.SCENE_TARGET_NAME, ground);
        Host.LoadScene(StartScene.SceneName);
        Host.RunUntil(() => Scene == ground, 30, $"the ground {ground}");
        Host.RunFrames(settle);
        return this;
    }

    /// <summary>Puts the player's feet on the ground at a map point (x, z), facing <paramref name="yaw"/> degrees.</summary>
    public void Teleport(System.Numerics.Vector2 map, float yaw)
    {
        Player.Transform.Position = Site.GroundPoint(map) + new System.Numerics.Vector3(0f, Controller.Height * 0.5f + 0.05f, 0f);
        Player.Transform.GetChild(0).GameObject.GetComponent<FPCamera>()!.setAngle(yaw);
    }

    public static TheoryData<string> AllGrounds() => [.. GroundTable.Rows.Select(r => r.Name)];

    protected override void DisposeWorld() => Host.Dispose();
}

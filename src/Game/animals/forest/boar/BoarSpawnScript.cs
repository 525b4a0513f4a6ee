using System.Numerics;
using Veldaro.Data;
using Veldaro.Engine.Storage;

namespace Veldaro.Animals.Forest.Boar;

/// <summary>
/// The boar herd of a forest ground: 5 animals, one back every 180 s, charging a near shot's hunter when a draw of 0
/// to 99 is above 70. Its <see cref="HerdSpawnScript.Restore"/> is the one the player's death calls (when the ground
/// links this spawner): the herd is calmed and healed to <see cref="HP"/>, then the pad and the camera live again.
/// </summary>
public class BoarSpawnScript : ForestSpawnScript
{
    public static readonly HerdSpecies Profile = BoarSpecies.Profile.ToHerd();

    public BoarSpawnScript() : base(Profile) { }

    /// <summary>Hit points of every boar, new, revived or restored (scene value).</summary>
    public int HP = 100;
    /// <summary>The one template.</summary>
    public Prefab? boarPrefab { get => prefabG; set => prefabG = value; }
    /// <summary>The herd size.</summary>
    public int boarCount { get => herdCount; set => herdCount = value; }

    public int CountAliveBoar() => CountAlive();

    /// <summary>The herd's records in creation order; absent until the herd is built.</summary>
    public List<HerdContainer>? boarList => herdList;

    /// <summary>The first boar ever killed sends its event and sets its flag.</summary>
    public override void Death()
    {
        base.Death();
        if (PlayerPrefs.HasKey(Global.PARAMETER_PLAYER_KILL_BOAR)) return;
        Analytics.SendMessage(Analytics.MESSAGE_PLAYER_KILL_BOAR);
        PlayerPrefs.SetInt(Global.PARAMETER_PLAYER_KILL_BOAR, 1);
    }

    protected override int ReviveHitPoints(HerdContainer c) => HP;

    protected override HerdContainer CreateContainer(bool alive, List<Vector3> points, int hp) => new BoarContainer(alive, 0, 0, RecordWait, RecordSpawn, points, HP);
}

using System.Numerics;
using Veldaro.Data;

namespace Veldaro.Animals.Africa.Buffalo;

/// <summary>The buffalo herd: five animals, one back every 180 s, ten route points, alarmed within 50 m of a firearm
/// hit, where each charges with 79 chances in 100.</summary>
public class BuffaloSpawnScript : HerdSpawnScript
{
    public static readonly HerdSpecies Profile = new(
        Name: "buffalo",
        Count: 5,
        TimeSpawn: 180,
        CountSpawnPoint: 10,
        DistanceNearHit: 50,
        NearShotChargeThreshold: 20,
        CountStem: Global.PARAMETER_BUFFALO_COUNT_LIVE_BUFFALO,
        TimeStem: Global.PARAMETER_BUFFALO_TIME,
        SecondStem: Global.PARAMETER_BUFFALO_COUNT_SECOND,
        FirstKillFlag: Global.PARAMETER_PLAYER_KILL_BUFFALO,
        NearShotLogLine: "buffalo attack ");

    public BuffaloSpawnScript() : base(Profile) { }

    protected override HerdContainer CreateContainer(bool alive, List<Vector3> points, int hp) => new BuffaloContainer(alive, 0, 0, points, hp);
}

using System.Collections;
using System.Numerics;
using Veldaro.Data;

namespace Veldaro.Animals.Birds;

/// <summary>The pigeon flock: the snarbill's, built 0.1 s after the spawner starts, with a carcass time of the
/// pigeon's value × 8 and its own first-kill flag "pigeon_1". It shares the "Snarbill_" herd state.</summary>
public class PigeonSpawnScript : SnarbillSpawnScript
{
    public static readonly HerdSpecies PigeonProfile = Profile with { Name = "pigeon", FirstKillFlag = Global.PARAMETER_PLAYER_KILL_PIGEON };

    public PigeonSpawnScript() : base(PigeonProfile) { }

    protected override int CarcassFactor => 8;

    protected override void Start() => StartCoroutine(Create());

    private IEnumerator Create()
    {
        yield return new WaitForSeconds(0.1f);
        base.Start();
    }

    protected override HerdContainer CreateContainer(bool alive, List<Vector3> points, int hp) =>
        new PigeonContainer(alive, 0, 0, Forest.ForestSpawnScript.RecordWait, Forest.ForestSpawnScript.RecordSpawn, points);
}

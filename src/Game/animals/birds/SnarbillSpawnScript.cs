using System.Collections;
using System.Numerics;
using Veldaro.Animals.Forest;
using Veldaro.Data;
using Veldaro.Engine.Storage;

namespace Veldaro.Animals.Birds;

/// <summary>
/// The snarbill flock: the forest herd cycle (regrowth, saved state under the "Snarbill_" stem, carcass time,
/// revival one per 300 s) over 14 birds flitting between the perches under the spawner's fourth child. Birds ignore
/// shots; a revival keeps the hit points the killing hit left; the first kill stores "snarbill_1" and sends its event.
/// </summary>
public class SnarbillSpawnScript : HerdSpawnScript
{
    public static readonly HerdSpecies Profile = new("snarbill", 14, 300, 10, 50, 100,
        Global.PARAMETER_SNARBIILL_COUNT_LIVE_BIRD, Global.PARAMETER_SNARBIILL_TIME, Global.PARAMETER_SNARBIILL_COUNT_SECOND,
        Global.PARAMETER_PLAYER_KILL_SNARBILL, "") { ReadsCounterBack = false };

    public int distanceStandart = 40;
    public int distanceIncreaceFear = 150;
    public int distanceWorked;

    public SnarbillSpawnScript() : this(Profile) { }
    protected SnarbillSpawnScript(HerdSpecies species) : base(species) { }

    public Prefab? birdPrefab { get => prefabG; set => prefabB = prefabG = value; }
    public int birdCount { get => herdCount; set => herdCount = value; }
    public List<HerdContainer>? birdList => herdList;

    /// <summary>The carcass time factor on the species' value.</summary>
    protected virtual int CarcassFactor => 5;
    protected override int RouteChild => 3;

    protected override void Start()
    {
        base.Start();
        timeLight = Expirience.TryGetExpirience(Species.Name, out int v) ? v * CarcassFactor : timeLight;
        CheckPerches();
    }

    public int CountAliveBird() => CountAlive();

    protected override HerdContainer CreateContainer(bool alive, List<Vector3> points, int hp) =>
        new SnarbillContainer(alive, 0, 0, ForestSpawnScript.RecordWait, ForestSpawnScript.RecordSpawn, points);

    protected override Regrowth Regrow(int storedCount, int storedTime, int counter, long now) =>
        ForestRegrowth.Compute(storedCount, storedTime, counter, now, timeSpawn, herdCount);

    protected override int ReviveHitPoints(HerdContainer c) => c.hitPoint;

    public override void Death()
    {
        isSaveState = false;
        if (PlayerPrefs.HasKey(Species.FirstKillFlag)) return;
        Analytics.SendMessage(Species.FirstKillFlag);
        PlayerPrefs.SetInt(Species.FirstKillFlag, 1);
    }

    public override void ChangeFearDistance() => distanceWorked = distanceIncreaceFear;
    public override void RunAfterFear(Vector3 position) { }
    public override void KillPersonage(Quaternion rotation) => Log.Debug($"{Species.Name} spawner: birds never kill the hunter");
    public override void Death(int tag) => Log.Debug($"{Species.Name} spawner: a tagged death is not used");

    /// <summary>Perches without two distinct points leave every bird at its perch: said once, clearly, at set-up.</summary>
    private void CheckPerches()
    {
        var first = positionPoint.Count > 0 ? positionPoint[0] : Vector3.Zero;
        foreach (var p in positionPoint)
            if (Vector3.DistanceSquared(p, first) >= 1e-10f) return;
        Log.Error($"{Species.Name} spawner {Name}: fewer than two distinct perches; the birds will not fly");
    }
}

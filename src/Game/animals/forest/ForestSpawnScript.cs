using System.Numerics;
using Veldaro.Data;

namespace Veldaro.Animals.Forest;

/// <summary>
/// The herd cycle of the forest species: the shared herd spawner with the forest's rules. The regrowth follows
/// <see cref="ForestRegrowth"/>, the saved counter is never read back, a shot widens the fear distance until the next
/// tick, and the links the scene may leave unset (camera, movement pad) are skipped with a log line. Each species
/// gives its constants (<see cref="HerdSpecies"/>) and its record.
/// </summary>
public abstract class ForestSpawnScript : HerdSpawnScript
{
    public int distanceStandart = 30;
    public int distanceIncreaceFear = 150;
    public int distanceWorked;

    protected ForestSpawnScript(HerdSpecies species) : base(species with { ReadsCounterBack = false }) { }

    /// <summary>Seconds a record waits (kept on every record; nothing reads it).</summary>
    public const int RecordWait = 15;
    /// <summary>Spawn seconds kept on every record (nothing reads it).</summary>
    public const int RecordSpawn = 90;

    protected override void Start()
    {
        distanceWorked = distanceStandart;
        base.Start();
        CheckRoute();
        if (numberDecimal == null || numberHunderet == null || mats.Length < 10)
            Log.Debug($"{Species.Name} spawner {Name}: no living-count digits; the count is not shown");
    }

    public override void StartMove(long t)
    {
        base.StartMove(t);
        if (start) distanceWorked = distanceStandart;
    }

    public override void ChangeFearDistance() => distanceWorked = distanceIncreaceFear;

    /// <summary>No forest animal reports a death with a tag.</summary>
    public override void Death(int tag) => Log.Debug($"{Species.Name} spawner: a tagged death is not used");

    public override void KillPersonage(Quaternion rotation)
    {
        if (fpCamera != null) fpCamera.RotateAfterDie(rotation);
        else Log.Warning($"{Species.Name} spawner {Name}: no camera to turn towards the animal");
        if (moveController != null) moveController.isDead = true;
        else Log.Warning($"{Species.Name} spawner {Name}: no movement pad to stop");
    }

    protected override Regrowth Regrow(int storedCount, int storedTime, int counter, long now) =>
        ForestRegrowth.Compute(storedCount, storedTime, counter, now, timeSpawn, herdCount);

    /// <summary>Clears the attack mark of a restored record.</summary>
    protected override void RestoredRecord(HerdContainer c)
    {
        if (c is ForestContainer f) f.isAttackPersonage = false;
    }

    /// <summary>A route without two distinct points cannot give a walk: said once, clearly, at set-up.</summary>
    private void CheckRoute()
    {
        var first = positionPoint.Count > 0 ? positionPoint[0] : Vector3.Zero;
        foreach (var p in positionPoint)
            if (Vector3.DistanceSquared(p, first) >= 1e-10f) return;
        Log.Error($"{Species.Name} spawner {Name}: fewer than two distinct spawn points; the animals will stand still");
    }
}

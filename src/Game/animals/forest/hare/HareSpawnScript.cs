using System.Numerics;

namespace Veldaro.Animals.Forest.Hare;

/// <summary>The hare herd of a forest ground: 9 animals, one back every 300 s, never charging.</summary>
public class HareSpawnScript : ForestSpawnScript
{
    public static readonly HerdSpecies Profile = HareSpecies.Profile.ToHerd();

    public HareSpawnScript() : base(Profile)
    {
        distanceStandart = HareSpecies.Profile.DistanceStandart;
        distanceIncreaceFear = HareSpecies.Profile.DistanceIncreaceFear;
    }

    /// <summary>The one template.</summary>
    public Prefab? harePrefab { get => prefabG; set => prefabG = value; }
    /// <summary>The herd size.</summary>
    public int hareCount { get => herdCount; set => herdCount = value; }

    public int CountAliveHare() => CountAlive();

    /// <summary>The herd's records in creation order; absent until the herd is built.</summary>
    public List<HerdContainer>? hareList => herdList;

    /// <summary>The start-up runs 0.2 s after creation; until then the herd is an empty list, so the hunt's calls
    /// that arrive first (a shot's fright, a tick, the living count) find no animal rather than no list.</summary>
    protected override void Start()
    {
        herdList ??= new List<HerdContainer>();
        StartCoroutine(DelayStart());
    }

    public System.Collections.IEnumerator DelayStart()
    {
        yield return new WaitForSeconds(0.2f);
        base.Start();
    }

    /// <summary>A hare comes back where it fell: alive, standing, at its start point; its hit points stay as the fatal
    /// hit left them and its mover is not reset.</summary>
    protected override void Revive(HerdContainer c)
    {
        c.IsAlive = true;
        c.isMove = false;
        if (c.prefab != null) c.prefab.Transform.Position = c.startPosition;
    }

    protected override int ReviveHitPoints(HerdContainer c) => c.hitPoint;

    protected override void Fled(HerdContainer c)
    {
        if (c is HareContainer hare) hare.isRun = true;
    }

    /// <summary>A hare never kills the player: nothing to turn or stop.</summary>
    public override void KillPersonage(Quaternion rotation) => Log.Debug("hare spawner: a hare kills no one");

    protected override HerdContainer CreateContainer(bool alive, List<Vector3> points, int hp) => new HareContainer(alive, 0, 0, RecordWait, RecordSpawn, points);
}

using System.Collections;
using System.Numerics;

namespace Veldaro.Animals.Birds.Geese;

public partial class GooseSpawnScript
{
    /// <summary>How far out a flock appears, and the spread across its side.</summary>
    public const float SideDistance = 150f, SideSpread = 50f;
    /// <summary>The gap between neighbours of the V, along both horizontal axes.</summary>
    public const float VStep = 3f;

    /// <summary>The decoy control: calls a flock unless the ground is out of geese, a flock is out, or a goose of the
    /// last flock is still shown. The control stays grey until the flock has gone.</summary>
    public void AddBird()
    {
        ShowDecoy(decoyGray);
        if (aliveBirdCount < 1 || flagAddBird) return;
        if (birdList.Count > 0 && CountActiveBird() == 0)
        {
            foreach (var c in birdList) if (c.prefab != null) Destroy(c.prefab);
        }
        if (CountActiveBird() > 0) return;
        CountAliveBird();
        birdList = [];
        addingBirdCount = 0;
        string[] sides = [nameof(AddBirdBack), nameof(AddBirdLeft), nameof(AddBirdCenter), nameof(AddBirdRight)];
        StartCoroutine(sides[Random.Range(0, 4)]);
        start = true;
        isFlyAway = false;
        flagAddBird = true;
    }

    public IEnumerator AddBirdLeft() => Side(-SideDistance, 0f, across: false);
    public IEnumerator AddBirdRight() => Side(SideDistance, 0f, across: false);
    public IEnumerator AddBirdCenter() => Side(0f, -SideDistance, across: true);
    public IEnumerator AddBirdBack() => Side(0f, SideDistance, across: true);

    /// <summary>
    /// After 1 to 4 s the leader appears on its side, 50 to 79 m above the spawner (the field's ground, so a flock
    /// never starts inside a hill), spread up to 50 m across the side, and the V forms behind it.
    /// </summary>
    private IEnumerator Side(float dx, float dz, bool across)
    {
        yield return new WaitForSeconds(Random.Range(1, 5));
        var at = Transform.Position;
        int h = Random.Range(50, 80);
        float u = Random.Range(-SideSpread, SideSpread);
        var leaderStart = new Vector3(at.X + dx + (across ? u : 0f), at.Y + h, at.Z + dz + (across ? 0f : u));
        if (aliveBirdCount - addingBirdCount <= 0) yield break;
        addingBirdCount++;
        var leader = new GooseContainer(true, leaderStart, at + FinishOffset);
        MakeGoose(leader);
        AddFlock(leader);
    }

    /// <summary>The V behind the leader: 3 to 6 pairs, fewer when the ground is running out of geese.</summary>
    public void AddFlock(GooseContainer leader)
    {
        int n = Random.Range(3, 7);
        int d = aliveBirdCount - addingBirdCount;
        if (d - 2 * n <= 0)
        {
            if (d == 1)
            {
                AddOneBird(leader);
                addingBirdCount++;
                return;
            }
            n = Math.Max(0, d / 2);
        }
        addingBirdCount += 2 * n;
        var s = leader.startPosition;
        for (int k = 1; k <= n; k++)
        {
            float o = VStep * k;
            var first = s.X == 389f ? new Vector3(o, 0f, o) : s.X == 189f ? new Vector3(-o, 0f, o) : new Vector3(o, 0f, -o);
            MakeGoose(new GooseContainer(true, s + first, leader.finishPosition));
            MakeGoose(new GooseContainer(true, s + new Vector3(-o, 0f, -o), leader.finishPosition));
        }
    }

    /// <summary>The last free goose, beside the leader.</summary>
    public void AddOneBird(GooseContainer leader) =>
        MakeGoose(new GooseContainer(true, leader.startPosition + new Vector3(VStep, 0f, -VStep), leader.finishPosition));

    /// <summary>Every living shown goose turns back; the decoy can call the next flock once all are gone.</summary>
    public void FlyAway()
    {
        foreach (var c in birdList)
            if (c.isAlive && Shown(c)) c.AbortFly();
        isFlyAway = true;
        flagAddBird = false;
    }

    private void MakeGoose(GooseContainer record)
    {
        if (birdPrefab == null)
        {
            Log.Error($"goose spawner {Name}: no goose template");
            return;
        }
        bird = record;
        b = Instantiate(birdPrefab, record.startPosition, Quaternion.Identity);
        var script = b.GetComponent<BirdFlyingScript>();
        if (script != null)
        {
            script.spawnScript = this;
            script.name = SpeciesKey;
            script.player = player;
        }
        record.flyingScript = script;
        record.SetPrefab(b);
        birdList.Add(record);
    }
}

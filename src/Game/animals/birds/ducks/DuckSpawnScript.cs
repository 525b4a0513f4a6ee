using System.Numerics;
using Veldaro.Data;
using Veldaro.Engine.Rendering;
using Veldaro.Engine.Storage;

namespace Veldaro.Animals.Birds.Ducks;

/// <summary>
/// The ducks of a ground with water: a pool of 23 records; every 21 to 40 clock seconds a flock of 2 or 3 is made
/// high up near one of the ten water routes under the spawner's fourth child, flies in, lands at the route's start,
/// swims to its end and flies off to vanish high beyond it. A flock leaves early, together, when the hunter comes
/// within the fear distance of one of its ducks (50 m, 150 m on the tick after a shot), at a hit within 50 m of
/// one, and when one of them is killed. Killed ducks come back one per 300 s of real time, also across sessions.
/// </summary>
public partial class DuckSpawnScript : BaseSpawnScript
{
    public const string ObjectName = "spawnDuck";
    public const int RouteChild = 3, RouteCount = 10;
    /// <summary>The carcass time is the species' value times this.</summary>
    public const int CarcassFactor = 4;

    public Prefab? birdPrefab;
    public GameObject? player;
    public GameObject? numberDecimal, numberHunderet;
    public Material[] mats = [];
    public int birdCount = 23;
    public int timeSpawn = 300;
    public float distanceFearSeetDown = 50f;
    public int distanceIncreaceFear = 150;
    public int distanceNearHit = 50;
    public float distance;
    public int timeLight = 25;
    public List<DuckContainer>? birdList;
    public List<Vector3> positionWaterStar = [], positionWaterEnd = [];
    public GameObject? obj;
    public long time;
    public bool start;
    public long timeStart;
    public int secondSpawn;
    public int aliveBirdCount;
    public bool isSaveState;
    public int TAG = 1;
    public string sceneName = "";

    private void Awake()
    {
        timeLight = Expirience.TryGetExpirience(DuckFlyingScript.SpeciesKey, out int v) ? v * CarcassFactor : timeLight;
        sceneName = SceneManager.ActiveScene?.Name ?? "";
        secondSpawn = 0;
        distance = distanceFearSeetDown;
        TAG = 1;
    }

    public override void StartGame(long time)
    {
        sceneName = SceneManager.ActiveScene?.Name ?? "";
        this.time = time;
        CountAliveBird();
        if (Store.Exists(sceneName))
        {
            RestoreState();
            CountAliveBird();
        }
        AddBird();
        start = true;
    }

    public override void StartMove(long time)
    {
        this.time = time;
        if (start)
        {
            if (timeStart < time)
            {
                AddFlock();
                timeStart = time + Random.Range(20, 40);
            }
            foreach (var c in birdList!)
            {
                if (!c.HasDuck) continue;
                if (c.moveScript != null) c.moveScript.time = time;
                if (!c.isFly && !c.isDead)
                {
                    c.prefab!.SetActive(true);
                    c.FlyToFinish();
                    c.isFly = true;
                    c.isAway = false;
                }
                if (c.isDead && c.timeDeath + timeLight < time)
                {
                    c.prefab!.SetActive(false);
                    Destroy(c.prefab);
                    c.isDestroy = true;
                }
            }
            Regrow();
            CheckFear();
            distance = distanceFearSeetDown;
        }
        if (time % 3 == 0) RestoreState();
    }

    /// <summary>After a shot the next tick's check reaches 150 m.</summary>
    public override void ChangeFearDistance() => distance = distanceIncreaceFear;

    /// <summary>A killed duck: one fewer, and the rest of its flock leaves.</summary>
    public override void Death(int tag)
    {
        aliveBirdCount--;
        FlyAway(tag);
        isSaveState = false;
        CountAliveBird();
    }

    public override void Death() { }
    public override void KillPersonage(Quaternion rotation) => Log.Debug("duck spawner: ducks never kill the hunter");

    /// <summary>A hit or the spaniel at <paramref name="position"/>: the first duck out within 50 m sends its flock off.</summary>
    public override void RunAfterFear(Vector3 position)
    {
        foreach (var c in birdList ?? [])
            if (Out(c) && Vector3.Distance(position, c.prefab!.Transform.Position) < distanceNearHit)
            {
                FlyAway(c.tag);
                return;
            }
    }

    /// <summary>Every living duck of that flock not yet leaving flies off.</summary>
    public void FlyAway(int tag)
    {
        foreach (var c in birdList ?? [])
        {
            if (c.isDead || c.tag != tag || c.isAway) continue;
            c.isAway = true;
            c.FlyToEnd();
        }
    }

    /// <summary>The first duck out within the fear distance of the hunter sends its flock off.</summary>
    private void CheckFear()
    {
        if (IsMissing(player)) return;
        var hunter = player!.Transform.Position;
        foreach (var c in birdList!)
            if (Out(c) && Vector3.Distance(hunter, c.prefab!.Transform.Position) < distance)
            {
                FlyAway(c.tag);
                return;
            }
    }

    /// <summary>A duck on its trip whose object is there and shown: only these can take fright.</summary>
    private static bool Out(DuckContainer c) => c.isFly && c.HasDuck && c.prefab!.ActiveSelf;

    /// <summary>The living ducks, on the two digit objects.</summary>
    public void CountAliveBird() => CountDigits.Show(numberDecimal, numberHunderet, mats, aliveBirdCount);
}

using System.Numerics;
using Veldaro.Data;
using Veldaro.Engine.Rendering;
using Veldaro.Engine.Storage;
using Veldaro.Hunt;

namespace Veldaro.Animals;

/// <summary>
/// The spawner cycle every herd shares, driven by its species' constants (<see cref="HerdSpecies"/>): it builds the
/// herd at the first frame or from the saved state at "StartGame", starts each animal's next walk at the first tick
/// after the last one ended, hides carcasses after <see cref="timeLight"/> seconds, revives dead animals one by one,
/// saves and restores the herd state (see the State part), relays the player's death to the camera and the movement
/// pad and frightens animals near a firearm hit (see the Fear part).
/// </summary>
public abstract partial class HerdSpawnScript : BaseSpawnScript
{
    public Prefab? prefabB;
    /// <summary>A new animal comes from the B template when a draw of 0 to 99 is not greater than this.</summary>
    public int percent;
    public Prefab? prefabG;
    public GameObject? player;
    public FPCamera? fpCamera;
    public MoveController? moveController;
    public int HPB;
    public int HPG;
    public List<HerdContainer>? herdList;
    public long time;
    public bool start;
    public GameObject? numberDecimal;
    public GameObject? numberHunderet;
    public Material[] mats = [];
    public int secondSpawn;
    public bool isSaveState;
    public int countSpawnPoint;
    public int herdCount;
    /// <summary>Seconds per revival (at least 1).</summary>
    public int timeSpawn;
    public List<Vector3> positionPoint = new();
    public int distanceNearHit;
    /// <summary>Seconds a carcass stays shown: the species' value times 3.</summary>
    public int timeLight;
    public string sceneName = "";

    protected HerdSpawnScript(HerdSpecies species)
    {
        Species = species;
        countSpawnPoint = species.CountSpawnPoint;
        herdCount = species.Count;
        timeSpawn = species.TimeSpawn;
        distanceNearHit = species.DistanceNearHit;
    }

    public HerdSpecies Species { get; }

    /// <summary>A record of this species for one animal.</summary>
    protected abstract HerdContainer CreateContainer(bool alive, List<Vector3> points, int hp);

    protected virtual void Start()
    {
        timeLight = CarcassSeconds;
        sceneName = SceneManager.ActiveScene?.Name ?? "";
        AddPosition();
        if (PlayerPrefs.HasKey(Species.SecondStem + sceneName)) return;
        herdList = BuildHerd(herdCount);
        secondSpawn = 0;
    }

    public override void StartGame(long time)
    {
        sceneName = SceneManager.ActiveScene?.Name ?? "";
        AddPosition();
        this.time = time;
        if (PlayerPrefs.HasKey(Species.SecondStem + sceneName)) RestoreState(atStart: true);
        start = true;
    }

    public override void StartMove(long t)
    {
        time = t;
        // No herd yet (none built, or the hare's empty list before its delayed start-up): nothing to walk or store.
        if (!start || herdList is not { Count: > 0 }) return;
        foreach (var c in herdList)
        {
            c.SetMoverTime(t);
            if (c.timeStartMoving < t && !c.isMove && c.isAlive) StartStep(c, t);
            if (c.timeDeath + timeLight < t && !c.isAlive) c.prefab?.SetActive(false);
        }
        if (CountAlive() >= herdCount) return;
        if (!isSaveState) SaveState();
        secondSpawn++;
        if (secondSpawn % 3 == 0) RestoreState(atStart: false);
        if (secondSpawn < Math.Max(1, timeSpawn)) return;
        foreach (var c in herdList)
        {
            if (c.isAlive || Shown(c)) continue;
            Revive(c);
            secondSpawn = 0;
            break;
        }
    }

    /// <summary>The tick's start of a living animal that stands still and is due (its last walk ended before this
    /// second): by default it is shown and sent to its finish. The ground birds show, place or sing instead.</summary>
    protected virtual void StartStep(HerdContainer c, long t)
    {
        c.prefab?.SetActive(true);
        c.MoveToFinish();
        c.timeStartMoving = t;
    }

    /// <summary>How many times its species' value a carcass stays shown (three for most; four for some birds).</summary>
    protected virtual int CarcassTimeFactor => 3;

    /// <summary>The carcass time: the species' value times <see cref="CarcassTimeFactor"/>.</summary>
    public int CarcassSeconds => Expirience.TryGetExpirience(Species.Name, out int value) ? value * CarcassTimeFactor : 0;

    public override void Death()
    {
        isSaveState = false;
        if (Species.FirstKillFlag.Length > 0 && !PlayerPrefs.HasKey(Species.FirstKillFlag)) PlayerPrefs.SetInt(Species.FirstKillFlag, 1);
    }

    public override void Death(int tag) { }

    public override void ChangeFearDistance() { }

    public override void KillPersonage(Quaternion rotation)
    {
        fpCamera?.RotateAfterDie(rotation);
        if (moveController != null) moveController.isDead = true;
    }
}

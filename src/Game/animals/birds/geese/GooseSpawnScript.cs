using System.Numerics;
using Veldaro.Data;
using Veldaro.Engine.Rendering;
using Veldaro.Engine.Storage;
using Veldaro.Engine.UI;
using Veldaro.Hunt;

namespace Veldaro.Animals.Birds.Geese;

/// <summary>
/// The geese of a ground with a decoy field. The decoy control's "AddBird" calls a flock: after 1 to 4 s a leader
/// and 6 to 12 more geese in a V appear 150 m out on one of four sides, 50 to 79 m above the field, and the next
/// clock tick sends them to the point 10 m above the spawner. The flock turns back (each goose to its own start,
/// where it vanishes) when a goose comes within the hunter's fear radius (70 m standing, 25 m seated, 150 m on the
/// tick after a shot) or within 25 m of the spawner, at a hit within 50 m of a goose and at a kill. The ground holds
/// 39 geese; a kill takes one and one grows back per 120 s of real time, also while the game is closed.
/// </summary>
public partial class GooseSpawnScript : BaseSpawnScript
{
    public const string SpeciesKey = "goose";
    /// <summary>The carcass time is the species' value times this.</summary>
    public const int CarcassFactor = 5;
    /// <summary>Where the flock heads, from the spawner.</summary>
    public static readonly Vector3 FinishOffset = new(0f, 10f, -5f);

    public Prefab? birdPrefab;
    public GameObject? player;
    public WeaponScopedController? weaponController;
    public List<GooseContainer> birdList = [];
    public GooseContainer? bird;
    public GameObject? b;
    public int birdCount = 39;
    public int timeSpawn = 120;
    public long time;
    public bool start;
    public GameObject? numberDecimal, numberHunderet;
    public Material[] mats = [];
    public Texture? decoyWhite, decoyGray;
    public Button? decoyButton;
    public int secondSpawn;
    public int aliveBirdCount;
    public int addingBirdCount;
    public bool isRestoreState, isSaveState;
    public float distance = 70f;
    public float distanceFearSeetDown = 25f;
    public float distanceFearStandUp = 70f;
    public bool isSeetDown;
    public int distanceIncreaceFear = 150;
    public int distanceNearHit = 50;
    public bool isFlyAway;
    public bool flagAddBird;
    public int timeLight = 25;
    public string sceneName = "";

    private void Awake()
    {
        sceneName = SceneManager.ActiveScene?.Name ?? "";
        distance = distanceFearStandUp;
    }

    public override void StartGame(long time)
    {
        timeLight = Expirience.TryGetExpirience(SpeciesKey, out int v) ? v * CarcassFactor : timeLight;
        sceneName = SceneManager.ActiveScene?.Name ?? "";
        aliveBirdCount = Store.Count(sceneName, birdCount);
        this.time = time;
        CountAliveBird();
        if (Store.Exists(sceneName))
        {
            RestoreState();
            CountAliveBird();
        }
        ShowDecoy(CountActiveBird() > 0 ? decoyGray : decoyWhite);
    }

    public override void StartMove(long time)
    {
        this.time = time;
        if (start)
        {
            foreach (var c in birdList)
            {
                if (c.flyingScript != null) c.flyingScript.Time = time;
                if (!c.isFly && c.isAlive && !isFlyAway && c.prefab != null)
                {
                    c.prefab.SetActive(true);
                    c.FlyToFinish();
                    c.timeStartFlying = time;
                }
                if (!c.isAlive && c.timeDeath + timeLight < time) c.prefab?.SetActive(false);
            }
            Regrow();
            if (!isFlyAway) CheckFear();
            distance = isSeetDown ? distanceFearSeetDown : distanceFearStandUp;
        }
        if (time % 3 == 0)
        {
            RestoreState();
            if (isFlyAway && aliveBirdCount != 0) ShowDecoy(CountActiveBird() > 0 ? decoyGray : decoyWhite);
        }
    }

    /// <summary>The goose controller's sit control: seated, the geese come within 25 m; standing, 70 m.</summary>
    public void ChangeDistance(bool sit)
    {
        isSeetDown = sit;
        distance = sit ? distanceFearSeetDown : distanceFearStandUp;
    }

    /// <summary>After a shot the next tick's check reaches 150 m.</summary>
    public override void ChangeFearDistance() => distance = distanceIncreaceFear;

    /// <summary>A hit on a living animal at <paramref name="position"/>: the flock flees when a shown goose is within 50 m.</summary>
    public override void RunAfterFear(Vector3 position)
    {
        if (birdList.Count == 0 || isFlyAway) return;
        foreach (var c in birdList)
            if (Shown(c) && Vector3.Distance(c.prefab!.Transform.Position, position) < distanceNearHit)
            {
                FlyAway();
                return;
            }
    }

    /// <summary>A goose was killed: one fewer on the ground, the flock flees, the first kill and the last are reported.</summary>
    public override void Death()
    {
        aliveBirdCount--;
        if (!isFlyAway) FlyAway();
        isSaveState = false;
        CountAliveBird();
        if (!PlayerPrefs.HasKey(Global.PARAMETER_PLAYER_KILL_GOOSE))
        {
            Analytics.SendMessage(Analytics.MESSAGE_PLAYER_KILL_GOOSE);
            PlayerPrefs.SetInt(Global.PARAMETER_PLAYER_KILL_GOOSE, 1);
        }
        if (aliveBirdCount == 0) Analytics.SendMessageKillAllGoose();
    }

    public override void KillPersonage(Quaternion rotation) => Log.Debug("goose spawner: geese never kill the hunter");
    public override void Death(int tag) => Log.Debug("goose spawner: a tagged death is not used");

    public int GetAliveBirdCount() => aliveBirdCount;

    /// <summary>The geese of the present flock whose objects are shown (0 without a flock).</summary>
    public int CountActiveBird() => birdList.Count(Shown);

    /// <summary>The first shown goose within the hunter's fear radius or 25 m of the spawner sends the flock off.</summary>
    private void CheckFear()
    {
        var hunter = IsMissing(player) ? (Vector3?)null : player!.Transform.Position;
        foreach (var c in birdList)
        {
            if (!Shown(c)) continue;
            var p = c.prefab!.Transform.Position;
            if ((hunter is { } h && Vector3.Distance(p, h) < distance) || Vector3.Distance(p, Transform.Position) < distanceFearSeetDown)
            {
                FlyAway();
                return;
            }
        }
    }

    private void ShowDecoy(Texture? picture)
    {
        if (picture != null && decoyButton?.GetComponent<Image>() is { } image) image.Sprite = picture;
    }

    private static bool Shown(GooseContainer c) => c.prefab != null && c.prefab.ActiveSelf;
}

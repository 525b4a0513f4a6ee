using System.Numerics;
using Veldaro.Engine.Rendering;
using Veldaro.Engine.UI;
using Veldaro.Hunt;

namespace Veldaro.Animals.Birds.Waves;

/// <summary>
/// The timed bird shoot: 180 s; at its start and every 60 s after it while more than 30 s remain, a wave of three
/// leaders is prepared around the world's origin, each released 2 to 9 s later singing, with one to three pairs of
/// followers in a V, all flying to low points near the origin. One counter shows the seconds left, another the birds
/// killed; when the time is up and no shown bird lives, the shoot ends and clears its birds. The stand-up control
/// blinks while geese are about and the hunter's stance does not suit them.
/// </summary>
public partial class SpawnScript : Behaviour
{
    public const float Duration = 180f, WaveEvery = 60f, LastWaveBefore = 30f;
    public const float DistanceSeated = 15f, DistanceStanding = 30f;
    public const string GooseObjectName = "GoosePrefab(Clone)";
    /// <summary>Within this a goose makes a seated hunter's control blink; beyond this none keeps a standing one's still.</summary>
    public const float GooseNear = 30f, GooseFar = 70f;

    public Prefab? prefab;
    public GameObject? player;
    public Text? testCountKill;
    public WeaponScopedController? weaponController;
    public Text? textTimer;
    public float timer;
    public float timerSpawn;
    public List<BirdContainer> birds = [];
    public int index;
    public int wave;
    public bool isAddBird;
    public bool flagStart;
    public Button? buttonStndUp;
    public Texture? buttonBackGreen, buttonBackGray;
    public bool flipped;
    public bool standUp;
    public float distanceView = DistanceSeated;
    /// <summary>The ground's height under a map point (x, z): the waves' heights are taken above it, so no bird starts
    /// inside a dune. Null: flat ground at height 0.</summary>
    public Func<float, float, float>? groundHeight;
    /// <summary>The kills of the last shoot that ended (-1 before any).</summary>
    public int lastResult = -1;
    /// <summary>The ground starts the shoot with its scene (once <see cref="holdStart"/> lets it).</summary>
    public bool startWithScene;
    /// <summary>While this answers true (the welcome screen is open), a shoot that starts with the scene waits, so
    /// its seconds are not spent while the player reads. Null: nothing holds it.</summary>
    public Func<bool>? holdStart;

    // A shoot due with the scene that has not begun yet.
    private bool _startPending;

    private void Awake()
    {
        flagStart = false;
        distanceView = DistanceSeated;
    }

    private void Start() => _startPending = startWithScene;

    /// <summary>Starts the shoot due with the scene once nothing holds it; every screen's Start has run by then.</summary>
    private void StartWhenFree()
    {
        if (!_startPending || (holdStart?.Invoke() ?? false)) return;
        StartGame();
    }

    /// <summary>Starts a shoot; one running is dropped with its birds.</summary>
    public void StartGame()
    {
        _startPending = false;
        foreach (var b in birds) if (b.bird != null) Destroy(b.bird);
        isAddBird = false;
        timer = Duration;
        timerSpawn = 0f;
        birds = [];
        AddBird();
        flagStart = true;
    }

    /// <summary>The stand-up control: standing the hunter sees (and is seen) twice as far and raises the weapon.</summary>
    public void StandUp(bool value)
    {
        flipped = false;
        standUp = value;
        distanceView = value ? DistanceStanding : DistanceSeated;
        if (value) weaponController?.Scoped();
        else weaponController?.Unscoped();
    }

    /// <summary>The waves holding a bird whose object is named "death" take flight.</summary>
    public void FlyAwayByTag()
    {
        foreach (var b in birds.ToList())
            if (b.bird != null && b.bird.Name == Veldaro.Data.Global.DEATH_TAG) FlyAway(b.wave);
    }

    /// <summary>The living shown birds of that wave fly off and vanish.</summary>
    public void FlyAway(int wave)
    {
        foreach (var b in birds)
            if (b.wave == wave && b.Songbird is { dead: false } s && s.GameObject.ActiveSelf) s.GameObject.SendMessage(nameof(Songbird.FlyAway));
    }

    /// <summary>The birds shown and alive; also shows the kills, and ends the shoot when the time is up and none lives.</summary>
    public int CountLiveBird()
    {
        int live = 0, kills = 0;
        foreach (var b in birds)
        {
            if (b.Songbird is not { } s) continue;
            if (s.dead) kills++;
            else if (s.GameObject.ActiveSelf) live++;
        }
        if (testCountKill != null && kills != _killsShown) { _killsShown = kills; testCountKill.Content = kills.ToString(); }
        if (live > 0) return live;
        if (MathF.Round(timer) == 0f) End(kills);
        return live;
    }

    /// <summary>The shoot is over: the kills are kept (the hunt's driver has no result for it), the birds cleared.</summary>
    private void End(int kills)
    {
        lastResult = kills;
        Log.Info($"bird waves over: {kills} killed");
        foreach (var b in birds) if (b.bird != null) Destroy(b.bird);
        birds = [];
        timer = -1f;
        flagStart = false;
    }
}

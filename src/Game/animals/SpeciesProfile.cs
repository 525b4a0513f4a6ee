using System.Numerics;
using Veldaro.Animals.Figures;
using Veldaro.Data;

namespace Veldaro.Animals;

/// <summary>
/// The constants of one species, as its spawner, record and movers read them: everything in which the species differs
/// from its family's shared pattern. Each species' values live in its own small class (<c>ZebraSpecies.Profile</c>,
/// <c>DeerSpecies.Profile</c>, ...); this record only gives them one shape. A species whose builds walk differently
/// (the deer's stag and hind, the crocodile's two movers) keeps one profile per build, the second made from the first
/// with <c>with</c>, so the herd's constants are written once. A charge threshold t means the animal charges when a
/// draw of 0 to 99 is above t; <see cref="Never"/> is above every draw.
/// </summary>
public sealed record SpeciesProfile(string Name, string Word)
{
    /// <summary>A threshold above every draw of 0 to 99: the charge never happens (and nothing is drawn).</summary>
    public const int Never = 105;

    /// <summary>What a male template's name carries after the species key ("zebra_male"): the shooting controller
    /// reads it for the big-five trophies.</summary>
    public const string MaleMarker = "_male";

    /// <summary>The name of a species' template (and of its figure): the key, with the male marker for a male.</summary>
    public static string TemplateName(string key, bool male) => male ? key + MaleMarker : key;

    // ---- Names the species' classes and the hunt driver carry.

    /// <summary>The class names the species' classes carry ("Elephant" → ElephantSpawnScript, ...).</summary>
    public string SpawnerClass => Word + "SpawnScript";
    public string ContainerClass => Word + "Container";
    /// <summary>The movers the templates carry: the male template's first, the female's last.</summary>
    public IReadOnlyList<Type> Movers { get; init; } = [];
    public IReadOnlyList<string> MoverClasses => [.. Movers.Select(t => t.Name)];
    /// <summary>The hunt driver's field that holds the spawner (spawnElephant, spawnGirafe, ...).</summary>
    public string DriverField { get; init; } = "spawn" + Word;
    /// <summary>The mover's run-sound field (runElephant, ...).</summary>
    public string RunSoundField => "run" + Word;
    public string CountAliveOperation => "CountAlive" + Word;

    // ---- The herd cycle.

    /// <summary>The herd-state stems (each followed by the scene name) and the first-kill flag, from <see cref="Global"/>;
    /// an empty flag: the spawner sets none (or its own <c>Death</c> does).</summary>
    public required string CountKey { get; init; }
    public required string TimeKey { get; init; }
    public required string SecondKey { get; init; }
    public string FirstKillKey { get; init; } = "";

    /// <summary>The species value; the carcass stays <see cref="TimeLight"/> = value × 3 seconds.</summary>
    public int Value => Expirience.experience[Name];
    public int TimeLight => Value * 3;

    public int HerdSize { get; init; } = 5;
    public int CountSpawnPoint { get; init; } = 10;
    public int TimeSpawn { get; init; } = 180;
    public float DistanceNearHit { get; init; } = 50f;
    /// <summary>The forest spawner's fear distances, calm and after a shot.</summary>
    public int DistanceStandart { get; init; } = 30;
    public int DistanceIncreaceFear { get; init; } = 150;

    // ---- Charges: on contact (the record), after a near shot (the spawner), after a hit (the mover).

    public int ContactThreshold { get; init; } = 50;
    public int NearShotThreshold { get; init; } = 20;
    public int HitThreshold { get; init; } = 5;

    /// <summary>The debug line of a near-shot charge begins with this ("elephant attack "); by default the species
    /// writes one wherever it can charge; an empty line: it writes none.</summary>
    public string? NearShotLog
    {
        get => _nearShotLog ?? (NearShotThreshold >= Never ? null : Name + " attack ");
        init => _nearShotLog = value;
    }
    private readonly string? _nearShotLog;

    /// <summary>Charge chance in 100 of a threshold: the draws 0..99 above it.</summary>
    public static int ChargesIn100(int threshold) => Math.Clamp(99 - threshold, 0, 100);

    // ---- The record.

    /// <summary>Whether a hit first passes the damage gate (<see cref="CheckPossibleHit"/>); the wolf, fox, hare and
    /// most birds take every hit.</summary>
    public bool DamageGate { get; init; } = true;

    /// <summary>Carries a big-five trophy for a head shot on an unwounded male on "Africa".</summary>
    public bool BigFive { get; init; }

    // ---- Hit points. A body hit takes the cartridge's energy at that distance, a head hit ten times as much. Chosen
    // against the ammunition tables: at 150 m a .223 carries about 1100, a .308 about 2750, a .338 about 4000 and the
    // .45 about 5000 (at 100 m the .338 about 4400 and the .45 about 5300); the 12-bore slug about 2100 at 50 m. Medium
    // game falls to one or two .308 body hits within 150 m, big game needs two to four heavy body hits, and a head shot
    // kills every species at hunting range. The damage gate lets a hit harm an unwounded animal above
    // maxHP × 0.025 × (9 − L) / L at level L: a fifth of its points at level 1; each species says which grounds and
    // cartridges that leaves it to.

    /// <summary>The scene's hit points of the male (B) and the female (G) template; null where the species has one
    /// template or its record fixes them.</summary>
    public (int HPB, int HPG)? HitPoints { get; init; }
    /// <summary>The scene's hit points of a one-template species (<c>HP</c>: boar, calf).</summary>
    public int? HP { get; init; }
    /// <summary>Hit points a species' own record fixes (the fox's 80, the hare's 50) and what a revival gives.</summary>
    public int? StartHitPoints { get; init; }
    public int? ReviveHitPoints { get; init; }

    // ---- The walk: speeds, playback speeds and pauses.

    public float SpeedEnabled { get; init; } = 1.5f;
    public float SpeedWalk { get; init; } = 1.7f;
    public float SpeedRun { get; init; } = 14f;
    public float SpeedRunRotate { get; init; } = 10f;
    public float AnimationSpeedFast { get; init; } = 0.5f;
    public float AnimationSpeedNormal { get; init; } = 1f;
    public float AnimationSpeedRun { get; init; } = 1f;

    public PauseKind Pause { get; init; } = PauseKind.Idle;
    /// <summary>Seconds the walk adds to its pause time when a pause falls due, alive and dead.</summary>
    public int PauseResult => Pause == PauseKind.None ? 25 : 20;
    public int DeadPauseResult => Pause == PauseKind.SleepOrIdle ? 30 : 25;
    public float IdleSeconds { get; init; } = 17f;
    /// <summary>The idle plays the clip on the sound source (the idle sound, later the run sound).</summary>
    public bool IdleSound { get; init; }

    /// <summary>The deer's pauses (eat, sleep or idle, one in three): whether "eat" and "idle" are bools held for the
    /// pause (true) or triggers fired at its start, their lengths, the wait after waking, and the seconds each adds
    /// before the next pause (<see cref="WhenDead"/> for a dead record).</summary>
    public bool PauseBools { get; init; }
    public float EatSeconds { get; init; }
    public float SleepSeconds { get; init; }
    public float WakeSeconds { get; init; } = 2f;
    public int AfterEat { get; init; }
    public int AfterSleep { get; init; }
    public int AfterIdle { get; init; }
    public int WhenDead { get; init; }
    /// <summary>The deer's box while it sleeps and while it stands (its run and wake-up give the standing one back).</summary>
    public (Vector3 Center, Vector3 Size) Lying { get; init; }
    public (Vector3 Center, Vector3 Size) Standing { get; init; }

    /// <summary>The death push along the forward vector: a draw from Min to Max − 1, when dying at a running speed.</summary>
    public (int Min, int Max) DeathPush { get; init; } = (600, 1200);

    /// <summary>The collision box a run start gives (the cheetah's); null keeps the template's.</summary>
    public (Vector3 Center, Vector3 Size)? RunBox { get; init; }

    public bool IsKillPlayer { get; init; } = true;
    public bool IsFrozen { get; init; } = true;

    // ---- Figure and sounds.

    /// <summary>The species' figure for the male (true) or the female template; null while it has none.</summary>
    public Func<bool, FigureDesign>? Figure { get; init; }
    /// <summary>The species' generated calls; null while it has none.</summary>
    public SpeciesVoice? Voice { get; init; }

    /// <summary>The spawner's constants in the shape the herd spawner takes.</summary>
    public HerdSpecies ToHerd() => new(Name, HerdSize, TimeSpawn, CountSpawnPoint, (int)DistanceNearHit, NearShotThreshold,
        CountKey, TimeKey, SecondKey, FirstKillKey, NearShotLog ?? "");
}

using System.Numerics;
using Veldaro.Data;

namespace Veldaro.Animals.Africa;

/// <summary>
/// The constants of one African species, as its spawner, container and mover read them: everything in which the species
/// differs from the shared herd pattern. A charge threshold t means the animal charges when a draw of 0 to 99 is above
/// t; <see cref="Never"/> (105) is above every draw. Each species' values live in its own small class
/// (<c>ElephantSpecies.Profile</c>, ...); this record only gives them one shape.
/// </summary>
public sealed record AfricanProfile(string Name, string Word)
{
    /// <summary>A threshold above every draw of 0 to 99: the charge never happens.</summary>
    public const int Never = 105;

    /// <summary>The class names the species' three classes carry ("Elephant" → ElephantSpawnScript, ...).</summary>
    public string SpawnerClass => Word + "SpawnScript";
    public string ContainerClass => Word + "Container";
    public IReadOnlyList<string> MoverClasses { get; init; } = [Word + "MoveScript"];
    /// <summary>The hunt driver's field that holds the spawner (spawnElephant, spawnGirafe, ...).</summary>
    public string DriverField { get; init; } = "spawn" + Word;
    /// <summary>The mover's run-sound field (runElephant, ...).</summary>
    public string RunSoundField => "run" + Word;
    public string CountAliveOperation => "CountAlive" + Word;

    /// <summary>The herd-state stems (each followed by the scene name) and the first-kill flag, from <see cref="Global"/>.</summary>
    public required string CountKey { get; init; }
    public required string TimeKey { get; init; }
    public required string SecondKey { get; init; }
    public required string FirstKillKey { get; init; }

    /// <summary>The species value; the carcass stays <see cref="TimeLight"/> = value × 3 seconds.</summary>
    public int Value => Expirience.experience[Name];
    public int TimeLight => Value * 3;

    public int ContactThreshold { get; init; } = 50;
    public int NearShotThreshold { get; init; } = 20;
    public int HitThreshold { get; init; } = 5;
    /// <summary>The debug line of a near-shot charge begins with this ("elephant attack "); null when it never charges then.</summary>
    public string? NearShotLog => NearShotThreshold >= Never ? null : Name + " attack ";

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

    /// <summary>The death push along the forward vector: a draw from Min to Max − 1, when dying at a running speed.</summary>
    public (int Min, int Max) DeathPush { get; init; } = (600, 1200);

    /// <summary>The collision box a run start gives (the cheetah's); null keeps the template's.</summary>
    public (Vector3 Center, Vector3 Size)? RunBox { get; init; }

    public bool IsKillPlayer { get; init; } = true;
    public bool IsFrozen { get; init; } = true;

    public int HerdSize { get; init; } = 5;
    public int CountSpawnPoint { get; init; } = 10;
    public int TimeSpawn { get; init; } = 180;
    public float DistanceNearHit { get; init; } = 50f;

    /// <summary>Carries a big-five trophy for a head shot on an unwounded male on "Africa".</summary>
    public bool BigFive { get; init; }

    /// <summary>The spawner's constants in the shape the herd spawner takes.</summary>
    public HerdSpecies ToHerd() => new(Name, HerdSize, TimeSpawn, CountSpawnPoint, (int)DistanceNearHit, NearShotThreshold,
        CountKey, TimeKey, SecondKey, FirstKillKey, NearShotLog ?? "");

    /// <summary>Charge chance in 100 of a threshold: the draws 0..99 above it.</summary>
    public static int ChargesIn100(int threshold) => Math.Clamp(99 - threshold, 0, 100);
}

namespace Veldaro.Animals.Birds;

/// <summary>What a flushed ground bird does once its cruise towards the away point ends.</summary>
public enum AfterFlyAway
{
    /// <summary>It vanishes there and its spawner shows it at another spawn point (capercaillie, black grouse).</summary>
    Hide,
    /// <summary>It turns down to a new finish point on the ground (grouse, partridge).</summary>
    FlyToFinish,
}

/// <summary>
/// How one ground-bird species flies and falls, where the species differ: the fly-off push (forward, up), the
/// climb's and the cruise's push per second, how near the cruise ends, what follows it, the death push (always, or
/// only at running speed) and the fear sphere's radius after a killing hit and after a revival (null: unchanged),
/// and the body's mass, which with the pushes sets how fast it flies (about 12 to 16 m/s in the cruise).
/// </summary>
public sealed record GroundBirdFlight
{
    public (float Forward, float Up) FlyOff { get; init; } = (200f, 200f);
    public float Climb { get; init; } = 400f;
    public float Cruise { get; init; } = 800f;
    public float CruiseEnd { get; init; } = 15f;
    public AfterFlyAway After { get; init; } = AfterFlyAway.Hide;
    public (int Min, int Max) DeathPush { get; init; } = (20, 60);
    public bool PushAlways { get; init; }
    /// <summary>A killing hit sets the linear damping to 0.5.</summary>
    public bool KillDamping { get; init; }
    public float? KillFear { get; init; } = 5f;
    public float? ReviveFear { get; init; } = 20f;
    /// <summary>The fear sphere's radius on a new bird.</summary>
    public float Fear { get; init; } = 20f;
    public float Mass { get; init; } = 2f;
}

namespace Veldaro.Animals.Birds;

/// <summary>
/// What the ground birds' profiles share: no bird charges or kills the hunter on contact, none writes a charge line,
/// every hit counts in full, and the walkers among them go at 0.8 m/s (7 running, 5 in sharp turns) with every
/// playback rate 1.5. Each species starts from <see cref="Of"/> and sets what is its own.
/// </summary>
public static class GroundBirdProfile
{
    public static SpeciesProfile Of(string name, string word, string countKey, string timeKey, string secondKey) => new(name, word)
    {
        CountKey = countKey, TimeKey = timeKey, SecondKey = secondKey,
        ContactThreshold = SpeciesProfile.Never, NearShotThreshold = SpeciesProfile.Never, HitThreshold = SpeciesProfile.Never,
        NearShotLog = "", DamageGate = false, IsKillPlayer = false, IsFrozen = false,
        SpeedEnabled = 1.5f, SpeedWalk = 0.8f, SpeedRun = 7f, SpeedRunRotate = 5f,
        AnimationSpeedFast = 1.5f, AnimationSpeedNormal = 1.5f, AnimationSpeedRun = 1.5f,
    };
}

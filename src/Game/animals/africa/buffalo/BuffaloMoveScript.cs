using Veldaro.Engine.Audio;

namespace Veldaro.Animals.Africa.Buffalo;

/// <summary>The buffalo's walk on the shared walking mover, with the constants of <see cref="BuffaloSpecies"/>: 1.7 m/s,
/// 14 running, 10 in sharp turns; its only pause is the idle; it kills the player on contact, freezes as a carcass,
/// and a hit that leaves it alive makes it charge with 94 chances in 100.</summary>
public class BuffaloMoveScript : WalkMoveScript
{
    private static SpeciesProfile Species => BuffaloSpecies.Profile;

    public BuffaloMoveScript() => WalkSpeeds.Set(this, Species);

    /// <summary>The run sound.</summary>
    public AudioClip? runBuffalo { get => runSong; set => runSong = value; }

    protected override string SpeciesName => Species.Name;
    protected override float SpeedWhenEnabled => Species.SpeedEnabled;
    public override int HitChargeThreshold => Species.HitThreshold;
}

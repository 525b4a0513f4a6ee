using System.Numerics;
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

    /// <summary>The box of a sleep (the buffalo's pauses never draw one): lying, centre (0, 0.4, 0.5) and size
    /// (1, 0.8, 1); standing again after the wake, centre (0, 0.6, 0.2) and size (0.6, 1.15, 1.2).</summary>
    public static readonly BodyShapes Sleeping = new(
        Standing: (new Vector3(0f, 0.6f, 0.2f), new Vector3(0.6f, 1.15f, 1.2f)),
        Lying: (new Vector3(0f, 0.4f, 0.5f), new Vector3(1f, 0.8f, 1f)));

    protected override BodyShapes SleepShapes => Sleeping;
}

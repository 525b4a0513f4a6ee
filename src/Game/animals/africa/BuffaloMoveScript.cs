using System.Numerics;
using Veldaro.Engine.Audio;

namespace Veldaro.Animals.Africa;

/// <summary>The buffalo's walk: 1.7 m/s, 14 running, 10 in sharp turns; its only pause is the idle; it kills the
/// player on contact, freezes as a carcass, and a hit that leaves it alive makes it charge with 94 chances in 100.</summary>
public class BuffaloMoveScript : WalkMoveScript
{
    public BuffaloMoveScript()
    {
        speedWalk = 1.7f;
        speedRun = 14f;
        speedRunRotate = 10f;
        animationSpeedFast = 0.5f;
        animationSpeedNormal = 1f;
        animationSpeedRun = 1f;
    }

    /// <summary>The run sound.</summary>
    public AudioClip? runBuffalo { get => runSong; set => runSong = value; }

    protected override string SpeciesName => "buffalo";
    protected override float SpeedWhenEnabled => 1.5f;
    public override int HitChargeThreshold => 5;

    /// <summary>The box of a sleep (the buffalo's pauses never draw one): lying, centre (0, 0.4, 0.5) and size
    /// (1, 0.8, 1); standing again after the wake, centre (0, 0.6, 0.2) and size (0.6, 1.15, 1.2).</summary>
    public static readonly BodyShapes Sleeping = new(
        Standing: (new Vector3(0f, 0.6f, 0.2f), new Vector3(0.6f, 1.15f, 1.2f)),
        Lying: (new Vector3(0f, 0.4f, 0.5f), new Vector3(1f, 0.8f, 1f)));

    protected override BodyShapes SleepShapes => Sleeping;
}

using Veldaro.Engine.Audio;

namespace Veldaro.Animals.Africa.Buffalo;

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
}

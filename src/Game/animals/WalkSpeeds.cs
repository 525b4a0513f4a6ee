namespace Veldaro.Animals;

/// <summary>Gives a walking mover its species' speeds and playback speeds; a mover's constructor calls it, before the
/// engine enables the mover.</summary>
public static class WalkSpeeds
{
    public static void Set(WalkMoveScript mover, SpeciesProfile species)
    {
        mover.speedWalk = species.SpeedWalk;
        mover.speedRun = species.SpeedRun;
        mover.speedRunRotate = species.SpeedRunRotate;
        mover.animationSpeedFast = species.AnimationSpeedFast;
        mover.animationSpeedNormal = species.AnimationSpeedNormal;
        mover.animationSpeedRun = species.AnimationSpeedRun;
    }
}

using System.Collections;
using System.Numerics;

namespace Veldaro.Animals.Africa;

/// <summary>
/// The shared walk driven by an African species' profile: the speeds and the hit threshold from the profile, and the
/// pause choice its <see cref="PauseKind"/> names — the idle of the species' length (with the clip on the sound source
/// where the species has an idle sound), the crocodile's sleep-or-idle, or no pause at all. Shapes of the collision
/// box given by a species (the cheetah's running box, the crocodile's resting and walking shapes) are set where its
/// routines say.
/// </summary>
public abstract class AfricanMoveScript : WalkMoveScript
{
    protected AfricanMoveScript(SpeciesProfile profile)
    {
        Profile = profile;
        WalkSpeeds.Set(this, profile);
    }

    public SpeciesProfile Profile { get; }

    protected override string SpeciesName => Profile.Name;
    protected override float SpeedWhenEnabled => Profile.SpeedEnabled;
    protected override bool KillsPlayer => Profile.IsKillPlayer;
    protected override bool Freezes => Profile.IsFrozen;
    public override int HitChargeThreshold => Profile.HitThreshold;
    public override (int Min, int Max) DeathPush => Profile.DeathPush;

    /// <summary>The box while resting and while walking (the first crocodile mover); null leaves the box alone.</summary>
    protected virtual (Vector3 Center, Vector3 Size)? RestingShape => null;
    protected virtual (Vector3 Center, Vector3 Size)? WalkingShape => null;

    private bool Alive => container is HerdContainer { isAlive: true };

    public override int ManageMove()
    {
        switch (Profile.Pause)
        {
            case PauseKind.None:
            case PauseKind.NoSchedule:
                return Profile.PauseResult;
            case PauseKind.SleepOrIdle:
            {
                int r = Random.Range(1, 3);
                if (!Alive) return Profile.DeadPauseResult;
                StartCoroutine(r == 2 ? Idle() : Sleep());
                return Profile.PauseResult;
            }
            default:
                _ = Random.Range(1, 2);
                if (!Alive) return Profile.DeadPauseResult;
                StartCoroutine(Idle());
                return Profile.PauseResult;
        }
    }

    /// <summary>Stands <see cref="SpeciesProfile.IdleSeconds"/> with "idle" set; with an idle sound, plays the source's clip
    /// if it is silent and stops whatever it plays at the end.</summary>
    public new IEnumerator Idle()
    {
        Stand();
        anim?.SetBool(idleBoolHash, true);
        Shape(RestingShape);
        if (Profile.IdleSound && song is { IsPlaying: false }) song.Play();
        yield return new WaitForSeconds(Profile.IdleSeconds);
        Shape(WalkingShape);
        anim?.SetBool(idleBoolHash, false);
        if (Profile.IdleSound) song?.Stop();
        WalkOn();
    }

    /// <summary>The two-stage sleep: stands, sleeps 17 s, wakes and walks on at once.</summary>
    public new IEnumerator Sleep() => Walk.Sleep(sleepBoolHash, PauseSeconds, 0f, new BodyShapes(Standing: WalkingShape, Lying: RestingShape));

    /// <summary>Every run start first gives the box the species' running or walking shape, also while it runs.</summary>
    public override BodyShapes Shapes => new(BeforeRun: Profile.RunBox ?? WalkingShape);
}

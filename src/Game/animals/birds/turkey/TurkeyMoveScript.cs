using System.Collections;
using Veldaro.Engine.Audio;

namespace Veldaro.Animals.Birds.Turkey;

/// <summary>
/// The turkey: the forest walker at 1 m/s (10 running, 6 in sharp turns) with three pauses of 17 s drawn one in
/// three: eating, with its gobble playing; idling; searching, walking on at 2 m/s. A fright or a hit makes it run
/// (the gobble stops); it never charges and never kills on contact. Killed while running it is pushed forward.
/// </summary>
public class TurkeyMoveScript : WalkMoveScript, Birds.IBirdPose
{
    public AudioClip? runTurkey;
    public int calmTriggerHash;

    public TurkeyMoveScript() => WalkSpeeds.Set(this, TurkeySpecies.Profile);

    bool IBirdPose.Flying => false;
    bool IBirdPose.Dead => dead;
    float IBirdPose.WingRate => 1f;

    protected override string SpeciesName => TurkeySpecies.Profile.Name;
    protected override float SpeedWhenEnabled => TurkeySpecies.Profile.SpeedEnabled;
    protected override bool KillsPlayer => false;
    protected override float SearchSpeed => 2f;

    public override bool ChargesWhenHit => false;
    public override bool ReAims => false;
    public override (int Min, int Max) DeathPush => TurkeySpecies.Profile.DeathPush;

    protected override void OnEnable()
    {
        base.OnEnable();
        calmTriggerHash = Engine.Animation.Animator.StringToHash("calm_down");
    }

    public override int ManageMove()
    {
        int r = Random.Range(1, 4);
        if (container is not HerdContainer { isAlive: true }) return 25;
        StartCoroutine(r switch { 1 => EatGobbling(), 2 => Idle(), _ => Search() });
        return 20;
    }

    /// <summary>The eating pause, gobbling.</summary>
    public IEnumerator EatGobbling()
    {
        Stand();
        if (song != null)
        {
            song.Clip = runTurkey;
            song.Play();
        }
        anim?.SetBool(eatBoolHash, true);
        yield return new WaitForSeconds(PauseSeconds);
        anim?.SetBool(eatBoolHash, false);
        WalkOn();
        song?.Stop();
    }

    /// <summary>The gobble stops when the run starts.</summary>
    public override void RunSound() => song?.Stop();

    public override void CueRestore()
    {
        anim?.SetBool(deadBoolHash, false);
        anim?.SetBool(attackBoolHash, false);
    }
}

using System.Collections;
using System.Numerics;
using Veldaro.Engine.Animation;

namespace Veldaro.Animals.Forest.Boar;

/// <summary>
/// The boar: the shared walk with its own pauses (sleep, search, eat, "chrom", one in four), its box shapes (standing
/// before every run, running, lying asleep), the charging hit with the threshold 70, the run sound on its source, the
/// two death falls and the reset the player's death or a revival gives it. It kills the player on contact and its
/// touched carcass locks.
/// </summary>
public class BoarMoveScript : ForestBeastMover
{
    public BoarMoveScript()
    {
        speedWalk = BoarSpecies.SpeedWalk;
        speedRun = BoarSpecies.SpeedRun;
        speedRunRotate = BoarSpecies.SpeedRunRotate;
        animationSpeedFast = BoarSpecies.AnimationSpeedFast;
    }

    public int runBoolHash = Animator.StringToHash("run");
    public int runStartTriggerHash = Animator.StringToHash("run_start");
    public int eatTriggerHash = Animator.StringToHash("eat1");
    public int eatTriggerHash2 = Animator.StringToHash("eat2");
    public int sleepStartBoolHash = Animator.StringToHash("sleep");
    public int chromTriggerlHash = Animator.StringToHash("chrom");
    public int searchTriggerHash = Animator.StringToHash("search");
    public int hitTriggerHash = Animator.StringToHash("hit");
    public int dieTriggerHash1 = Animator.StringToHash("die1");
    public int dieTriggerHash2 = Animator.StringToHash("die2");

    protected override string SpeciesName => "boar";
    protected override bool KillsPlayer => true;

    public override bool ChargesWhenHit => true;
    public override int HitChargeThreshold => BoarSpecies.Profile.HitThreshold;
    public override BodyShapes Shapes => BoarSpecies.Shapes;

    private bool Alive => container is HerdContainer { isAlive: true };

    /// <summary>The walk message.</summary>
    public IEnumerator MoveToTarget(Vector3 target) => WalkTo(target);

    /// <summary>The hit message.</summary>
    public void KillBirdWithForce(object[] payload) => Walk.Hit(ReadHit(payload).Energy);

    /// <summary>The boar's own death test (the same answer as the base's).</summary>
    public new bool isDead() => dead;

    /// <summary>Draws the pause (1 sleep, 2 search, 3 eat, 4 "chrom") and starts it; returns the seconds it adds
    /// before the next pause, or 3 without starting anything for a dead record.</summary>
    public int ManageMove()
    {
        int r = Random.Range(1, 5);
        if (!Alive) return BoarSpecies.WhenDead;
        switch (r)
        {
            case 1: StartCoroutine(Sleep()); return BoarSpecies.AfterSleep;
            case 2: StartCoroutine(Search()); return BoarSpecies.AfterSearch;
            case 3: StartCoroutine(Eat()); return BoarSpecies.AfterEat;
            default: StartCoroutine(Chrom()); return BoarSpecies.AfterChrom;
        }
    }

    protected override int ChoosePause() => ManageMove();

    public IEnumerator Search() => Walk.Pause(searchTriggerHash, BoarSpecies.SearchSeconds, held: false);
    public IEnumerator Chrom() => Walk.Pause(chromTriggerlHash, BoarSpecies.ChromSeconds, held: false);
    public IEnumerator Sleep() => Walk.Sleep(sleepStartBoolHash, BoarSpecies.SleepSeconds, BoarSpecies.WakeSeconds, BoarSpecies.Shapes);

    /// <summary>"eat1" for 3 s when a draw of 0 to 99 is above 50, else "eat2" for 4 s.</summary>
    public IEnumerator Eat() => Random.Range(0, 100) > 50
        ? Walk.Pause(eatTriggerHash, BoarSpecies.Eat1Seconds, held: false)
        : Walk.Pause(eatTriggerHash2, BoarSpecies.Eat2Seconds, held: false);

    /// <summary>An animal with 2 hit points or more starts its walk with "run" off.</summary>
    public override void OnCalmWalkStart() => anim?.SetBool(runBoolHash, false);
    /// <summary>The trigger "run_start" and "run" on.</summary>
    public override void CueRun()
    {
        anim?.SetTrigger(runStartTriggerHash);
        anim?.SetBool(runBoolHash, true);
    }
    /// <summary>The run sound, unless it plays already.</summary>
    public override void RunSound() { if (song != null && !song.IsPlaying) song.Play(); }
    public override void CueWound() => anim?.SetTrigger(hitTriggerHash);
    /// <summary>The sound stops (our animator never moves the body, so there is no root motion to switch off).</summary>
    public override void CueDeath() => song?.Stop();
    /// <summary>The trigger "run_start", "run" off and the sound stopped; the box keeps its shape.</summary>
    public override void CueRestore()
    {
        anim?.SetTrigger(runStartTriggerHash);
        anim?.SetBool(runBoolHash, false);
        song?.Stop();
    }

    /// <summary>A moment after the fall: "dead", then "die1" or "die2" (a draw of 0 to 99 above 50: the first).</summary>
    public override IEnumerator Death()
    {
        yield return new WaitForSeconds(Random.Range(0.1f, 0.5f));
        anim?.SetBool(deadBoolHash, true);
        anim?.SetTrigger(Random.Range(0, 100) > 50 ? dieTriggerHash1 : dieTriggerHash2);
    }

    /// <summary>Marks the boar as charging (no caller: the record writes the field).</summary>
    public override void SetAttackPersonage() => isAttackPersonage = true;
    public void SetSpawnScript(ISpawnScript spawner) => spawnScript = spawner;
    public void SetContainer(IAnimalContainer container) => this.container = container;
    public void SetPlayer(GameObject? player) => this.player = player;
}

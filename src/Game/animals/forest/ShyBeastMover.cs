using System.Collections;
using System.Numerics;
using Veldaro.Engine.Animation;

namespace Veldaro.Animals.Forest;

/// <summary>
/// The peaceful game of the boar's family (calf, fox): the shared walk with pauses drawn 20 to 24 s apart and no
/// re-aiming, a run that every fright repeats (the run-start trigger, "run" on, the running shape and speed), no hit
/// animation and no charge, a sleep with the lying and standing shapes, and a reset that fires the run-start trigger,
/// switches "run" off and silences the source. It never kills the player and its carcass does not lock when touched.
/// </summary>
public abstract class ShyBeastMover : ForestBeastMover
{
    protected ShyBeastMover(ShyBuild build)
    {
        Build = build;
        speedWalk = build.SpeedWalk;
        speedRun = build.SpeedRun;
        speedRunRotate = build.SpeedRunRotate;
        animationSpeedFast = build.AnimationSpeedFast;
        animationSpeedRun = build.AnimationSpeedRun;
        runTriggerHash = Animator.StringToHash("run");
        runStartTriggerHash = Animator.StringToHash(build.RunStartTrigger);
        searchTriggerHash = Animator.StringToHash(build.SearchTrigger);
        dieTriggerHash = Animator.StringToHash(build.DieTrigger);
    }

    public ShyBuild Build { get; }
    public int runStartTriggerHash, searchTriggerHash, dieTriggerHash;
    protected int SleepHash { get; } = Animator.StringToHash("sleep");

    public override (int Min, int Max) PauseDraw => ShyBuild.PauseDrawSeconds;
    public override bool ReAims => false;
    public override bool RunsOnce => false;
    public override BodyShapes Shapes => Build.Shapes;

    protected bool Alive => container is HerdContainer { isAlive: true };

    /// <summary>The walk message.</summary>
    public IEnumerator MoveToTarget(Vector3 target) => WalkTo(target);

    /// <summary>The hit message.</summary>
    public void KillBirdWithForce(object[] payload) => Walk.Hit(ReadHit(payload).Energy);

    /// <summary>Draws the pause (1 sleep, 2 search) and starts it; returns the seconds it adds before the next pause,
    /// or the build's dead value without starting anything for a dead record.</summary>
    public int ManageMove()
    {
        int r = Random.Range(1, 3);
        if (!Alive) return Build.WhenDead;
        if (r == 1) { StartCoroutine(Sleep()); return Build.AfterSleep; }
        StartCoroutine(Search());
        return Build.AfterSearch;
    }

    protected override int ChoosePause() => ManageMove();

    public IEnumerator Sleep() => Walk.Sleep(SleepHash, ShyBuild.SleepSeconds, Build.WakeSeconds, Build.Shapes);
    public abstract IEnumerator Search();

    public override void OnWalkStart() => anim?.SetBool(SleepHash, false);
    /// <summary>An animal with 2 hit points or more starts its walk with the run-start trigger and "run" off.</summary>
    public override void OnCalmWalkStart()
    {
        anim?.SetTrigger(runStartTriggerHash);
        anim?.SetBool(runTriggerHash, false);
    }
    public override void CueRun()
    {
        anim?.SetTrigger(runStartTriggerHash);
        anim?.SetBool(runTriggerHash, true);
    }
    public override void KeepRunning()
    {
        CueRun();
        anim?.SetBool(SleepHash, false);
    }
    public override void CueWound() { }
    public override void CueRestore()
    {
        anim?.SetTrigger(runStartTriggerHash);
        anim?.SetBool(runTriggerHash, false);
        song?.Stop();
    }

    public void SetSpawnScript(ISpawnScript spawner) => spawnScript = spawner;
    public void SetContainer(IAnimalContainer container) => this.container = container;
    public void SetPlayer(GameObject? player) => this.player = player;
}

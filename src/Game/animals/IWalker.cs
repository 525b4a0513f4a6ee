using System.Collections;
using System.Numerics;

namespace Veldaro.Animals;

/// <summary>
/// What the shared <see cref="Walk"/> asks of the mover that owns it: the game time, the species' pause choice, its
/// own stop and run, and the points where species differ — the cues it gives at each stage of the walk, whether a
/// wound marks the animal, whether and how readily it charges, the push of a running death, the draw that spaces its
/// pauses, whether a charge re-aims, and the body shapes of its run. Both walking families implement it: the movers
/// derived from <see cref="BaseMoveScript"/> and those derived straight from <see cref="BaseBeastClass"/>.
/// </summary>
public interface IWalker
{
    /// <summary>The game time of the latest clock tick, as the spawner wrote it.</summary>
    long WalkTime { get; }
    /// <summary>Starts the pause that falls due now; returns the seconds it adds before the next one.</summary>
    int ManageMove();
    /// <summary>Stops every routine of the mover (and whatever the species stops with them).</summary>
    void AbortFlyToTarget();
    /// <summary>The mover's run after a fright or a wound.</summary>
    void Run();
    /// <summary>The routine started at a death.</summary>
    IEnumerator Death();
    /// <summary>The walk routine a charging hit starts.</summary>
    IEnumerator MoveToTarget(Vector3 target);

    /// <summary>The start-of-walk step every walk takes (most clear the sleeping pose).</summary>
    void OnWalkStart();
    /// <summary>The part of the start that only an animal with 2 hit points or more takes, before its walking speed.</summary>
    void OnCalmWalkStart();
    /// <summary>The run cue given when the run starts ("run" trigger, or "run_start" with the "run" bool).</summary>
    void CueRun();
    /// <summary>The cue given when a walk brings a fleeing animal back to its running speed.</summary>
    void KeepRunning();
    /// <summary>The sound that starts with a run.</summary>
    void RunSound();
    /// <summary>The cue of a hit the animal survives.</summary>
    void CueWound();
    /// <summary>The cue of a fatal hit, given before the spawner hears of the death.</summary>
    void CueDeath();
    /// <summary>The cue of a revival, given once the routines have stopped.</summary>
    void CueRestore();
    /// <summary>Called on arrival, before the record hears of it.</summary>
    void OnArrive();

    /// <summary>A hit that leaves the animal below its full hit points marks it wounded (wolves and foxes do not).</summary>
    bool WoundMarksInjury { get; }
    /// <summary>A surviving hit rolls for a charge (the charging form of the hit); false: the plain form, no roll.</summary>
    bool ChargesWhenHit { get; }
    /// <summary>A hit animal that lives charges when a draw of 0 to 99 is greater than this.</summary>
    int HitChargeThreshold { get; }
    /// <summary>The push along the forward vector of a death at running speed: a draw from Min to Max − 1.</summary>
    (int Min, int Max) DeathPush { get; }
    /// <summary>The draw (Min to Max − 1 seconds) added to each pause's due time.</summary>
    (int Min, int Max) PauseDraw { get; }
    /// <summary>A charging walk turns towards the player every frame.</summary>
    bool ReAims { get; }
    /// <summary>A run starts only once per flight (false: every fright repeats the run's steps).</summary>
    bool RunsOnce { get; }
    /// <summary>The shapes the run gives the box.</summary>
    BodyShapes Shapes { get; }
}

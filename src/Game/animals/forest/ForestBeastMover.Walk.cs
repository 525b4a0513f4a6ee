using System.Collections;
using System.Numerics;
using Veldaro.Engine.Animation;

namespace Veldaro.Animals.Forest;

/// <summary>The hooks of the shared walk for the movers derived straight from <see cref="BaseBeastClass"/>: the
/// forest walker's run trigger and sleep clearing, no sound, no death cue, the plain hit form.</summary>
public abstract partial class ForestBeastMover : IWalker
{
    private static readonly int SleepBoolHash = Animator.StringToHash("sleep");
    private static readonly int HitTriggerHash = Animator.StringToHash("hit");

    long IWalker.WalkTime => time;
    int IWalker.ManageMove() => ChoosePause();
    /// <summary>The charging walk of a hit is the shared walk itself (not a message receiver, so the records' walk
    /// orders reach only the species that expose one).</summary>
    IEnumerator IWalker.MoveToTarget(Vector3 target) => Walk.Route(target);

    public virtual bool WoundMarksInjury => true;
    public virtual bool ChargesWhenHit => false;
    public virtual int HitChargeThreshold => SpeciesProfile.Never;
    public virtual (int Min, int Max) DeathPush => (600, 1200);
    public virtual (int Min, int Max) PauseDraw => Walk.PauseDrawSeconds;
    public virtual bool ReAims => true;
    public virtual bool RunsOnce => true;
    public virtual BodyShapes Shapes => BodyShapes.None;

    /// <summary>Clears the sleeping pose.</summary>
    public virtual void OnWalkStart() => anim?.SetBool(SleepBoolHash, false);
    public virtual void OnCalmWalkStart() { }
    /// <summary>The trigger "run".</summary>
    public virtual void CueRun() => anim?.SetTrigger(runTriggerHash);
    /// <summary>The run cue, and the sleeping pose cleared.</summary>
    public virtual void KeepRunning()
    {
        CueRun();
        anim?.SetBool(SleepBoolHash, false);
    }
    public virtual void RunSound() { }
    /// <summary>The trigger "hit".</summary>
    public virtual void CueWound() => anim?.SetTrigger(HitTriggerHash);
    public virtual void CueDeath() { }
    /// <summary>The "dead" pose cleared.</summary>
    public virtual void CueRestore() => anim?.SetBool(deadBoolHash, false);
    public virtual void OnArrive() { }
}

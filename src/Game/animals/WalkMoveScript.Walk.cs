using System.Numerics;

namespace Veldaro.Animals;

/// <summary>The hooks of the shared walk, with the forest walker's cues as defaults; a species overrides what differs.</summary>
public abstract partial class WalkMoveScript : IWalker
{
    long IWalker.WalkTime => time;

    /// <summary>A hit animal that lives charges when a draw of 0 to 99 is greater than this.</summary>
    public virtual int HitChargeThreshold => 5;
    /// <summary>Every hit rolls for a charge; the species whose hit is the plain form answer false.</summary>
    public virtual bool ChargesWhenHit => true;
    /// <summary>The death push along the forward vector when dying at a running speed: a draw from Min to Max − 1.</summary>
    public virtual (int Min, int Max) DeathPush => (600, 1200);
    public virtual bool WoundMarksInjury => true;
    public virtual (int Min, int Max) PauseDraw => Walk.PauseDrawSeconds;
    public virtual bool ReAims => true;
    public virtual bool RunsOnce => true;
    /// <summary>The shapes of the run; none by default.</summary>
    public virtual BodyShapes Shapes => BodyShapes.None;

    /// <summary>Clears the sleeping pose.</summary>
    public virtual void OnWalkStart() => anim?.SetBool(sleepBoolHash, false);
    public virtual void OnCalmWalkStart() { }
    /// <summary>The trigger "run".</summary>
    public virtual void CueRun() => anim?.SetTrigger(runTriggerHash);
    /// <summary>The trigger "run", and the sleeping pose cleared.</summary>
    public virtual void KeepRunning()
    {
        CueRun();
        anim?.SetBool(sleepBoolHash, false);
    }
    /// <summary>The run sound on the animal's source, when both are there.</summary>
    public virtual void RunSound()
    {
        if (song != null && runSong != null) { song.Clip = runSong; song.Play(); }
    }
    /// <summary>The trigger "hit".</summary>
    public virtual void CueWound() => anim?.SetTrigger(hitTriggerHash);
    /// <summary>The "dead" pose and the trigger "hit".</summary>
    public virtual void CueDeath()
    {
        anim?.SetBool(deadBoolHash, true);
        anim?.SetTrigger(hitTriggerHash);
    }
    /// <summary>The "dead" pose and the contact kill's "attack" cleared.</summary>
    public virtual void CueRestore()
    {
        anim?.SetBool(deadBoolHash, false);
        anim?.SetBool(attackBoolHash, false);
    }
    public virtual void OnArrive() { }
}

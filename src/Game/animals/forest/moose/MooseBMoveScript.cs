using System.Collections;
using Veldaro.Engine.Animation;

namespace Veldaro.Animals.Forest.Moose;

/// <summary>The bull: eats, sleeps, or walks a 20 s burst at 5 m/s with "faster" on, one in three.</summary>
public class MooseBMoveScript : MooseMoveScript
{
    public MooseBMoveScript() : base(MooseSpecies.B) { }

    public int fasterBoolHash = Animator.StringToHash("faster");

    public override int ManageMove()
    {
        int r = Random.Range(1, 4);
        if (!Alive) return Build.WhenDead;
        if (r < 3) return EatOrSleep(r);
        StartCoroutine(Faster());
        return MooseSpecies.AfterFaster;
    }

    /// <summary>A burst of fast walking rather than a halt: the walk goes on, travelling and turning at 5 m/s.</summary>
    public IEnumerator Faster() => Walk.Search(fasterBoolHash, MooseSpecies.FasterSpeed, MooseSpecies.FasterSeconds);
}

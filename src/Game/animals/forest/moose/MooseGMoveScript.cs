namespace Veldaro.Animals.Forest.Moose;

/// <summary>The cow: eats or sleeps, one in two.</summary>
public class MooseGMoveScript : MooseMoveScript
{
    public MooseGMoveScript() : base(MooseSpecies.G) { }

    public override int ManageMove()
    {
        int r = Random.Range(1, 3);
        if (!Alive) return Build.WhenDead;
        return EatOrSleep(r);
    }
}

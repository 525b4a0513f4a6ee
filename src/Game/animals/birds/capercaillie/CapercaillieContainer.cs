using System.Numerics;

namespace Veldaro.Animals.Birds.Capercaillie;

/// <summary>
/// One capercaillie: it flies off when frightened and comes back at another spawn point; while it sings
/// (<see cref="dontFear"/>, set by its mover) the spawner's fright spares it, the hunter's touch does not.
/// </summary>
public class CapercaillieContainer : FlyAwayContainer
{
    public bool dontFear;

    public CapercaillieContainer(bool isAlive, List<Vector3> points, int hp) : base(isAlive, points, hp) { }

    protected override bool ReappearsElsewhere => true;

    /// <summary>Starts the song cycle of the shown bird.</summary>
    public void Cry()
    {
        if (Shown) prefab!.SendMessage("CryTimer");
    }
}

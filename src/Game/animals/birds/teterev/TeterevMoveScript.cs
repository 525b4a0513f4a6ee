namespace Veldaro.Animals.Birds.Teterev;

/// <summary>The black grouse: it never walks; flushed, it calls and bursts steeply off; a killing hit pushes it forward
/// only when it was running, and its fear sphere shrinks to 5 m a moment after its death.</summary>
public class TeterevMoveScript : GroundBirdMoveScript
{
    public TeterevMoveScript() : base(TeterevSpecies.Profile, TeterevSpecies.Flight) { }
}

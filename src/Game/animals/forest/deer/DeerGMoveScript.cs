namespace Veldaro.Animals.Forest.Deer;

/// <summary>The hind: 1.5 m/s walking, 12 running, 8 in sharp turns; eats 12.5 s, idles 8 s, sleeps 14 s (see <see cref="DeerSpecies.G"/>).</summary>
public class DeerGMoveScript : DeerMoveScript
{
    public DeerGMoveScript() : base(DeerSpecies.G) { }

    /// <summary>The hind's "idle" is a trigger.</summary>
    public int idleTriggerHash => idleBoolHash;
}

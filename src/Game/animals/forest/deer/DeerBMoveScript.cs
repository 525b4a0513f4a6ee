namespace Veldaro.Animals.Forest.Deer;

/// <summary>The stag: 2 m/s walking, 13 running, 9 in sharp turns; eats 11.5 s, idles 7.5 s, sleeps 15 s (see <see cref="DeerSpecies.B"/>).</summary>
public class DeerBMoveScript : DeerMoveScript
{
    public DeerBMoveScript() : base(DeerSpecies.B) { }

}

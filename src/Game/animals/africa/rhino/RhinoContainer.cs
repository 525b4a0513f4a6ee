using System.Numerics;

namespace Veldaro.Animals.Africa.Rhino;

/// <summary>One rhino: its charge on contact and its damage gate are those of <see cref="RhinoSpecies"/>.</summary>
public class RhinoContainer : HerdContainer
{
    public RhinoContainer(bool isAlive, long timeStartMoving, long timeDeath, List<Vector3> points, int hp)
        : base(isAlive, timeStartMoving, timeDeath, points, hp) { }

    public override int ContactChargeThreshold => RhinoSpecies.Profile.ContactThreshold;
    public override bool UsesDamageGate => RhinoSpecies.Profile.DamageGate;
}

using Veldaro.Animals.Forest.Hare;

namespace Veldaro.Animals.Forest;

/// <summary>The hare's mover, as its record and spawner reach it: its game time, flags and speeds, the run start. It
/// never kills the player; its walk is still to come. A revived hare gets no reset (its record's hit points stay).</summary>
public class BeastMoveScript : ForestBeastMover
{
    protected override string SpeciesName => "hare";

    /// <summary>A hare answers no hit points, so the shot books every hit on it as a kill.</summary>
    public override int getEnergy() => 0;

    /// <summary>The hare's record, which the mover clears the fled mark of when a walk starts.</summary>
    public HareContainer? Hare => container as HareContainer;
}

using System.Numerics;
using Veldaro.Engine.Audio;

namespace Veldaro.Animals.Africa.Crocodile;

/// <summary>The first crocodile mover: it lies in its resting shape during an idle or a sleep and takes its walking shape at their end and at every run start.</summary>
public class CrocodileMoveScript : AfricanMoveScript
{
    public CrocodileMoveScript() : base(CrocodileSpecies.Profile) { }

    /// <summary>The run sound.</summary>
    public AudioClip? runCrocodile { get => runSong; set => runSong = value; }

    /// <summary>Resting: centre (0, 0.5, 0), size (0.8, 0.7, 3); walking: centre (0, 0.3, 0), the same size.</summary>
    public static readonly (Vector3 Center, Vector3 Size) Resting = (new(0f, 0.5f, 0f), new(0.8f, 0.7f, 3f));
    public static readonly (Vector3 Center, Vector3 Size) Walking = (new(0f, 0.3f, 0f), new(0.8f, 0.7f, 3f));

    protected override (Vector3 Center, Vector3 Size)? RestingShape => Resting;
    protected override (Vector3 Center, Vector3 Size)? WalkingShape => Walking;
}

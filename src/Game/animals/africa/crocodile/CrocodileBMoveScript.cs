using System.Numerics;
using Veldaro.Engine.Audio;

namespace Veldaro.Animals.Africa.Crocodile;

/// <summary>The second crocodile mover: the same pauses as the first, but it keeps its template's shape throughout.</summary>
public class CrocodileBMoveScript : AfricanMoveScript
{
    public CrocodileBMoveScript() : base(CrocodileSpecies.Profile) { }

    /// <summary>The run sound.</summary>
    public AudioClip? runCrocodile { get => runSong; set => runSong = value; }
}

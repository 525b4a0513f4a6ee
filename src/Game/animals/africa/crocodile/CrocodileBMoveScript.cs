using System.Numerics;
using Veldaro.Engine.Audio;

namespace Veldaro.Animals.Africa.Crocodile;

/// <summary>The second crocodile mover: the same pauses as the first, but it runs faster (13 m/s, 9 in sharp turns,
/// <see cref="CrocodileSpecies.ProfileB"/>) and keeps its template's shape throughout.</summary>
public class CrocodileBMoveScript : AfricanMoveScript
{
    public CrocodileBMoveScript() : base(CrocodileSpecies.ProfileB) { }

    /// <summary>The run sound.</summary>
    public AudioClip? runCrocodile { get => runSong; set => runSong = value; }
}

using Veldaro.Engine.Audio;

namespace Veldaro.Animals.Africa.Giraffe;

/// <summary>The giraffe's walk on the shared mover, with the constants of <see cref="GiraffeSpecies"/>.</summary>
public class GiraffeMoveScript : AfricanMoveScript
{
    public GiraffeMoveScript() : base(GiraffeSpecies.Profile) { }

    /// <summary>The run sound.</summary>
    public AudioClip? runGiraffe { get => runSong; set => runSong = value; }
}

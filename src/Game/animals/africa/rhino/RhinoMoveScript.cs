using Veldaro.Engine.Audio;

namespace Veldaro.Animals.Africa.Rhino;

/// <summary>The rhino's walk on the shared mover, with the constants of <see cref="RhinoSpecies"/>.</summary>
public class RhinoMoveScript : AfricanMoveScript
{
    public RhinoMoveScript() : base(RhinoSpecies.Profile) { }

    /// <summary>The run sound.</summary>
    public AudioClip? runRhino { get => runSong; set => runSong = value; }
}

using Veldaro.Engine.Audio;

namespace Veldaro.Animals.Africa.Leopard;

/// <summary>The leopard's walk on the shared mover, with the constants of <see cref="LeopardSpecies"/>.</summary>
public class LeopardMoveScript : AfricanMoveScript
{
    public LeopardMoveScript() : base(LeopardSpecies.Profile) { }

    /// <summary>The run sound.</summary>
    public AudioClip? runLeopard { get => runSong; set => runSong = value; }
}

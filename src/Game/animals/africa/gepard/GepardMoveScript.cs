using Veldaro.Engine.Audio;

namespace Veldaro.Animals.Africa.Gepard;

/// <summary>The gepard's walk on the shared mover, with the constants of <see cref="GepardSpecies"/>.</summary>
public class GepardMoveScript : AfricanMoveScript
{
    public GepardMoveScript() : base(GepardSpecies.Profile) { }

    /// <summary>The run sound.</summary>
    public AudioClip? runGepard { get => runSong; set => runSong = value; }
}

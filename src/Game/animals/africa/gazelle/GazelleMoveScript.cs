using Veldaro.Engine.Audio;

namespace Veldaro.Animals.Africa.Gazelle;

/// <summary>The gazelle's walk on the shared mover, with the constants of <see cref="GazelleSpecies"/>.</summary>
public class GazelleMoveScript : AfricanMoveScript
{
    public GazelleMoveScript() : base(GazelleSpecies.Profile) { }

    /// <summary>The run sound.</summary>
    public AudioClip? runGazelle { get => runSong; set => runSong = value; }
}

using Veldaro.Engine.Audio;

namespace Veldaro.Animals.Africa.Hyena;

/// <summary>The hyena's walk on the shared mover, with the constants of <see cref="HyenaSpecies"/>.</summary>
public class HyenaMoveScript : AfricanMoveScript
{
    public HyenaMoveScript() : base(HyenaSpecies.Profile) { }

    /// <summary>The run sound.</summary>
    public AudioClip? runHyena { get => runSong; set => runSong = value; }
}

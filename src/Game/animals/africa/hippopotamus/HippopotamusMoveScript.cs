using Veldaro.Engine.Audio;

namespace Veldaro.Animals.Africa.Hippopotamus;

/// <summary>The hippopotamus's walk on the shared mover, with the constants of <see cref="HippopotamusSpecies"/>.</summary>
public class HippopotamusMoveScript : AfricanMoveScript
{
    public HippopotamusMoveScript() : base(HippopotamusSpecies.Profile) { }

    /// <summary>The run sound.</summary>
    public AudioClip? runHippopotamus { get => runSong; set => runSong = value; }
}

using Veldaro.Engine.Audio;

namespace Veldaro.Animals.Africa.Warthog;

/// <summary>The warthog's walk on the shared mover, with the constants of <see cref="WarthogSpecies"/>.</summary>
public class WarthogMoveScript : AfricanMoveScript
{
    public WarthogMoveScript() : base(WarthogSpecies.Profile) { }

    /// <summary>The run sound.</summary>
    public AudioClip? runWarthog { get => runSong; set => runSong = value; }
}

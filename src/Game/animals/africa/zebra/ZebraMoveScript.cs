using Veldaro.Engine.Audio;

namespace Veldaro.Animals.Africa.Zebra;

/// <summary>The zebra's walk on the shared mover, with the constants of <see cref="ZebraSpecies"/>.</summary>
public class ZebraMoveScript : AfricanMoveScript
{
    public ZebraMoveScript() : base(ZebraSpecies.Profile) { }

    /// <summary>The run sound.</summary>
    public AudioClip? runZebra { get => runSong; set => runSong = value; }
}

namespace Veldaro.Animals.Birds;

/// <summary>What a bird's script tells its <see cref="BirdPoser"/>: whether it flies, whether it is dead, and how fast its wings beat.</summary>
public interface IBirdPose
{
    bool Flying { get; }
    bool Dead { get; }
    /// <summary>The beat's rate (the animation rate of the flight: 1 is about two beats a second).</summary>
    float WingRate { get; }
}

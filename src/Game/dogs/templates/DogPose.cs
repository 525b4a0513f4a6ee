namespace Veldaro.Dogs.Templates;

/// <summary>What the dog's figure shows.</summary>
public enum DogPose
{
    Stand,
    Walk,
    Run,
    Sit,
    /// <summary>The pointer's stance at a bird: still, a front paw raised.</summary>
    Point,
    /// <summary>Head down at a bird or at the ground (eating, tearing up).</summary>
    Eat,
    Destroy,
    Dig,
    Piss,
    Squat,
    /// <summary>Tired: lying down for good.</summary>
    Lie,
}

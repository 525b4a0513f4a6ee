namespace Veldaro.Hunt;

/// <summary>The static factors of the noise sphere and of sitting.</summary>
public static class Config
{
    /// <summary>Movement factor of the noise sphere while running.</summary>
    public const float RUN_SPHERE = 1.4f;
    /// <summary>Movement factor while walking.</summary>
    public const float WALK_SPHERE = 1.2f;
    /// <summary>Stance factor while sitting.</summary>
    public const float SIT_SPHERE = 0.7f;
    /// <summary>Movement factor at rest and stance factor standing.</summary>
    public const float NORML_SPHERE = 1.0f;
    /// <summary>Speed factor while sitting.</summary>
    public const float SIT_SPEED = 0.5f;
}

namespace Veldaro.Hunt.Walkers;

/// <summary>The ground-contact tuning of the rigid-body player variant.</summary>
public sealed class AdvancedSettings
{
    /// <summary>How far below the capsule's foot the ground still counts as touched.</summary>
    public float groundCheckDistance = 0.01f;
    /// <summary>How far below the foot the body is held to the ground just after leaving it (small steps down).</summary>
    public float stickToGroundHelperDistance = 0.5f;
    public float slowDownRate = 20f;
    public bool airControl;
    /// <summary>Shrinks the ground-check sphere by this share of the capsule's radius.</summary>
    public float shellOffset;
}

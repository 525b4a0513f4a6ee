namespace Veldaro.Engine.Animation;

/// <summary>The simple body poses the renderer draws an animated object in.</summary>
public enum Pose
{
    Idle,
    Walk,
    Run,
    Sit,
    LieDead,
    Fly,
    Swim,
    /// <summary>Head down, feeding (grazing animals use it too).</summary>
    Eat,
    Attack,
    /// <summary>The same pose as <see cref="Eat"/>.</summary>
    Graze = Eat,
}

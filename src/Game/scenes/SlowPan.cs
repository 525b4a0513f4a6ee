using Veldaro.Engine.Core;

namespace Veldaro.Scenes;

/// <summary>Turns its object slowly about the vertical axis: a title view that shows the landscape around it.</summary>
public sealed class SlowPan : Behaviour
{
    /// <summary>Degrees per second.</summary>
    public float Speed = 4f;

    private void Update() => Transform.Rotate(new System.Numerics.Vector3(0f, Speed * Time.DeltaTime, 0f), Space.World);
}

using Veldaro.Engine.Physics;

namespace Veldaro.Hunt.Vehicles;

public partial class CarController
{
    /// <summary>How far the overturn ray looks along the vehicle's up direction.</summary>
    public const float OverturnRayLength = 20f;
    /// <summary>Tilted no further than this from upright (its up's vertical part above it), a vehicle is not overturned.</summary>
    public const float UprightUpY = 0.5f;

    /// <summary>
    /// Turns the visible steering wheel and front wheels about their own forward axis so that they show the steering
    /// angle <paramref name="angle"/> without adding up turns.
    /// </summary>
    public void RotateSteering(float angle)
    {
        float turn = angleTemp - angle;
        foreach (var part in (ReadOnlySpan<GameObject?>)[steering, leftWheel, rightWheel])
            if (part != null) part.Transform.Rotate(System.Numerics.Vector3.UnitZ, turn, Space.Self);
        angleTemp = angle;
    }

    /// <summary>
    /// The overturn test: a vehicle tilted past upright whose own up direction, from its own position, meets the
    /// ground within 20 m lies overturned, and the player dies of it once. Judged from the vehicle's own pose, so a
    /// vehicle standing upright on a slope is never overturned; a death already under way is left alone.
    /// </summary>
    public void KillPersonage()
    {
        if (isKill || !IsOverturned()) return;
        if (personageMoveScript == null || personageMoveScript.IsDead) return;
        isKill = true;
        personageMoveScript.Fade();
    }

    public bool IsOverturned()
    {
        var up = Transform.Up;
        if (up.Y > UprightUpY) return false;
        return Physics.Raycast(Transform.Position, up, out var hit, OverturnRayLength) && hit.Collider.GameObject.Name == "Terrain";
    }

    public void AnimationIdle()
    {
        animator?.SetBool("forward", false);
        animator?.SetBool("backward", false);
    }

    public void AnimationForward()
    {
        animator?.SetBool("forward", true);
        animator?.SetBool("backward", false);
    }

    public void AnimationBackward()
    {
        animator?.SetBool("forward", false);
        animator?.SetBool("backward", true);
    }

    /// <summary>Backward when reversing, else forward.</summary>
    public void AnimationMove(bool value)
    {
        if (value) AnimationBackward();
        else AnimationForward();
    }

    public void AnimationStop(bool value) => animator?.SetBool("stop", value);

    public void AnimationWater(bool value) => animator?.SetBool("water", value);
}

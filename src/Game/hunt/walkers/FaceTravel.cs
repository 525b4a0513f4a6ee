using System.Numerics;

namespace Veldaro.Hunt.Walkers;

/// <summary>Turns its object, after every frame's movement, to face the way it moved (a bird on its round).</summary>
public class FaceTravel : Behaviour
{
    public float turnDegreesPerSecond = 120f;
    private Vector3 _last;
    private bool _started;

    private void LateUpdate()
    {
        var at = Transform.Position;
        var moved = at - _last;
        _last = at;
        if (!_started) { _started = true; return; }
        moved.Y = 0f;
        if (moved.LengthSquared() < 1e-8f) return;
        var want = Quaternion.LookRotation(Vector3.Normalize(moved));
        Transform.Rotation = Quaternion.RotateTowards(Transform.Rotation, want, turnDegreesPerSecond * Time.DeltaTime);
    }
}

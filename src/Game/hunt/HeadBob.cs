using System.Numerics;

namespace Veldaro.Hunt;

/// <summary>
/// Our head-bob routine: an offset of the camera's resting position along a curve, advanced by the speed divided by
/// the step interval, sideways at the step rate and up and down at twice it.
/// </summary>
public sealed class HeadBob
{
    public float HorizontalBobRange = 0.05f;
    public float VerticalBobRange = 0.08f;
    /// <summary>One period over [0, 2]: rest, one side, rest, the other side, rest.</summary>
    public AnimationCurve Bobcurve = MakeCurve();
    public float VerticaltoHorizontalRatio = 2f;

    private float _cyclePositionX;
    private float _cyclePositionY;
    private float _bobBaseInterval = 1f;
    private Vector3 _originalCameraPosition;
    private float _time = 2f;

    /// <summary>Takes the camera's current local position as its resting place.</summary>
    public void Setup(Transform camera, float bobBaseInterval)
    {
        _bobBaseInterval = bobBaseInterval > 0f ? bobBaseInterval : 1f;
        _originalCameraPosition = camera.LocalPosition;
        _time = Bobcurve.Keys[^1].Time;
    }

    public Vector3 OriginalPosition => _originalCameraPosition;

    /// <summary>The camera's local position for this step at <paramref name="speed"/>; advances the cycle by one physics step.</summary>
    public Vector3 DoHeadBob(float speed)
    {
        float x = _originalCameraPosition.X + Bobcurve.Evaluate(_cyclePositionX) * HorizontalBobRange;
        float y = _originalCameraPosition.Y + Bobcurve.Evaluate(_cyclePositionY) * VerticalBobRange;
        float advance = speed * Time.DeltaTime / _bobBaseInterval;
        _cyclePositionX = Wrap(_cyclePositionX + advance);
        _cyclePositionY = Wrap(_cyclePositionY + advance * VerticaltoHorizontalRatio);
        return new Vector3(x, y, _originalCameraPosition.Z);
    }

    private float Wrap(float t) => t > _time ? t % _time : t;

    private static AnimationCurve MakeCurve()
    {
        var curve = new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(0.5f, 1f), new Keyframe(1f, 0f),
            new Keyframe(1.5f, -1f), new Keyframe(2f, 0f));
        curve.SetSmoothTangents();
        return curve;
    }
}

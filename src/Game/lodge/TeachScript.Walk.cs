using System.Collections;
using System.Numerics;

namespace Veldaro.Lodge;

public partial class TeachScript
{
    /// <summary>Steps of 0.1 m over the two legs and of 1° over the quarter turn.</summary>
    public const int FirstLegSteps = 80, TurnSteps = 90, SecondLegSteps = 120;
    /// <summary>Steps beyond the nominal ones before a part ends anyway and the body is put where it should be, so
    /// neither mouse look during the turn nor a body held back by a collision can keep the walk (and the stopped pad)
    /// going for ever.</summary>
    public const int StepMargin = 30;

    /// <summary>The scripted walk: one step a frame along −z, the turn to 90°, along +x into the map zone.</summary>
    private IEnumerator MovePErsonage()
    {
        var start = TutorialPoints.WalkStart;
        float d = 0.1f;
        for (int step = 0; DistanceTo(TutorialPoints.Turn) > 0.1f && step < FirstLegSteps + StepMargin; step++)
        {
            Place(new Vector3(start.X, start.Y, start.Z - d));
            d += 0.1f;
            yield return null;
        }
        Place(TutorialPoints.Turn);

        float t = 0f;
        for (int step = 0; Yaw > 90f && step < TurnSteps + StepMargin; step++)
        {
            fPCameraScript?.setAngle(angle - t);
            t += 1f;
            yield return null;
        }
        // The base that makes the body face +x with the look gathered so far.
        if (fPCameraScript != null && Yaw > 90f) fPCameraScript.setAngle(90f - fPCameraScript.joystickLook.X);

        var turn = TutorialPoints.Turn;
        d = 0.1f;
        for (int step = 0; DistanceTo(TutorialPoints.MapEnd) > 0.1f && step < SecondLegSteps + StepMargin; step++)
        {
            Place(new Vector3(turn.X + d, turn.Y, turn.Z));
            d += 0.1f;
            yield return null;
        }
        Place(TutorialPoints.MapEnd);
        yield return null;
    }
}

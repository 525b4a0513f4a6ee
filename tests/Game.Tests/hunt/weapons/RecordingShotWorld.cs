using System.Numerics;
using Veldaro.Hunt;

namespace Veldaro.Game.Tests.Hunt.Weapons;

/// <summary>A shot's surroundings without a scene: a fixed wind, and every ray's hit test recorded.</summary>
public sealed class RecordingShotWorld(float windDirection = 0f, float windStrength = 0f) : IShotWorld
{
    public readonly record struct Ray(int Segment, int Index, Vector3 Start, Vector3 Segment3, float Length, int Energy);

    public float WindDirection { get; set; } = windDirection;
    public float WindStrength { get; set; } = windStrength;
    public List<Ray> Rays { get; } = new();

    public void HitTest(ShotTrace trace, int ray, Vector3 start, Vector3 segment, float length, int energy) =>
        Rays.Add(new Ray(trace.Index, ray, start, segment, length, energy));

    /// <summary>Flies a whole shot and returns its end point.</summary>
    public static Vector3 Fly(ShotTrace trace)
    {
        while (trace.Step()) { }
        return trace.Position;
    }
}

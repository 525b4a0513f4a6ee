using System.Numerics;

namespace Veldaro.Engine.Core;

/// <summary>The running world's random numbers: ints from [a, b), floats from [a, b].</summary>
public static class Random
{
    public static int Range(int min, int max) => World.Current.Random.Range(min, max);
    public static float Range(float min, float max) => World.Current.Random.Range(min, max);
    public static float Value => World.Current.Random.Value;
    public static Vector3 InsideUnitSphere => World.Current.Random.InsideUnitSphere();
    public static Vector2 InsideUnitCircle => World.Current.Random.InsideUnitCircle();
    public static void InitState(int seed) => World.Current.Random.Reseed(seed);
}

using System.Numerics;
using Veldaro.Engine.Rendering;

namespace Veldaro.Animals.Birds;

/// <summary>
/// The low shapes a bird figure is merged from, sized like the engine's unit primitives (a ball of diameter 1, a tube
/// 2 long and 1 across) but with few faces: a bird is a hand's breadth to a metre long and seen from tens of metres,
/// where a ball of 80 faces looks as round as one of 320, and every face is work for the software renderer.
/// </summary>
public static class BirdShapes
{
    public const int BallSides = 8, BallRings = 5, TubeSides = 6;

    public static readonly Mesh Ball = MakeBall();
    public static readonly Mesh Tube = MakeTube();

    /// <summary>The shape a figure part of <paramref name="type"/> is drawn with.</summary>
    public static Mesh For(PrimitiveType type) => type switch
    {
        PrimitiveType.Sphere => Ball,
        PrimitiveType.Cylinder => Tube,
        _ => PrimitiveGeometry.Get(type),
    };

    private static Mesh MakeBall()
    {
        var b = new MeshBuilder();
        var rows = new int[BallRings + 1][];
        for (int r = 0; r <= BallRings; r++)
        {
            float lat = MathF.PI * r / BallRings;
            int count = r == 0 || r == BallRings ? 1 : BallSides;
            rows[r] = new int[count];
            for (int s = 0; s < count; s++)
            {
                float lon = MathF.Tau * s / BallSides;
                var n = new Vector3(MathF.Sin(lat) * MathF.Cos(lon), MathF.Cos(lat), MathF.Sin(lat) * MathF.Sin(lon));
                rows[r][s] = b.AddVertex(n * 0.5f, n, Color.White);
            }
        }
        for (int r = 0; r < BallRings; r++)
            for (int s = 0; s < BallSides; s++)
            {
                int s1 = (s + 1) % BallSides;
                int a = rows[r][rows[r].Length == 1 ? 0 : s], b1 = rows[r][rows[r].Length == 1 ? 0 : s1];
                int c = rows[r + 1][rows[r + 1].Length == 1 ? 0 : s], d = rows[r + 1][rows[r + 1].Length == 1 ? 0 : s1];
                if (a != b1) b.AddTriangle(a, b1, c, b.PositionOf(a) + b.PositionOf(b1) + b.PositionOf(c));
                if (c != d) b.AddTriangle(b1, d, c, b.PositionOf(b1) + b.PositionOf(d) + b.PositionOf(c));
            }
        return b.ToMesh("bird_ball");
    }

    private static Mesh MakeTube()
    {
        var b = new MeshBuilder();
        var top = new int[TubeSides];
        var bottom = new int[TubeSides];
        for (int s = 0; s < TubeSides; s++)
        {
            float a = MathF.Tau * s / TubeSides;
            var n = new Vector3(MathF.Cos(a), 0, MathF.Sin(a));
            top[s] = b.AddVertex(n * 0.5f + Vector3.UnitY, n, Color.White);
            bottom[s] = b.AddVertex(n * 0.5f - Vector3.UnitY, n, Color.White);
        }
        for (int s = 0; s < TubeSides; s++)
        {
            int s1 = (s + 1) % TubeSides;
            var side = b.NormalOf(top[s]) + b.NormalOf(top[s1]);
            b.AddTriangle(top[s], top[s1], bottom[s], side);
            b.AddTriangle(top[s1], bottom[s1], bottom[s], side);
        }
        int up = b.AddVertex(Vector3.UnitY, Vector3.UnitY, Color.White), down = b.AddVertex(-Vector3.UnitY, -Vector3.UnitY, Color.White);
        for (int s = 0; s < TubeSides; s++)
        {
            int s1 = (s + 1) % TubeSides;
            b.AddTriangle(up, top[s], top[s1], Vector3.UnitY);
            b.AddTriangle(down, bottom[s1], bottom[s], -Vector3.UnitY);
        }
        return b.ToMesh("bird_tube");
    }
}

using System.Numerics;

namespace Veldaro.Animals.Figures;

/// <summary>
/// The skeleton most of the figures share: a box body on four legs with hooves or paws, a neck rising from the front
/// of the body at an angle, and a tail. Species add their heads, horns, manes and the like to the returned design.
/// </summary>
public static class FigureKit
{
    /// <summary>Body proportions: leg length to the belly (front and hind may differ), leg thickness, body box.</summary>
    public readonly record struct Frame(float FrontLeg, float HindLeg, float LegThick, float Length, float Height, float Width);

    public static FigureDesign Quadruped(string name, Frame f, Color coat, Color legs, Color feet)
    {
        var d = new FigureDesign(name);
        float belly = (f.FrontLeg + f.HindLeg) * 0.5f;
        float mid = belly + f.Height * 0.5f;
        // A sloping back (hyena, giraffe) tips the body box up towards the front.
        float slope = MathF.Atan2(f.FrontLeg - f.HindLeg, f.Length) * 180f / MathF.PI;
        d.Body.Add(FigurePart.Box(new Vector3(0, mid, 0), new Vector3(f.Width, f.Height, f.Length), coat, new Vector3(-slope, 0, 0)));
        float hipX = f.Width * 0.5f - f.LegThick * 0.55f;
        float hipZ = f.Length * 0.5f - f.LegThick * 0.8f;
        float frontHip = f.FrontLeg + f.Height * 0.3f, hindHip = f.HindLeg + f.Height * 0.3f;
        d.Hips = [new(-hipX, frontHip, hipZ), new(hipX, frontHip, hipZ), new(-hipX, hindHip, -hipZ), new(hipX, hindHip, -hipZ)];
        AddLeg(d.FrontLeg, frontHip, f.LegThick, legs, feet);
        AddLeg(d.HindLeg, hindHip, f.LegThick, legs, feet);
        d.NeckJoint = new Vector3(0, f.FrontLeg + f.Height * 0.75f, f.Length * 0.45f);
        d.HalfWidth = f.Width * 0.5f;
        d.BodyHeight = mid;
        d.Bounds = new Vector3(f.Width, f.FrontLeg + f.Height, f.Length);
        return d;
    }

    /// <summary>A neck of <paramref name="length"/> rising <paramref name="elevation"/> degrees above level; the head hangs at its end.</summary>
    public static void Neck(FigureDesign d, float length, float thick, float elevation, Color color)
    {
        float e = elevation * MathF.PI / 180f;
        var dir = new Vector3(0, MathF.Sin(e), MathF.Cos(e));
        d.Neck.Add(FigurePart.Box(dir * (length * 0.5f), new Vector3(thick, length + thick * 0.5f, thick), color, new Vector3(90f - elevation, 0, 0)));
        d.HeadJoint = dir * length;
        var b = d.Bounds;
        d.Bounds = b with { Y = MathF.Max(b.Y, d.NeckJoint.Y + dir.Y * length), Z = b.Z + MathF.Max(0f, dir.Z * length) };
    }

    /// <summary>A tail hanging from the rump, <paramref name="droop"/> degrees below level, with an optional dark tuft.</summary>
    public static void Tail(FigureDesign d, float length, float thick, float droop, Color color, Color? tuft = null)
    {
        var body = d.Body[0];
        float e = droop * MathF.PI / 180f;
        var root = new Vector3(0, body.Center.Y + body.Size.Y * 0.35f, -body.Size.Z * 0.5f);
        var dir = new Vector3(0, -MathF.Sin(e), -MathF.Cos(e));
        d.Body.Add(FigurePart.Box(root + dir * (length * 0.5f), new Vector3(thick, thick, length), color, new Vector3(-droop, 0, 0)));
        if (tuft is { } t) d.Body.Add(FigurePart.Ball(root + dir * length, new Vector3(thick * 2.5f, thick * 3.5f, thick * 2.5f), t));
    }

    private static void AddLeg(List<FigurePart> leg, float hip, float thick, Color color, Color feet)
    {
        float foot = MathF.Min(0.15f, hip * 0.15f);
        leg.Add(FigurePart.Box(new Vector3(0, -(hip - foot) * 0.5f, 0), new Vector3(thick, hip - foot, thick), color));
        leg.Add(FigurePart.Box(new Vector3(0, -hip + foot * 0.5f, thick * 0.1f), new Vector3(thick * 1.1f, foot, thick * 1.2f), feet));
    }
}

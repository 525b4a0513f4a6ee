using System.Numerics;
using Veldaro.Animals.Figures;
using static Veldaro.Animals.Figures.FigurePart;

namespace Veldaro.Animals.Forest.Hare;

/// <summary>
/// The brown hare: a small grey-brown body higher at the haunches on long hind legs, a round head with very long
/// upright black-tipped ears, and a white tail puff.
/// </summary>
public static class HareFigure
{
    private static readonly Color Coat = new(0.55f, 0.45f, 0.33f);
    private static readonly Color Belly = new(0.85f, 0.8f, 0.72f);
    private static readonly Color Tip = new(0.1f, 0.08f, 0.07f);

    public static FigureDesign Design(bool male)
    {
        var d = FigureKit.Quadruped(SpeciesProfile.TemplateName("hare", male), new(0.12f, 0.17f, 0.05f, 0.4f, 0.2f, 0.16f), Coat, Coat, Coat);
        // A rounded body rather than a box, deeper at the haunches, with the white scut on top of the rump.
        var body = d.Body[0];
        d.Body[0] = Ball(body.Center, body.Size * new Vector3(1.15f, 1.3f, 1.15f), Coat, body.Turn);
        d.Body.Add(Ball(body.Center + new Vector3(0, 0.01f, -0.1f), new(0.19f, 0.24f, 0.24f), Coat));
        d.Body.Add(Ball(body.Center + new Vector3(0, 0.1f, -0.25f), new(0.07f, 0.07f, 0.06f), Belly));
        FigureKit.Neck(d, 0.07f, 0.1f, 50f, Coat);
        d.Head.Add(Ball(new(0, 0.02f, 0.04f), new(0.11f, 0.11f, 0.15f), Coat));
        d.Head.Add(Ball(new(0, -0.005f, 0.11f), new(0.025f, 0.025f, 0.02f), Tip));
        foreach (float side in new[] { -1f, 1f })
        {
            d.Head.Add(Box(new(0.03f * side, 0.16f, -0.02f), new(0.035f, 0.2f, 0.015f), Coat, new(-10f, 0, 8f * side)));
            d.Head.Add(Box(new(0.045f * side, 0.26f, -0.04f), new(0.03f, 0.03f, 0.012f), Tip, new(-10f, 0, 8f * side)));
        }
        d.Stride = 30f;
        d.HalfWidth = 0.08f;
        var b = d.Bounds;
        d.Bounds = b with { Y = MathF.Max(b.Y, d.NeckJoint.Y + 0.35f) };
        return d;
    }
}

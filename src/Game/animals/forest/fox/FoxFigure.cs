using System.Numerics;
using Veldaro.Animals.Figures;
using static Veldaro.Animals.Figures.FigurePart;

namespace Veldaro.Animals.Forest.Fox;

/// <summary>
/// The red fox: small and low, a bright russet coat, a white chest and chin, black "stockings" on its short legs,
/// big pointed ears, a narrow muzzle and a long brush as long as its body with a white tip.
/// </summary>
public static class FoxFigure
{
    private static readonly Color Coat = new(0.82f, 0.38f, 0.12f);
    private static readonly Color White = new(0.95f, 0.93f, 0.88f);
    private static readonly Color Black = new(0.08f, 0.06f, 0.05f);

    public static FigureDesign Design(bool male)
    {
        var d = FigureKit.Quadruped(SpeciesProfile.TemplateName("fox", male), new(0.24f, 0.24f, 0.05f, 0.58f, 0.2f, 0.17f), Coat, Black, Black);
        var body = d.Body[0];
        d.Body.Add(Box(body.Center + new Vector3(0, -0.03f, 0.24f), new(0.12f, 0.14f, 0.12f), White));
        FigureKit.Neck(d, 0.14f, 0.11f, 40f, Coat);
        FigureKit.Tail(d, 0.44f, 0.1f, 20f, Coat);
        var root = new Vector3(0, body.Center.Y + body.Size.Y * 0.35f, -body.Size.Z * 0.5f);
        float e = 20f * MathF.PI / 180f;
        d.Body.Add(Ball(root + new Vector3(0, -MathF.Sin(e), -MathF.Cos(e)) * 0.46f, new(0.11f, 0.11f, 0.12f), White));
        d.Head.Add(Box(new(0, 0.01f, 0.02f), new(0.13f, 0.11f, 0.12f), Coat));
        d.Head.Add(Box(new(0, -0.02f, 0.13f), new(0.06f, 0.05f, 0.13f), White));
        d.Head.Add(Box(new(0, -0.01f, 0.2f), new(0.03f, 0.03f, 0.02f), Black));
        d.Head.Add(Box(new(-0.04f, 0.1f, 0f), new(0.05f, 0.1f, 0.02f), Coat, new(0, 0, -12f)));
        d.Head.Add(Box(new(0.04f, 0.1f, 0f), new(0.05f, 0.1f, 0.02f), Coat, new(0, 0, 12f)));
        d.Stride = 26f;
        d.HalfWidth = 0.09f;
        return d;
    }
}

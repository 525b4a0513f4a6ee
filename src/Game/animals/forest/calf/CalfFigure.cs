using System.Numerics;
using Veldaro.Animals.Figures;
using static Veldaro.Animals.Figures.FigurePart;

namespace Veldaro.Animals.Forest.Calf;

/// <summary>
/// The calf, a young bison: a stocky reddish-tan body higher at the shoulders than at the rump, a woolly darker hump
/// and head carried low, a short broad muzzle, two stubby horn buds and a tufted tail.
/// </summary>
public static class CalfFigure
{
    private static readonly Color Coat = new(0.7f, 0.45f, 0.24f);
    private static readonly Color Wool = new(0.5f, 0.31f, 0.16f);
    private static readonly Color Hoof = new(0.14f, 0.1f, 0.08f);
    private static readonly Color Horn = new(0.2f, 0.18f, 0.16f);

    public static FigureDesign Design(bool male)
    {
        var d = FigureKit.Quadruped(SpeciesProfile.TemplateName("calf", male), new(0.46f, 0.42f, 0.09f, 0.95f, 0.46f, 0.38f), Coat, Coat, Hoof);
        var body = d.Body[0];
        // A gentle woolly rise over the shoulders (the calf's hump is still small), the head low and bovine.
        d.Body.Add(Box(body.Center + new Vector3(0, 0.2f, 0.22f), new(0.34f, 0.2f, 0.4f), Wool, new(-6f, 0, 0)));
        FigureKit.Neck(d, 0.16f, 0.28f, 5f, Coat);
        FigureKit.Tail(d, 0.3f, 0.04f, 75f, Coat, Wool);
        d.Head.Add(Box(new(0, -0.06f, 0.12f), new(0.24f, 0.26f, 0.3f), Wool, new(35f, 0, 0)));
        d.Head.Add(Box(new(0, -0.18f, 0.24f), new(0.18f, 0.13f, 0.12f), Hoof, new(35f, 0, 0)));
        d.Head.Add(Box(new(-0.08f, 0.09f, 0.04f), new(0.04f, 0.06f, 0.04f), Horn));
        d.Head.Add(Box(new(0.08f, 0.09f, 0.04f), new(0.04f, 0.06f, 0.04f), Horn));
        d.Head.Add(Box(new(-0.15f, 0.03f, 0.02f), new(0.08f, 0.04f, 0.03f), Wool, new(0, 0, -10f)));
        d.Head.Add(Box(new(0.15f, 0.03f, 0.02f), new(0.08f, 0.04f, 0.03f), Wool, new(0, 0, 10f)));
        d.Stride = 20f;
        d.GrazeBend = 35f;
        return d;
    }
}

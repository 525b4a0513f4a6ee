using System.Numerics;
using Veldaro.Animals.Figures;
using static Veldaro.Animals.Figures.FigurePart;

namespace Veldaro.Animals.Forest.Boar;

/// <summary>
/// The wild boar: a dark bristly barrel on short legs, deep at the shoulders with a crest of bristles along the back,
/// a long wedge-shaped head carried low ending in a flat pale snout disc, small upright ears, curved white tusks and
/// a thin tail.
/// </summary>
public static class BoarFigure
{
    private static readonly Color Coat = new(0.22f, 0.18f, 0.15f);
    private static readonly Color Bristle = new(0.12f, 0.1f, 0.08f);
    private static readonly Color Snout = new(0.45f, 0.36f, 0.32f);
    private static readonly Color Tusk = new(0.93f, 0.9f, 0.82f);

    public static FigureDesign Design(bool male)
    {
        var d = FigureKit.Quadruped(SpeciesProfile.TemplateName("boar", male), new(0.3f, 0.28f, 0.1f, 1.15f, 0.52f, 0.4f), Coat, Bristle, Bristle);
        var body = d.Body[0];
        d.Body.Add(Box(body.Center + new Vector3(0, body.Size.Y * 0.5f + 0.06f, 0.1f), new(0.12f, 0.16f, 0.9f), Bristle, new(-6f, 0, 0)));
        d.Body.Add(Box(body.Center + new Vector3(0, 0.05f, 0.36f), new(0.44f, 0.58f, 0.4f), Coat));
        FigureKit.Neck(d, 0.14f, 0.4f, -15f, Coat);
        FigureKit.Tail(d, 0.22f, 0.03f, 75f, Bristle);
        d.Head.Add(Box(new(0, -0.04f, 0.12f), new(0.26f, 0.28f, 0.3f), Coat, new(15f, 0, 0)));
        d.Head.Add(Box(new(0, -0.12f, 0.32f), new(0.15f, 0.15f, 0.22f), Coat, new(15f, 0, 0)));
        d.Head.Add(Box(new(0, -0.16f, 0.44f), new(0.14f, 0.13f, 0.03f), Snout, new(15f, 0, 0)));
        d.Head.Add(Box(new(-0.09f, -0.16f, 0.38f), new(0.025f, 0.1f, 0.025f), Tusk, new(-20f, 0, 20f)));
        d.Head.Add(Box(new(0.09f, -0.16f, 0.38f), new(0.025f, 0.1f, 0.025f), Tusk, new(-20f, 0, -20f)));
        d.Head.Add(Box(new(-0.1f, 0.13f, 0f), new(0.06f, 0.1f, 0.03f), Bristle, new(0, 0, -15f)));
        d.Head.Add(Box(new(0.1f, 0.13f, 0f), new(0.06f, 0.1f, 0.03f), Bristle, new(0, 0, 15f)));
        d.Stride = 22f;
        d.GrazeBend = 30f;
        return d;
    }
}

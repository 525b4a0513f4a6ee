using System.Numerics;
using Veldaro.Animals.Figures;
using static Veldaro.Animals.Figures.FigurePart;

namespace Veldaro.Animals.Forest.Wolf;

/// <summary>
/// The wolf: a rangy grey dog on long legs, deep chest, a pale throat and belly, a long muzzle with a dark nose,
/// upright pointed ears and a straight bushy tail hanging low; the pack's dark wolves (the female template) are nearly
/// black. Bigger, greyer and longer in the leg than the fox, with no white tail tip.
/// </summary>
public static class WolfFigure
{
    private static readonly Color Grey = new(0.48f, 0.46f, 0.43f);
    private static readonly Color Dark = new(0.13f, 0.12f, 0.12f);
    private static readonly Color Pale = new(0.78f, 0.75f, 0.7f);
    private static readonly Color Nose = new(0.05f, 0.05f, 0.05f);

    public static FigureDesign Design(bool male)
    {
        var coat = male ? Grey : Dark;
        var belly = male ? Pale : Dark * 1.6f;
        float k = male ? 1.05f : 1f;
        var d = FigureKit.Quadruped(SpeciesProfile.TemplateName("wolf", male), new(0.52f * k, 0.5f * k, 0.08f, 1.05f * k, 0.36f * k, 0.28f * k), coat, coat, coat * 0.8f);
        var body = d.Body[0];
        d.Body.Add(Box(body.Center + new Vector3(0, -0.1f, 0.3f * k), new(0.24f * k, 0.22f, 0.36f), belly));
        d.Body.Add(Box(body.Center + new Vector3(0, 0.06f, 0.34f * k), new(0.32f * k, 0.34f * k, 0.34f), coat));
        FigureKit.Neck(d, 0.26f * k, 0.2f * k, 35f, coat);
        FigureKit.Tail(d, 0.46f, 0.13f, 55f, coat);
        d.Head.Add(Box(new(0, 0.02f, 0.04f), new(0.2f, 0.18f, 0.2f), coat));
        d.Head.Add(Box(new(0, -0.03f, 0.2f), new(0.1f, 0.09f, 0.2f), male ? Pale * 0.85f : coat));
        d.Head.Add(Box(new(0, -0.01f, 0.31f), new(0.05f, 0.05f, 0.03f), Nose));
        d.Head.Add(Box(new(-0.06f, 0.15f, -0.01f), new(0.05f, 0.11f, 0.03f), coat, new(0, 0, -10f)));
        d.Head.Add(Box(new(0.06f, 0.15f, -0.01f), new(0.05f, 0.11f, 0.03f), coat, new(0, 0, 10f)));
        d.Stride = 24f;
        d.GrazeBend = 45f;
        return d;
    }
}

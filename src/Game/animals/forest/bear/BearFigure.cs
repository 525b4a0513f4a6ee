using System.Numerics;
using Veldaro.Animals.Figures;
using static Veldaro.Animals.Figures.FigurePart;

namespace Veldaro.Animals.Forest.Bear;

/// <summary>
/// The brown bear: heavy and low, a broad deep body on short thick legs with big dark paws, a muscular hump over the
/// shoulders, the head carried low on a short neck, a broad round head with small round ears and a short muzzle, and
/// hardly any tail. The grizzly (the male template) is bigger and frosted pale over the back; the other build a
/// plain greyish brown.
/// </summary>
public static class BearFigure
{
    private static readonly Color Brown = new(0.36f, 0.24f, 0.14f);
    private static readonly Color Grey = new(0.4f, 0.34f, 0.28f);
    private static readonly Color Frost = new(0.6f, 0.5f, 0.38f);
    private static readonly Color Paw = new(0.12f, 0.09f, 0.07f);
    private static readonly Color Muzzle = new(0.55f, 0.42f, 0.3f);

    public static FigureDesign Design(bool male)
    {
        var coat = male ? Brown : Grey;
        float k = male ? 1.12f : 1f;
        var d = FigureKit.Quadruped(SpeciesProfile.TemplateName("bear", male), new(0.46f * k, 0.44f * k, 0.22f * k, 1.6f * k, 0.8f * k, 0.78f * k), coat, coat * 0.85f, Paw);
        var body = d.Body[0];
        d.Body.Add(Box(body.Center + new Vector3(0, body.Size.Y * 0.42f, body.Size.Z * 0.26f), new(0.6f * k, 0.36f * k, 0.55f * k), male ? Frost : coat));
        FigureKit.Neck(d, 0.22f * k, 0.46f * k, 10f, coat);
        FigureKit.Tail(d, 0.08f, 0.08f, 60f, coat);
        d.Head.Add(Box(new(0, 0f, 0.1f), new(0.42f * k, 0.38f * k, 0.34f * k), coat));
        d.Head.Add(Box(new(0, -0.07f, 0.32f * k), new(0.2f, 0.17f, 0.2f), Muzzle));
        d.Head.Add(Box(new(0, -0.04f, 0.43f * k), new(0.08f, 0.06f, 0.03f), Paw));
        d.Head.Add(Ball(new(-0.17f * k, 0.2f * k, 0.04f), new(0.1f, 0.1f, 0.05f), coat));
        d.Head.Add(Ball(new(0.17f * k, 0.2f * k, 0.04f), new(0.1f, 0.1f, 0.05f), coat));
        d.Stride = 16f;
        d.GrazeBend = 30f;
        return d;
    }
}

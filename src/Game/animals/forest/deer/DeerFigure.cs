using System.Numerics;
using Veldaro.Animals.Figures;
using static Veldaro.Animals.Figures.FigurePart;

namespace Veldaro.Animals.Forest.Deer;

/// <summary>
/// The red deer: long slender legs, a russet-brown coat with a pale rump patch, a raised neck, big ears and a short
/// tail; the stag is larger with a dark neck and branched antlers, the hind has none.
/// </summary>
public static class DeerFigure
{
    private static readonly Color Coat = new(0.55f, 0.33f, 0.18f);
    private static readonly Color Neck = new(0.42f, 0.26f, 0.15f);
    private static readonly Color Rump = new(0.9f, 0.82f, 0.66f);
    private static readonly Color Hoof = new(0.12f, 0.1f, 0.08f);
    private static readonly Color Antler = new(0.78f, 0.7f, 0.55f);

    public static FigureDesign Design(bool male)
    {
        float k = male ? 1.12f : 1f;
        var d = FigureKit.Quadruped(SpeciesProfile.TemplateName("deer", male), new(0.72f * k, 0.74f * k, 0.08f, 1.15f * k, 0.5f * k, 0.36f * k), Coat, Coat, Hoof);
        float mid = d.Body[0].Center.Y;
        d.Body.Add(Box(new(0, mid + 0.04f, -0.57f * k), new(0.3f * k, 0.32f * k, 0.05f), Rump));
        FigureKit.Neck(d, 0.5f * k, 0.2f * k, 58f, male ? Neck : Coat);
        FigureKit.Tail(d, 0.14f, 0.06f, 70f, Coat);
        d.Head.Add(Box(new(0, 0.02f, 0.12f), new(0.17f, 0.19f, 0.36f), Coat, new(20f, 0, 0)));
        d.Head.Add(Box(new(0, -0.04f, 0.3f), new(0.1f, 0.1f, 0.06f), Hoof));
        d.Head.Add(Box(new(-0.12f, 0.12f, 0f), new(0.16f, 0.07f, 0.03f), Coat, new(0, 0, -25f)));
        d.Head.Add(Box(new(0.12f, 0.12f, 0f), new(0.16f, 0.07f, 0.03f), Coat, new(0, 0, 25f)));
        if (male) Antlers(d);
        d.Stride = 22f;
        return d;
    }

    /// <summary>Two beams sweeping up and back, each with three tines forward.</summary>
    private static void Antlers(FigureDesign d)
    {
        foreach (float side in new[] { -1f, 1f })
        {
            d.Head.Add(Box(new(0.12f * side, 0.38f, -0.08f), new(0.04f, 0.55f, 0.04f), Antler, new(-25f, 0, 18f * side)));
            for (int i = 0; i < 3; i++)
            {
                float y = 0.22f + 0.17f * i;
                d.Head.Add(Box(new(0.1f * side + 0.05f * side * i, y, 0.0f - 0.05f * i), new(0.03f, 0.03f, 0.2f), Antler, new(-35f, 0, 0)));
            }
        }
    }
}

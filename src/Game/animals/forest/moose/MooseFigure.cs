using System.Numerics;
using Veldaro.Animals.Figures;
using static Veldaro.Animals.Figures.FigurePart;

namespace Veldaro.Animals.Forest.Moose;

/// <summary>
/// The moose: the tallest of the forest game, on long pale legs, a dark brown body with a high hump over the
/// shoulders, a short thick neck carrying the head low and forward, a long drooping muzzle and a bell of skin under the
/// throat; the bull carries broad flat (palmate) antlers spreading sideways with short tines along their rims.
/// </summary>
public static class MooseFigure
{
    private static readonly Color Coat = new(0.25f, 0.17f, 0.11f);
    private static readonly Color Legs = new(0.62f, 0.55f, 0.45f);
    private static readonly Color Hoof = new(0.1f, 0.08f, 0.06f);
    private static readonly Color Muzzle = new(0.2f, 0.13f, 0.09f);
    private static readonly Color Antler = new(0.8f, 0.72f, 0.58f);

    public static FigureDesign Design(bool male)
    {
        float k = male ? 1.1f : 1f;
        var d = FigureKit.Quadruped(SpeciesProfile.TemplateName("moose", male), new(1.1f * k, 1.02f * k, 0.13f, 2.0f * k, 0.85f * k, 0.62f * k), Coat, Legs, Hoof);
        var body = d.Body[0];
        // The hump: a raised block over the withers, higher than the rump.
        d.Body.Add(Box(body.Center + new Vector3(0, body.Size.Y * 0.45f, body.Size.Z * 0.28f), new(0.5f * k, 0.42f * k, 0.75f * k), Coat, new(-8f, 0, 0)));
        FigureKit.Neck(d, 0.45f * k, 0.36f * k, 22f, Coat);
        FigureKit.Tail(d, 0.1f, 0.07f, 70f, Coat);
        // A long head carried forward and a little down, the broad bulbous muzzle overhanging the mouth, and the bell.
        d.Head.Add(Box(new(0, -0.06f, 0.3f), new(0.26f, 0.3f, 0.64f), Coat, new(18f, 0, 0)));
        d.Head.Add(Box(new(0, -0.2f, 0.6f), new(0.27f, 0.25f, 0.22f), Muzzle, new(18f, 0, 0)));
        d.Head.Add(Box(new(0, -0.34f, 0.1f), new(0.07f, 0.3f, 0.09f), Coat));
        d.Head.Add(Box(new(-0.13f, 0.12f, -0.02f), new(0.13f, 0.06f, 0.04f), Coat, new(0, 0, -25f)));
        d.Head.Add(Box(new(0.13f, 0.12f, -0.02f), new(0.13f, 0.06f, 0.04f), Coat, new(0, 0, 25f)));
        if (male) Antlers(d);
        d.Stride = 20f;
        d.GrazeBend = 40f;
        return d;
    }

    /// <summary>On each side a short beam out from the skull, then a broad flat palm rising up and out like an open
    /// hand, with five short tines standing along its outer rim.</summary>
    private static void Antlers(FigureDesign d)
    {
        foreach (float side in new[] { -1f, 1f })
        {
            d.Head.Add(Box(new(0.18f * side, 0.14f, 0f), new(0.2f, 0.07f, 0.07f), Antler));
            d.Head.Add(Box(new(0.42f * side, 0.3f, -0.02f), new(0.55f, 0.05f, 0.46f), Antler, new(0, 0, 38f * side)));
            for (int i = 0; i < 5; i++)
            {
                var rim = new Vector3(0.64f * side, 0.5f, -0.22f + 0.1f * i);
                d.Head.Add(Box(rim, new(0.04f, 0.16f, 0.04f), Antler, new(0, 0, 15f * side)));
            }
        }
    }
}

/*
 * Builds the zebra as plain white and black parts on the shared quadruped frame and leaves the
 * stripes to the pattern assigned at the end. The male's factor of 1.05 reaches the frame and the
 * neck, while the mane, head and ears are the same for both sexes.
 */
using System.Numerics;
using Veldaro.Animals.Figures;
using static Veldaro.Animals.Figures.FigurePart;

namespace Veldaro.Animals.Africa.Zebra;

/// <summary>The zebra: a stocky horse in black and white stripes with an upright black mane.</summary>
public static class ZebraFigure
{
    private static readonly Color White = new(0.97f, 0.97f, 0.95f);
    private static readonly Color Black = new(0.08f, 0.08f, 0.08f);

    public static FigureDesign Design(bool male)
    {
        float k = male ? 1.05f : 1f;
        var d = FigureKit.Quadruped(SpeciesProfile.TemplateName("zebra", male), new(0.75f * k, 0.75f * k, 0.17f, 1.6f * k, 0.72f * k, 0.58f), White, White, Black);
        FigureKit.Neck(d, 0.75f * k, 0.34f, 50f, White);
        FigureKit.Tail(d, 0.6f, 0.06f, 70f, White, Black);
        d.Neck.Add(Box(new(0, 0.42f, 0.18f), new(0.08f, 0.85f, 0.14f), Black, new(40f, 0, 0)));
        d.Head.Add(Box(new(0, 0f, 0.22f), new(0.28f, 0.3f, 0.62f), White, new(35f, 0, 0)));
        // The muzzle shares the face's 35 degree tilt; change both together or they fall out of
        // line.
        d.Head.Add(Box(new(0, -0.2f, 0.46f), new(0.24f, 0.18f, 0.16f), Black, new(35f, 0, 0)));
        d.Head.Add(Box(new(-0.1f, 0.22f, 0.02f), new(0.07f, 0.2f, 0.05f), White));
        d.Head.Add(Box(new(0.1f, 0.22f, 0.02f), new(0.07f, 0.2f, 0.05f), White));
        d.Pattern = FigurePatterns.Zebra;
        return d;
    }
}

/*
 * Builds the leopard's figure for one sex; LeopardSpecies stores Design in its profile as a
 * delegate. The parts are all Gold or a lighter shade of it, so the dark rosettes are left to the
 * pattern.
 */
using System.Numerics;
using Veldaro.Animals.Figures;
using static Veldaro.Animals.Figures.FigurePart;

namespace Veldaro.Animals.Africa.Leopard;

/// <summary>The leopard: a low, heavy-set golden cat covered in black rosettes, with a long curling tail.</summary>
public static class LeopardFigure
{
    private static readonly Color Gold = new(0.93f, 0.76f, 0.42f);

    public static FigureDesign Design(bool male)
    {
        float k = male ? 1.1f : 1f;
        var d = FigureKit.Quadruped(SpeciesProfile.TemplateName("leopard", male), new(0.4f * k, 0.4f * k, 0.15f, 1.3f * k, 0.45f * k, 0.4f * k), Gold, Gold, Gold);
        FigureKit.Neck(d, 0.25f, 0.28f, 25f, Gold);
        FigureKit.Tail(d, 1.0f, 0.07f, 15f, Gold);
        d.Head.Add(Box(new(0, 0.02f, 0.14f), new(0.3f, 0.27f, 0.32f), Gold));
        // The muzzle starts at 0.27, behind the head's front face at 0.14 + 0.16 = 0.3, so no gap
        // shows between them.
        d.Head.Add(Box(new(0, -0.05f, 0.32f), new(0.16f, 0.12f, 0.1f), Gold * 1.05f));
        d.Head.Add(Ball(new(-0.11f, 0.16f, 0.06f), new(0.09f, 0.09f, 0.04f), Gold));
        d.Head.Add(Ball(new(0.11f, 0.16f, 0.06f), new(0.09f, 0.09f, 0.04f), Gold));
        d.Pattern = FigurePatterns.Leopard;
        d.Stride = 22f;
        d.GrazeBend = 30f;
        return d;
    }
}

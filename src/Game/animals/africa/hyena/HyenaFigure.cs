/*
 * Builds the hyena's figure for one sex; HyenaSpecies stores Design in its profile as a delegate.
 * Only body measures grow with k; neck, tail and head are the same for both sexes.
 */
using System.Numerics;
using Veldaro.Animals.Figures;
using static Veldaro.Animals.Figures.FigurePart;

namespace Veldaro.Animals.Africa.Hyena;

/// <summary>The hyena: a dog-like grey-brown animal with a back that slopes down to the rump, dark spots and round ears.</summary>
public static class HyenaFigure
{
    private static readonly Color Coat = new(0.66f, 0.58f, 0.45f);
    private static readonly Color Dark = new(0.22f, 0.18f, 0.14f);

    public static FigureDesign Design(bool male)
    {
        float k = male ? 1.05f : 1f;
        // The first two numbers differ, 0.62 against 0.42, and give the back its fall to the rump.
        var d = FigureKit.Quadruped(SpeciesProfile.TemplateName("hyena", male), new(0.62f * k, 0.42f * k, 0.14f, 1.15f * k, 0.5f * k, 0.42f), Coat, Coat, Dark);
        FigureKit.Neck(d, 0.35f, 0.3f, 35f, Coat);
        FigureKit.Tail(d, 0.35f, 0.08f, 60f, Dark);
        // The mane's tilt of 55 is 90 - 35, so it follows the neck's angle.
        d.Neck.Add(Box(new(0, 0.25f, 0.05f), new(0.06f, 0.4f, 0.12f), Dark, new(55f, 0, 0)));
        d.Head.Add(Box(new(0, 0f, 0.15f), new(0.28f, 0.27f, 0.3f), Coat));
        d.Head.Add(Box(new(0, -0.06f, 0.36f), new(0.16f, 0.14f, 0.18f), Dark));
        d.Head.Add(Ball(new(-0.12f, 0.19f, 0.05f), new(0.13f, 0.13f, 0.05f), Coat));
        d.Head.Add(Ball(new(0.12f, 0.19f, 0.05f), new(0.13f, 0.13f, 0.05f), Coat));
        d.Pattern = FigurePatterns.Hyena;
        d.Stride = 20f;
        d.GrazeBend = 35f;
        return d;
    }
}

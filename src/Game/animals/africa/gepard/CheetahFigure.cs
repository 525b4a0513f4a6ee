/*
 * Builds the cheetah's figure for one sex; GepardSpecies stores Design in its profile as a
 * delegate. Only body measures grow with k, so both sexes get the same neck, tail and head.
 */
using System.Numerics;
using Veldaro.Animals.Figures;
using static Veldaro.Animals.Figures.FigurePart;

namespace Veldaro.Animals.Africa.Gepard;

/// <summary>The cheetah: a slim, long-legged pale cat with small black dots, a small head and dark tear lines.</summary>
public static class CheetahFigure
{
    private static readonly Color Sand = new(0.95f, 0.82f, 0.55f);
    private static readonly Color Black = new(0.08f, 0.07f, 0.06f);

    public static FigureDesign Design(bool male)
    {
        float k = male ? 1.05f : 1f;
        // The template name uses "gepard", the key of the species profile, not the class's own
        // word for the animal.
        var d = FigureKit.Quadruped(SpeciesProfile.TemplateName("gepard", male), new(0.62f * k, 0.62f * k, 0.1f, 1.25f * k, 0.38f * k, 0.32f), Sand, Sand, Sand);
        FigureKit.Neck(d, 0.3f, 0.2f, 30f, Sand);
        FigureKit.Tail(d, 0.8f, 0.05f, 35f, Sand, new Color(0.96f, 0.95f, 0.9f));
        d.Head.Add(Box(new(0, 0.02f, 0.1f), new(0.22f, 0.2f, 0.24f), Sand));
        d.Head.Add(Box(new(0, -0.03f, 0.24f), new(0.12f, 0.1f, 0.08f), Sand));
        // A tear line: the head's front face is at 0.1 + 0.12 = 0.22 and this strip reaches 0.235,
        // so it stands 0.015 proud.
        d.Head.Add(Box(new(-0.065f, -0.03f, 0.225f), new(0.02f, 0.1f, 0.02f), Black));
        d.Head.Add(Box(new(0.065f, -0.03f, 0.225f), new(0.02f, 0.1f, 0.02f), Black));
        d.Head.Add(Ball(new(-0.08f, 0.12f, 0.04f), new(0.07f, 0.07f, 0.03f), Sand));
        d.Head.Add(Ball(new(0.08f, 0.12f, 0.04f), new(0.07f, 0.07f, 0.03f), Sand));
        d.Pattern = FigurePatterns.Cheetah;
        d.Stride = 26f;
        d.GrazeBend = 30f;
        return d;
    }
}

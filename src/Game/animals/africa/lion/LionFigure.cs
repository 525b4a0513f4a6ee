/*
 * Builds the lion's figure as a list of coloured boxes and balls on the shared quadruped frame.
 * Design starts a new figure on each call, adds neck, tail and head parts, then sets the gait
 * values, with one factor enlarging the male.
 */
using System.Numerics;
using Veldaro.Animals.Figures;
using static Veldaro.Animals.Figures.FigurePart;

namespace Veldaro.Animals.Africa.Lion;

/// <summary>The lion: a tawny cat with a tufted tail; the male wears a big dark mane round his head.</summary>
public static class LionFigure
{
    private static readonly Color Tawny = new(0.8f, 0.62f, 0.36f);
    private static readonly Color Mane = new(0.42f, 0.26f, 0.12f);

    public static FigureDesign Design(bool male)
    {
        float k = male ? 1.1f : 1f;
        var d = FigureKit.Quadruped(SpeciesProfile.TemplateName("lion", male), new(0.55f * k, 0.55f * k, 0.2f, 1.6f * k, 0.6f * k, 0.52f * k), Tawny, Tawny, Tawny * 0.9f);
        FigureKit.Neck(d, 0.3f, 0.38f * k, 30f, Tawny);
        FigureKit.Tail(d, 0.9f, 0.07f, 40f, Tawny, Mane * 0.7f);
        d.Head.Add(Box(new(0, 0.02f, 0.18f), new(0.4f * k, 0.38f * k, 0.42f * k), Tawny));
        d.Head.Add(Box(new(0, -0.08f, 0.42f * k), new(0.22f, 0.18f, 0.16f), Tawny * 1.1f));
        d.Head.Add(Ball(new(-0.15f, 0.23f * k, 0.1f), new(0.12f, 0.12f, 0.06f), Tawny));
        d.Head.Add(Ball(new(0.15f, 0.23f * k, 0.1f), new(0.12f, 0.12f, 0.06f), Tawny));
        // The ball reaches z 0.27 while the male's head box reaches about 0.41, so the face stays
        // clear of the mane.
        if (male) d.Head.Add(Ball(new(0, 0f, 0.02f), new(0.85f, 0.85f, 0.5f), Mane));
        d.Stride = 22f;
        d.GrazeBend = 30f;
        return d;
    }
}

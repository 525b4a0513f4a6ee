/*
 * Builds the buffalo's design, which BuffaloSpecies hands to its profile as Figure. A shared
 * quadruped base comes first, then neck and tail, and the hump, head and horn boxes are appended
 * to that same design.
 */
using System.Numerics;
using Veldaro.Animals.Figures;
using static Veldaro.Animals.Figures.FigurePart;

namespace Veldaro.Animals.Africa.Buffalo;

/// <summary>The buffalo: a heavy black ox whose horns meet in a boss on the forehead and sweep down and up at the sides.</summary>
public static class BuffaloFigure
{
    private static readonly Color Hide = new(0.15f, 0.13f, 0.12f);
    private static readonly Color Horn = new(0.3f, 0.28f, 0.25f);

    public static FigureDesign Design(bool male)
    {
        // Only dimensions multiplied by k grow with the male; bare numbers such as the hump's
        // height stay equal for both sexes.
        float k = male ? 1.08f : 1f;
        var d = FigureKit.Quadruped(SpeciesProfile.TemplateName("buffalo", male), new(0.72f * k, 0.7f * k, 0.24f * k, 2.3f * k, 1.05f * k, 0.95f * k), Hide, Hide, Hide * 0.7f);
        // Placed relative to the base's first body part, so the hump follows it if the proportions
        // change.
        d.Body.Add(Box(d.Body[0].Center + new Vector3(0, 0.2f, 0.55f * k), new(0.9f * k, 0.6f, 0.8f), Hide));
        FigureKit.Neck(d, 0.4f, 0.6f * k, 10f, Hide);
        FigureKit.Tail(d, 0.7f, 0.06f, 75f, Hide, Hide * 0.6f);
        d.Head.Add(Box(new(0, -0.2f, 0.25f), new(0.48f * k, 0.5f * k, 0.65f * k), Hide, new(40f, 0, 0)));
        d.Head.Add(Box(new(0, -0.42f, 0.5f * k), new(0.36f, 0.25f, 0.25f), Hide * 1.5f, new(40f, 0, 0)));
        // Sets horn length and sideways position together: the inner boxes sit at x = ±0.385 for
        // the male and ±0.28 for the female. Left and right need opposite signs in both x and
        // roll.
        float span = male ? 0.55f : 0.4f;
        d.Head.Add(Box(new(0, 0.12f, 0.15f), new(0.5f * k, 0.14f, 0.3f), Horn));
        d.Head.Add(Box(new(-span * 0.7f, 0f, 0.15f), new(span, 0.1f, 0.12f), Horn, new(0, 0, 35f)));
        d.Head.Add(Box(new(span * 0.7f, 0f, 0.15f), new(span, 0.1f, 0.12f), Horn, new(0, 0, -35f)));
        d.Head.Add(Box(new(-span * 1.1f, 0.1f, 0.2f), new(0.08f, 0.3f, 0.08f), Horn, new(0, 0, 20f)));
        d.Head.Add(Box(new(span * 1.1f, 0.1f, 0.2f), new(0.08f, 0.3f, 0.08f), Horn, new(0, 0, -20f)));
        d.Stride = 16f;
        d.GrazeBend = 35f;
        return d;
    }
}

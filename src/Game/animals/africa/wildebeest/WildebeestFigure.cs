/*
 * Builds the wildebeest from the shared quadruped frame, then adds shoulders, neck, tail, mane, a
 * tilted face with a beard, and two-piece horns. Sex changes the scale of the frame and shoulders
 * and the length of the horns; the neck and the head boxes keep one size.
 */
using System.Numerics;
using Veldaro.Animals.Figures;
using static Veldaro.Animals.Figures.FigurePart;

namespace Veldaro.Animals.Africa.Wildebeest;

/// <summary>The wildebeest: dark slate-grey with high shoulders, a long face with a beard and a black mane, horns curving out and up.</summary>
public static class WildebeestFigure
{
    private static readonly Color Slate = new(0.36f, 0.36f, 0.38f);
    private static readonly Color Black = new(0.09f, 0.08f, 0.08f);

    public static FigureDesign Design(bool male)
    {
        float k = male ? 1.06f : 1f;
        var d = FigureKit.Quadruped(SpeciesProfile.TemplateName("wildebeest", male), new(0.82f * k, 0.68f * k, 0.15f, 1.7f * k, 0.75f * k, 0.6f), Slate, Slate, Black);
        var hump = d.Body[0];
        // Placed relative to the frame's first body part, so the shoulders follow it if the leg or
        // body measures change.
        d.Body.Add(Box(hump.Center + new Vector3(0, 0.3f, 0.45f * k), new(0.56f, 0.45f, 0.7f), Slate));
        FigureKit.Neck(d, 0.55f, 0.36f, 30f, Slate);
        FigureKit.Tail(d, 0.7f, 0.06f, 70f, Black, Black);
        d.Neck.Add(Box(new(0, 0.28f, 0.1f), new(0.08f, 0.6f, 0.2f), Black, new(60f, 0, 0)));
        d.Head.Add(Box(new(0, -0.15f, 0.2f), new(0.3f, 0.32f, 0.62f), Slate, new(55f, 0, 0)));
        d.Head.Add(Box(new(0, -0.4f, 0.3f), new(0.22f, 0.2f, 0.22f), Black, new(55f, 0, 0)));
        d.Head.Add(Box(new(0, -0.3f, -0.05f), new(0.1f, 0.35f, 0.1f), Black));
        float horn = male ? 0.32f : 0.24f;
        d.Head.Add(Box(new(-0.2f, 0.12f, 0.05f), new(horn, 0.07f, 0.07f), Black * 1.5f, new(0, 0, 15f)));
        d.Head.Add(Box(new(0.2f, 0.12f, 0.05f), new(horn, 0.07f, 0.07f), Black * 1.5f, new(0, 0, -15f)));
        // The upright piece stands 0.03 inside the outer end of the level one, measured before its
        // tilt: for the male 0.17 + 0.16 = 0.33 against 0.2 + 0.16 = 0.36. Both formulas use half
        // the horn length, so the joint holds for the female too.
        d.Head.Add(Box(new(-0.17f - horn * 0.5f, 0.25f, 0.05f), new(0.06f, 0.22f, 0.06f), Black * 1.5f));
        d.Head.Add(Box(new(0.17f + horn * 0.5f, 0.25f, 0.05f), new(0.06f, 0.22f, 0.06f), Black * 1.5f));
        d.Stride = 20f;
        return d;
    }
}

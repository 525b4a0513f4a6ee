/*
 * Builds the crocodile's design by reshaping the shared quadruped base: the hips move outward,
 * belly, tail and back boxes are added, and the neck joint is placed anew before the neck and head
 * parts. The base's bounds are replaced at the end.
 */
using System.Numerics;
using Veldaro.Animals.Figures;
using static Veldaro.Animals.Figures.FigurePart;

namespace Veldaro.Animals.Africa.Crocodile;

/// <summary>The crocodile: long, flat and olive, on short splayed legs, with a long tapering tail and a long snout.</summary>
public static class CrocodileFigure
{
    private static readonly Color Scales = new(0.3f, 0.36f, 0.2f);
    private static readonly Color Belly = new(0.62f, 0.6f, 0.42f);

    public static FigureDesign Design(bool male)
    {
        // Scales mainly lengths and widths; most heights are fixed, so the male gets longer and
        // broader but hardly taller.
        float k = male ? 1.15f : 1f;
        var d = FigureKit.Quadruped(SpeciesProfile.TemplateName("crocodile", male), new(0.18f, 0.18f, 0.12f, 2.0f * k, 0.35f, 0.7f * k), Scales, Scales, Scales * 0.8f);
        // Splay the legs out from the body's sides.
        for (int i = 0; i < 4; i++) d.Hips[i] = d.Hips[i] with { X = d.Hips[i].X * 1.45f };
        d.Body.Add(Box(new(0, 0.2f, 0f), new(0.62f * k, 0.08f, 1.9f * k), Belly));
        // The two tail boxes step back and shrink; their centres scale with k as their lengths do,
        // keeping them joined for both sexes.
        d.Body.Add(Box(new(0, 0.3f, -1.5f * k), new(0.45f * k, 0.26f, 1.1f * k), Scales));
        d.Body.Add(Box(new(0, 0.25f, -2.45f * k), new(0.25f * k, 0.16f, 0.9f * k), Scales));
        d.Body.Add(Box(new(0, 0.55f, -0.3f), new(0.2f, 0.06f, 2.8f * k), Scales * 0.75f));
        d.NeckJoint = new(0, 0.35f, 1.0f * k);
        FigureKit.Neck(d, 0.25f, 0.4f * k, 0f, Scales);
        d.Head.Add(Box(new(0, 0.02f, 0.2f), new(0.4f * k, 0.26f, 0.4f), Scales));
        d.Head.Add(Box(new(0, -0.03f, 0.75f * k), new(0.26f * k, 0.16f, 0.8f * k), Scales));
        d.Head.Add(Ball(new(-0.13f, 0.15f, 0.2f), new(0.09f, 0.08f, 0.09f), new Color(0.8f, 0.7f, 0.2f)));
        d.Head.Add(Ball(new(0.13f, 0.15f, 0.2f), new(0.09f, 0.08f, 0.09f), new Color(0.8f, 0.7f, 0.2f)));
        // AfricanTemplates.Make takes a design's Bounds as the collision box and centres it at
        // half the height, here 0.3. The male's length is 4.5 × 1.15 = 5.175, so changes to the
        // body need checking against this.
        d.Bounds = new(0.8f, 0.6f, 4.5f * k);
        d.Stride = 25f;
        d.GrazeBend = 8f;
        return d;
    }
}

/*
 * Builds the hippopotamus's figure for one sex; HippopotamusSpecies stores Design in its profile
 * as a delegate. The kit's box body is swapped for a ball that takes its centre and size from the
 * box, so the kit has to run first.
 */
using System.Numerics;
using Veldaro.Animals.Figures;
using static Veldaro.Animals.Figures.FigurePart;

namespace Veldaro.Animals.Africa.Hippopotamus;

/// <summary>The hippopotamus: a huge grey-purple barrel on stumpy legs with a broad, square muzzle and tiny ears.</summary>
public static class HippopotamusFigure
{
    private static readonly Color Skin = new(0.47f, 0.39f, 0.43f);
    private static readonly Color Pink = new(0.78f, 0.55f, 0.55f);

    public static FigureDesign Design(bool male)
    {
        float k = male ? 1.1f : 1f;
        // The first two numbers and the tail are left out of the k scaling, so the male gains bulk
        // and not leg height.
        var d = FigureKit.Quadruped(SpeciesProfile.TemplateName("hippopotamus", male), new(0.45f, 0.45f, 0.34f * k, 3.0f * k, 1.25f * k, 1.4f * k), Skin, Skin, Skin * 0.7f);
        // A rounded barrel over the box body.
        d.Body[0] = Ball(d.Body[0].Center, d.Body[0].Size * new Vector3(1.12f, 1.15f, 1.1f), Skin);
        FigureKit.Neck(d, 0.3f, 1.0f * k, 5f, Skin);
        d.Head.Add(Box(new(0, 0.05f, 0.4f), new(0.85f * k, 0.75f * k, 0.8f), Skin));
        // The muzzle must overlap the head, whose front is at 0.8: its back edge is at 0.675 for
        // the female and 0.77 for the male. A k above about 1.13 would open a gap.
        d.Head.Add(Box(new(0, -0.1f, 0.95f * k), new(0.95f * k, 0.6f * k, 0.55f), Skin * 1.05f));
        d.Head.Add(Box(new(0, -0.33f, 0.95f * k), new(0.9f * k, 0.12f, 0.5f), Pink));
        d.Head.Add(Ball(new(-0.3f, 0.45f * k, 0.25f), new(0.12f, 0.14f, 0.08f), Skin));
        d.Head.Add(Ball(new(0.3f, 0.45f * k, 0.25f), new(0.12f, 0.14f, 0.08f), Skin));
        d.Head.Add(Ball(new(-0.25f, 0.4f * k, 0.5f), new(0.12f, 0.12f, 0.12f), Skin * 0.9f));
        d.Head.Add(Ball(new(0.25f, 0.4f * k, 0.5f), new(0.12f, 0.12f, 0.12f), Skin * 0.9f));
        FigureKit.Tail(d, 0.4f, 0.08f, 70f, Skin);
        d.Stride = 14f;
        d.GrazeBend = 25f;
        return d;
    }
}

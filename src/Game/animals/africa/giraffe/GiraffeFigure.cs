/*
 * Builds the giraffe's figure for one sex; GiraffeSpecies stores Design in its profile as a
 * delegate. The kit makes body, neck and tail, and the mane, head parts and pattern are added to
 * the same design.
 */
using System.Numerics;
using Veldaro.Animals.Figures;
using static Veldaro.Animals.Figures.FigurePart;

namespace Veldaro.Animals.Africa.Giraffe;

/// <summary>The giraffe: the tallest figure, long legs and a steep long neck, brown patches on cream, two ossicones.</summary>
public static class GiraffeFigure
{
    private static readonly Color Coat = new(0.98f, 0.86f, 0.62f);
    private static readonly Color Dark = new(0.3f, 0.2f, 0.12f);

    public static FigureDesign Design(bool male)
    {
        float k = male ? 1.08f : 1f;
        var d = FigureKit.Quadruped(SpeciesProfile.TemplateName("giraffe", male), new(1.9f * k, 1.6f * k, 0.2f, 1.7f * k, 0.9f * k, 0.75f), Coat, Coat, Dark);
        FigureKit.Neck(d, 2.3f * k, 0.32f, 68f, Coat);
        FigureKit.Tail(d, 0.9f, 0.06f, 75f, Coat, Dark);
        // The mane's tilt of 22 is 90 - 68, which lays an upright box along the neck; change it
        // together with the neck's angle.
        d.Neck.Add(Box(new(0, 1.1f * k, 0.3f * k), new(0.08f, 2.0f * k, 0.1f), Dark, new(22f, 0, 0)));
        d.Head.Add(Box(new(0, 0.05f, 0.2f), new(0.3f, 0.32f, 0.65f), Coat, new(20f, 0, 0)));
        d.Head.Add(Tube(new(-0.09f, 0.3f, 0.05f), new(0.06f, 0.25f, 0.06f), Dark));
        d.Head.Add(Tube(new(0.09f, 0.3f, 0.05f), new(0.06f, 0.25f, 0.06f), Dark));
        // The ear spans 0.12 to 0.28 from the middle, so its root is sunk 0.03 into the head's
        // side at 0.15.
        d.Head.Add(Box(new(-0.2f, 0.15f, 0f), new(0.16f, 0.06f, 0.08f), Coat));
        d.Head.Add(Box(new(0.2f, 0.15f, 0f), new(0.16f, 0.06f, 0.08f), Coat));
        d.Pattern = FigurePatterns.Giraffe;
        d.Stride = 15f;
        d.GrazeBend = 25f;
        return d;
    }
}

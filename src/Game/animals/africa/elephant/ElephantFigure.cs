/*
 * Builds the elephant's figure for one sex; ElephantSpecies stores Design in its profile as a
 * delegate. FigureKit makes the base design first, and the head parts and movement settings are
 * then put on that same object.
 */
using System.Numerics;
using Veldaro.Animals.Figures;
using static Veldaro.Animals.Figures.FigurePart;

namespace Veldaro.Animals.Africa.Elephant;

/// <summary>The elephant: the biggest figure, grey, pillar legs, fan ears, a hanging trunk; the bull's tusks are long.</summary>
public static class ElephantFigure
{
    private static readonly Color Skin = new(0.5f, 0.48f, 0.46f);
    private static readonly Color Ivory = new(0.93f, 0.9f, 0.8f);

    public static FigureDesign Design(bool male)
    {
        float k = male ? 1.1f : 1f;
        var d = FigureKit.Quadruped(SpeciesProfile.TemplateName("elephant", male), new(1.4f * k, 1.4f * k, 0.55f * k, 3.2f * k, 1.8f * k, 1.6f * k), Skin, Skin * 0.95f, Skin * 0.7f);
        FigureKit.Neck(d, 0.35f * k, 1.1f * k, 15f, Skin);
        FigureKit.Tail(d, 0.9f * k, 0.1f, 70f, Skin, Skin * 0.5f);
        d.Head.Add(Box(new(0, 0.05f, 0.35f), new(1.1f * k, 1.2f * k, 0.9f * k), Skin));
        d.Head.Add(Box(new(0, -0.85f * k, 0.85f * k), new(0.32f, 1.4f * k, 0.32f), Skin * 0.95f, new(-12f, 0, 0)));
        // Caps the trunk: the box above is 1.4 long around -0.85, so before its tilt it ends at
        // -0.85 - 0.7 = -1.55, and k scales both alike.
        d.Head.Add(Box(new(0, -1.55f * k, 1.0f * k), new(0.24f, 0.3f, 0.24f), Skin * 0.9f));
        d.Head.Add(Box(new(-0.78f * k, 0.05f, 0.05f), new(0.12f, 1.3f * k, 1.0f * k), Skin * 0.92f, new(0, -25f, 0)));
        d.Head.Add(Box(new(0.78f * k, 0.05f, 0.05f), new(0.12f, 1.3f * k, 1.0f * k), Skin * 0.92f, new(0, 25f, 0)));
        float tusk = male ? 1.0f : 0.45f;
        // The centre moves forward with the tusk's length: 0.8 + 1.0 * 0.3 = 1.1 for the bull,
        // 0.935 for the cow.
        d.Head.Add(Tube(new(-0.32f, -0.55f, 0.8f + tusk * 0.3f), new(0.14f, tusk, 0.14f), Ivory, new(-60f, 0, 0)));
        d.Head.Add(Tube(new(0.32f, -0.55f, 0.8f + tusk * 0.3f), new(0.14f, tusk, 0.14f), Ivory, new(-60f, 0, 0)));
        d.Stride = 12f;
        d.GrazeBend = 20f;
        return d;
    }
}

using System.Numerics;
using Veldaro.Animals.Figures;
using static Veldaro.Animals.Figures.FigurePart;

namespace Veldaro.Animals.Africa.Warthog;

/// <summary>The warthog: a small grey pig with a bristly dark mane, a long flat face with curved tusks and an upright tail.</summary>
public static class WarthogFigure
{
    private static readonly Color Skin = new(0.42f, 0.36f, 0.32f);
    private static readonly Color Bristle = new(0.2f, 0.15f, 0.1f);
    private static readonly Color Ivory = new(0.92f, 0.88f, 0.78f);

    public static FigureDesign Design(bool male)
    {
        float k = male ? 1.1f : 1f;
        var d = FigureKit.Quadruped(SpeciesProfile.TemplateName("warthog", male), new(0.38f * k, 0.36f * k, 0.1f, 1.05f * k, 0.45f * k, 0.42f * k), Skin, Skin, Bristle);
        d.Body.Add(Box(new(0, 0.38f * k + 0.45f * k + 0.05f, 0.1f), new(0.08f, 0.14f, 0.9f * k), Bristle));
        FigureKit.Neck(d, 0.12f, 0.34f * k, 10f, Skin);
        // The tail stands straight up while it runs: level with a tuft, drawn upright.
        d.Body.Add(Box(new(0, 0.38f * k + 0.45f * k + 0.2f, -0.52f * k), new(0.03f, 0.4f, 0.03f), Skin));
        d.Body.Add(Ball(new(0, 0.38f * k + 0.45f * k + 0.42f, -0.52f * k), new(0.07f, 0.12f, 0.07f), Bristle));
        d.Head.Add(Box(new(0, -0.05f, 0.2f), new(0.34f * k, 0.3f * k, 0.48f * k), Skin, new(20f, 0, 0)));
        d.Head.Add(Box(new(0, -0.18f, 0.45f * k), new(0.2f, 0.14f, 0.08f), Skin * 0.8f));
        float tusk = male ? 0.24f : 0.14f;
        d.Head.Add(Box(new(-0.13f, -0.1f, 0.4f * k), new(0.035f, tusk, 0.035f), Ivory, new(-20f, 0, -25f)));
        d.Head.Add(Box(new(0.13f, -0.1f, 0.4f * k), new(0.035f, tusk, 0.035f), Ivory, new(-20f, 0, 25f)));
        d.Head.Add(Box(new(-0.14f, 0.14f, 0.02f), new(0.1f, 0.1f, 0.03f), Skin));
        d.Head.Add(Box(new(0.14f, 0.14f, 0.02f), new(0.1f, 0.1f, 0.03f), Skin));
        d.Stride = 24f;
        d.GrazeBend = 40f;
        return d;
    }
}

/*
 * Assembles the rhinoceros from the shared quadruped frame, whose first body part is swapped for a
 * ball before a hump, head, horns, ears and tail are added. The swap must come before the hump,
 * which takes its position from that part.
 */
using System.Numerics;
using Veldaro.Animals.Figures;
using static Veldaro.Animals.Figures.FigurePart;

namespace Veldaro.Animals.Africa.Rhino;

/// <summary>The rhinoceros: a massive grey body on thick legs, a long low head carrying two horns, the front one long.</summary>
public static class RhinoFigure
{
    private static readonly Color Skin = new(0.58f, 0.56f, 0.52f);
    private static readonly Color Horn = new(0.35f, 0.32f, 0.28f);

    public static FigureDesign Design(bool male)
    {
        float k = male ? 1.08f : 1f;
        var d = FigureKit.Quadruped(SpeciesProfile.TemplateName("rhino", male), new(0.62f * k, 0.62f * k, 0.36f * k, 2.9f * k, 1.3f * k, 1.25f * k), Skin, Skin, Skin * 0.7f);
        // A rounded barrel in place of the box body.
        d.Body[0] = Ball(d.Body[0].Center + new Vector3(0, 0.05f, 0f), d.Body[0].Size * new Vector3(1.1f, 1.15f, 1.1f), Skin);
        // Body[0] is already the raised ball here, so the hump inherits its 0.05 lift as well.
        d.Body.Add(Ball(d.Body[0].Center + new Vector3(0, 0.35f * k, 0.8f * k), new(1.0f * k, 0.8f * k, 1.0f * k), Skin));
        FigureKit.Neck(d, 0.35f, 0.85f * k, 0f, Skin);
        d.Head.Add(Box(new(0, -0.2f, 0.35f), new(0.6f * k, 0.55f * k, 1.0f * k), Skin, new(25f, 0, 0)));
        float front = male ? 0.75f : 0.55f;
        // Adding half the length to the centre keeps the horn's foot at -0.05 before the tilt, for
        // the male's 0.75 and the female's 0.55 alike.
        d.Head.Add(Box(new(0, -0.05f + front * 0.5f, 0.78f * k), new(0.17f, front, 0.2f), Horn, new(-25f, 0, 0)));
        d.Head.Add(Box(new(0, 0.12f + 0.2f, 0.45f * k), new(0.14f, 0.4f, 0.15f), Horn, new(-15f, 0, 0)));
        d.Head.Add(Box(new(-0.22f, 0.2f, 0f), new(0.08f, 0.24f, 0.1f), Skin));
        d.Head.Add(Box(new(0.22f, 0.2f, 0f), new(0.08f, 0.24f, 0.1f), Skin));
        FigureKit.Tail(d, 0.5f, 0.06f, 75f, Skin, Horn);
        d.Stride = 14f;
        d.GrazeBend = 25f;
        return d;
    }
}

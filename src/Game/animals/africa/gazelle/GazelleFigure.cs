/*
 * Builds the gazelle's figure for one sex; GazelleSpecies stores Design in its profile as a
 * delegate. The markings are extra boxes placed by the height of the finished body, so
 * FigureKit.Quadruped has to run first.
 */
using System.Numerics;
using Veldaro.Animals.Figures;
using static Veldaro.Animals.Figures.FigurePart;

namespace Veldaro.Animals.Africa.Gazelle;

/// <summary>The gazelle: small and slender on thin legs, fawn above a white belly with a black flank band, ringed horns.</summary>
public static class GazelleFigure
{
    private static readonly Color Fawn = new(0.82f, 0.6f, 0.35f);
    private static readonly Color White = new(0.96f, 0.94f, 0.9f);
    private static readonly Color Black = new(0.1f, 0.08f, 0.07f);

    public static FigureDesign Design(bool male)
    {
        float k = male ? 1.05f : 1f;
        var d = FigureKit.Quadruped(SpeciesProfile.TemplateName("gazelle", male), new(0.52f * k, 0.52f * k, 0.07f, 0.85f * k, 0.38f * k, 0.28f), Fawn, Fawn, Black);
        // Body[0] is the trunk the kit has just made; the markings hang from its centre and follow
        // it if the leg or body numbers change.
        float mid = d.Body[0].Center.Y;
        d.Body.Add(Box(new(0, mid - 0.13f * k, 0), new(0.3f, 0.12f, 0.8f * k), White));
        // Meets the belly: at k = 1 the white box ends at mid - 0.07 and this band starts at mid -
        // 0.075.
        d.Body.Add(Box(new(0, mid - 0.05f * k, 0), new(0.3f, 0.05f, 0.8f * k), Black));
        d.Body.Add(Box(new(0, mid + 0.02f, -0.44f * k), new(0.26f, 0.22f, 0.05f), White));
        FigureKit.Neck(d, 0.38f * k, 0.12f, 55f, Fawn);
        FigureKit.Tail(d, 0.15f, 0.04f, 60f, Black);
        d.Head.Add(Box(new(0, 0f, 0.09f), new(0.13f, 0.14f, 0.28f), Fawn, new(25f, 0, 0)));
        d.Head.Add(Box(new(-0.08f, 0.1f, 0f), new(0.09f, 0.14f, 0.03f), Fawn, new(0, 0, -30f)));
        d.Head.Add(Box(new(0.08f, 0.1f, 0f), new(0.09f, 0.14f, 0.03f), Fawn, new(0, 0, 30f)));
        float horn = male ? 0.34f : 0.2f;
        // Half the length is added to the centre, so before the tilt the horn's foot stays at
        // 0.08: centre 0.25 for the male, 0.18 for the female.
        d.Head.Add(Box(new(-0.035f, 0.08f + horn * 0.5f, -0.03f), new(0.03f, horn, 0.03f), Black, new(-20f, 0, 0)));
        d.Head.Add(Box(new(0.035f, 0.08f + horn * 0.5f, -0.03f), new(0.03f, horn, 0.03f), Black, new(-20f, 0, 0)));
        d.Stride = 24f;
        return d;
    }
}

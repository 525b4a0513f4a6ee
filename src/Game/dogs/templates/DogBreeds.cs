using System.Numerics;
using Veldaro.Data;

namespace Veldaro.Dogs.Templates;

/// <summary>
/// The three breeds' builds, told apart at a glance: the pointer tall and lean on long legs, with a long square muzzle,
/// short ears and a straight tail carried level; the retriever broad and deep-chested with a thick tail hanging low;
/// the spaniel small and low with a round head, long hanging ears and a short tail carried up.
/// </summary>
public static class DogBreeds
{
    public static readonly DogShape Pointer = new(Data.Pointer.name,
        Leg: 0.42f, LegThick: 0.055f, Body: new(0.2f, 0.24f, 0.72f),
        NeckLength: 0.26f, NeckRise: 42f, NeckThick: 0.1f,
        Skull: new(0.12f, 0.13f, 0.16f), Muzzle: new(0.08f, 0.08f, 0.15f),
        Ear: new(0.025f, 0.1f, 0.08f),
        TailLength: 0.32f, TailThick: 0.035f, TailRise: 5f, Mass: 27f);

    public static readonly DogShape Retriver = new(Data.Retriver.name,
        Leg: 0.33f, LegThick: 0.085f, Body: new(0.3f, 0.32f, 0.74f),
        NeckLength: 0.22f, NeckRise: 38f, NeckThick: 0.15f,
        Skull: new(0.18f, 0.16f, 0.17f), Muzzle: new(0.11f, 0.09f, 0.11f),
        Ear: new(0.03f, 0.13f, 0.1f),
        TailLength: 0.4f, TailThick: 0.075f, TailRise: -35f, Mass: 32f);

    public static readonly DogShape Spaniel = new(Data.Spaniel.name,
        Leg: 0.2f, LegThick: 0.06f, Body: new(0.2f, 0.22f, 0.46f),
        NeckLength: 0.14f, NeckRise: 50f, NeckThick: 0.1f,
        Skull: new(0.14f, 0.14f, 0.13f), Muzzle: new(0.08f, 0.07f, 0.08f),
        Ear: new(0.04f, 0.22f, 0.1f),
        TailLength: 0.1f, TailThick: 0.05f, TailRise: 30f, Mass: 14f);

    public static IReadOnlyList<DogShape> All { get; } = [Retriver, Pointer, Spaniel];
}

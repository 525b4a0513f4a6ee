using System.Numerics;

namespace Veldaro.Dogs.Templates;

/// <summary>
/// A breed's build in metres, the dog standing on y = 0 facing +z: legs to the belly, the body box, the neck's
/// length and rise, the skull and muzzle, the ears (hanging from the top of the skull's sides) and the tail (its rise above
/// level: positive up, negative hanging). The collision box and the senses are the template's.
/// </summary>
public sealed record DogShape(
    string Name,
    float Leg, float LegThick,
    Vector3 Body,
    float NeckLength, float NeckRise, float NeckThick,
    Vector3 Skull, Vector3 Muzzle,
    Vector3 Ear,
    float TailLength, float TailThick, float TailRise,
    float Mass)
{
    /// <summary>Height of the body's middle above the ground.</summary>
    public float BodyMiddle => Leg + Body.Y * 0.5f;
    /// <summary>Height of the top of the head when standing.</summary>
    public float Height => BodyMiddle + Body.Y * 0.3f + NeckLength * MathF.Sin(NeckRise * MathF.PI / 180f) + Skull.Y * 0.6f;
}

/*
 * Copies the k8DrobSmall row into a fresh record: 21 rays, 94 metres.
 */
namespace Veldaro.Data;

/// <summary>Small shot, 8 gauge.</summary>
public sealed class k8DrobSmall : BulletRecord
{
    public k8DrobSmall() : base(ShotTables.k8DrobSmall) { }
}

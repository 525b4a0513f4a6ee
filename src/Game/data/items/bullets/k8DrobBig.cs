/*
 * Copies the k8DrobBig row into a fresh record: ten rays, 126 metres.
 */
namespace Veldaro.Data;

/// <summary>Large shot, 8 gauge.</summary>
public sealed class k8DrobBig : BulletRecord
{
    public k8DrobBig() : base(ShotTables.k8DrobBig) { }
}

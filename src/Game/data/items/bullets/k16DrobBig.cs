/*
 * Copies the k16DrobBig row into a fresh record; energy starts at 220.
 */
namespace Veldaro.Data;

/// <summary>Large shot, 16 gauge.</summary>
public sealed class k16DrobBig : BulletRecord
{
    public k16DrobBig() : base(ShotTables.k16DrobBig) { }
}

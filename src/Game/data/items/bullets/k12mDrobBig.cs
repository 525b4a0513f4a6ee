/*
 * Copies the k12mDrobBig row into a fresh record; energy starts at 350.
 */
namespace Veldaro.Data;

/// <summary>Large shot, 12m.</summary>
public sealed class k12mDrobBig : BulletRecord
{
    public k12mDrobBig() : base(ShotTables.k12mDrobBig) { }
}

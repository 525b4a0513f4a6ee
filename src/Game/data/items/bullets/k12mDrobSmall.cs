/*
 * Copies the k12mDrobSmall row into a fresh record; energy starts at 210.
 */
namespace Veldaro.Data;

/// <summary>Small shot, 12m.</summary>
public sealed class k12mDrobSmall : BulletRecord
{
    public k12mDrobSmall() : base(ShotTables.k12mDrobSmall) { }
}

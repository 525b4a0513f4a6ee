/*
 * Copies the k16DrobSmall row into a fresh record; energy starts at 130.
 */
namespace Veldaro.Data;

/// <summary>Small shot, 16 gauge.</summary>
public sealed class k16DrobSmall : BulletRecord
{
    public k16DrobSmall() : base(ShotTables.k16DrobSmall) { }
}

/*
 * Copies the k12DrobSmall row into a fresh record: ten rays, 83 metres.
 */
namespace Veldaro.Data;

/// <summary>Small shot, 12 gauge.</summary>
public sealed class k12DrobSmall : BulletRecord
{
    public k12DrobSmall() : base(ShotTables.k12DrobSmall) { }
}

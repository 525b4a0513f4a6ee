/*
 * Copies the k410DrobSmall row into a fresh record: ten rays, 70 metres.
 */
namespace Veldaro.Data;

/// <summary>Small shot, .410.</summary>
public sealed class k410DrobSmall : BulletRecord
{
    public k410DrobSmall() : base(ShotTables.k410DrobSmall) { }
}

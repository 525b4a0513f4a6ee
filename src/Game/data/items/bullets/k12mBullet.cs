/*
 * Copies the k12mBullet row into a fresh record; energy starts at 4200.
 */
namespace Veldaro.Data;

/// <summary>Slug, 12m.</summary>
public sealed class k12mBullet : BulletRecord
{
    public k12mBullet() : base(BuckshotTables.k12mBullet) { }
}

/*
 * Copies the k16Bullet row into a fresh record; energy starts at 2700.
 */
namespace Veldaro.Data;

/// <summary>Slug, 16 gauge.</summary>
public sealed class k16Bullet : BulletRecord
{
    public k16Bullet() : base(BuckshotTables.k16Bullet) { }
}

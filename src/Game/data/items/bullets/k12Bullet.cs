/*
 * Copies the k12Bullet row into a fresh record: one ray, 195 metres.
 */
namespace Veldaro.Data;

/// <summary>Slug, 12 gauge.</summary>
public sealed class k12Bullet : BulletRecord
{
    public k12Bullet() : base(BuckshotTables.k12Bullet) { }
}

/*
 * Copies the k8Bullet row into a fresh record: one ray, 213 metres.
 */
namespace Veldaro.Data;

/// <summary>Slug, 8 gauge.</summary>
public sealed class k8Bullet : BulletRecord
{
    public k8Bullet() : base(BuckshotTables.k8Bullet) { }
}

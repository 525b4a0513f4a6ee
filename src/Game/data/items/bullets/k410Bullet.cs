/*
 * Copies the k410Bullet row into a fresh record; energy starts at 2200.
 */
namespace Veldaro.Data;

/// <summary>Slug, .410.</summary>
public sealed class k410Bullet : BulletRecord
{
    public k410Bullet() : base(BuckshotTables.k410Bullet) { }
}

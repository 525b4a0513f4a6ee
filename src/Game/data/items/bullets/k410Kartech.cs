/*
 * Copies the k410Kartech row into a fresh record: four rays, 121 metres.
 */
namespace Veldaro.Data;

/// <summary>Buckshot, .410.</summary>
public sealed class k410Kartech : BulletRecord
{
    public k410Kartech() : base(BuckshotTables.k410Kartech) { }
}

/*
 * Copies the k12Kartech row into a fresh record: four rays, 132 metres.
 */
namespace Veldaro.Data;

/// <summary>Buckshot, 12 gauge.</summary>
public sealed class k12Kartech : BulletRecord
{
    public k12Kartech() : base(BuckshotTables.k12Kartech) { }
}

/*
 * Copies the k16Kartech row into a fresh record; energy starts at 400.
 */
namespace Veldaro.Data;

/// <summary>Buckshot, 16 gauge.</summary>
public sealed class k16Kartech : BulletRecord
{
    public k16Kartech() : base(BuckshotTables.k16Kartech) { }
}

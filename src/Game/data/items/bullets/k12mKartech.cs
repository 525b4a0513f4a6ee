/*
 * Copies the k12mKartech row into a fresh record; energy starts at 720.
 */
namespace Veldaro.Data;

/// <summary>Buckshot, 12m.</summary>
public sealed class k12mKartech : BulletRecord
{
    public k12mKartech() : base(BuckshotTables.k12mKartech) { }
}

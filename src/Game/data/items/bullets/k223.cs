/*
 * Copies the k223 row into a fresh record: 30 segments covering 608 metres.
 */
namespace Veldaro.Data;

/// <summary>Rifle cartridge.</summary>
public sealed class k223 : BulletRecord
{
    public k223() : base(RifleTables.k223) { }
}

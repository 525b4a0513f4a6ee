/*
 * Copies the k308 row into a fresh record: 41 segments covering 803 metres.
 */
namespace Veldaro.Data;

/// <summary>Rifle cartridge.</summary>
public sealed class k308 : BulletRecord
{
    public k308() : base(RifleTables.k308) { }
}

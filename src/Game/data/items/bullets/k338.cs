/*
 * Copies the k338 row into a fresh record: 79 segments covering 1199 metres.
 */
namespace Veldaro.Data;

/// <summary>Rifle cartridge.</summary>
public sealed class k338 : BulletRecord
{
    public k338() : base(RifleTables.k338) { }
}

/*
 * Copies the k45 row into a fresh record: 27 segments covering 519 metres.
 */
namespace Veldaro.Data;

/// <summary>Rifle cartridge.</summary>
public sealed class k45 : BulletRecord
{
    public k45() : base(RifleTables.k45) { }
}

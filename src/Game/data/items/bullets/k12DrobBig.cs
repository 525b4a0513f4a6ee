/*
 * Copies the k12DrobBig row into a fresh record: seven rays, 115 metres.
 */
namespace Veldaro.Data;

/// <summary>Large shot, 12 gauge.</summary>
public sealed class k12DrobBig : BulletRecord
{
    public k12DrobBig() : base(ShotTables.k12DrobBig) { }
}

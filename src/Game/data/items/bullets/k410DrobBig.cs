/*
 * Copies the k410DrobBig row into a fresh record: seven rays, 105 metres.
 */
namespace Veldaro.Data;

/// <summary>Large shot, .410.</summary>
public sealed class k410DrobBig : BulletRecord
{
    public k410DrobBig() : base(ShotTables.k410DrobBig) { }
}

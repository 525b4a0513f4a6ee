/*
 * Copies the k8Kartech row into a fresh record: seven rays, 145 metres.
 */
namespace Veldaro.Data;

/// <summary>Buckshot, 8 gauge.</summary>
public sealed class k8Kartech : BulletRecord
{
    public k8Kartech() : base(BuckshotTables.k8Kartech) { }
}

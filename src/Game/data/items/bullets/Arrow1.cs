/*
 * Copies the arrow1 row into a fresh record: 15 segments covering 90 metres.
 */
namespace Veldaro.Data;

/// <summary>Arrow "arrow1".</summary>
public sealed class Arrow1 : BulletRecord
{
    public Arrow1() : base(ArrowTables.Arrow1) { }
}

/*
 * Copies the arrow3 row into a fresh record: 31 segments covering 180 metres.
 */
namespace Veldaro.Data;

/// <summary>Arrow "arrow3".</summary>
public sealed class Arrow3 : BulletRecord
{
    public Arrow3() : base(ArrowTables.Arrow3) { }
}

/*
 * Copies the arrow2 row into a fresh record: 21 segments covering 120 metres.
 */
namespace Veldaro.Data;

/// <summary>Arrow "arrow2".</summary>
public sealed class Arrow2 : BulletRecord
{
    public Arrow2() : base(ArrowTables.Arrow2) { }
}

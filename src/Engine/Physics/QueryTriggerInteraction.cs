namespace Veldaro.Engine.Physics;

/// <summary>Whether a query reports triggers; <see cref="UseGlobal"/> follows <see cref="Physics.QueriesHitTriggers"/> (true by default).</summary>
public enum QueryTriggerInteraction
{
    UseGlobal,
    Ignore,
    Collide,
}

/*
 * Declares an internal scheduler type whose constructor accepts a world.
 */
namespace Veldaro.Engine.Core;

internal sealed class RoutineScheduler
{
    internal RoutineScheduler(World world) { }
}

namespace Veldaro.Engine.Tests;

/// <summary>
/// Measures what a warm piece of work allocates on the calling thread. The runtime itself may allocate now and then
/// on a thread (a method moving to its optimised code, a type loaded late), so the work runs in several rounds and
/// the smallest round counts: real per-frame garbage shows in every round.
/// </summary>
public static class SteadyAllocation
{
    public static long BytesPerRound(Action work, int rounds = 5)
    {
        long least = long.MaxValue;
        for (int r = 0; r < rounds && least > 0; r++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            work();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        return least;
    }
}

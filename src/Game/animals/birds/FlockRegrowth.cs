namespace Veldaro.Animals.Birds;

/// <summary>
/// The regrowth of the geese and the ducks from their stored state, as a pure function: every whole
/// <c>timeSpawn</c> of elapsed time brings one bird back, and the remainder plus the counter one more when it exceeds
/// <c>timeSpawn</c>, keeping the excess. Before the hunt has started the part of a period already run is carried in
/// the counter; once it runs the tick's own counting goes on. The stored count is clamped to [0, flock] when read, so a
/// corrupt store can neither stop the regrowth nor put more birds on the ground than it holds.
/// </summary>
public static class FlockRegrowth
{
    public static Regrowth Compute(int storedCount, int storedTime, int counter, long now, int timeSpawn, int flock, bool started)
    {
        timeSpawn = Math.Max(1, timeSpawn);
        long alive = Clamp(storedCount, flock);
        long elapsed = HerdRegrowth.Elapsed(storedTime, now);
        long periods = (long)(int)(float)(elapsed / timeSpawn);
        long rest = (long)counter + elapsed - timeSpawn * periods;
        alive += periods;
        if (rest > timeSpawn)
        {
            alive += 1;
            counter = (int)Math.Clamp(rest - timeSpawn, 0, int.MaxValue);
        }
        else if (!started) counter = (int)Math.Clamp(rest, 0, int.MaxValue);
        return new Regrowth((int)Math.Clamp(alive, 0, Math.Max(0, flock)), counter);
    }

    /// <summary>A stored live count as the flock can hold it.</summary>
    public static int Clamp(int stored, int flock) => Math.Clamp(stored, 0, Math.Max(0, flock));
}

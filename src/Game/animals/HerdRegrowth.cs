namespace Veldaro.Animals;

/// <summary>
/// The regrowth of a herd from its stored state, as a pure function. The stored time is the low 32 bits of the game
/// time of the save; the elapsed seconds are the wrapped 32-bit difference to now (so the 2038 wrap costs nothing),
/// and a clock set back counts as no time passed. Every whole <c>timeSpawn</c> of elapsed time brings one animal back;
/// the remainder plus the counter brings one more when it exceeds <c>timeSpawn</c>, keeping only the excess.
/// </summary>
public static class HerdRegrowth
{
    public static Regrowth Compute(int storedCount, int storedTime, int counter, long now, int timeSpawn, int herdSize)
    {
        timeSpawn = Math.Max(1, timeSpawn);
        int alive = storedCount;
        if (alive != herdSize)
        {
            long elapsed = Elapsed(storedTime, now);
            int n = (int)(float)(elapsed / timeSpawn);
            long rest = elapsed - (long)timeSpawn * n + counter;
            if (rest > timeSpawn)
            {
                counter = (int)(rest - timeSpawn);
                alive = (int)Math.Min(int.MaxValue, (long)alive + n + 1);
            }
            else alive = (int)Math.Min(int.MaxValue, (long)alive + n);
        }
        return new Regrowth(Math.Clamp(alive, 0, Math.Max(0, herdSize)), counter);
    }

    /// <summary>Seconds from the stored 32-bit time to now, wrapped in 32 bits; negative (clock set back) is 0.</summary>
    public static long Elapsed(int storedTime, long now)
    {
        long elapsed = unchecked((int)((uint)now - (uint)storedTime));
        return Math.Max(0, elapsed);
    }

    /// <summary>The game time as stored: its low 32 bits.</summary>
    public static int Cut(long time) => unchecked((int)time);
}

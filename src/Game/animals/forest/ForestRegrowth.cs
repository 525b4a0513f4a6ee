namespace Veldaro.Animals.Forest;

/// <summary>
/// The forest herds' regrowth as a pure function. The elapsed seconds are the wrapped 32-bit difference between now
/// and the stored time (the low 32 bits of the save's game time), taken signed; a game time that went backwards (a
/// clock set back) counts as no time at all, so it regrows nothing and never takes away the stored living animals.
/// The rest is 64-bit arithmetic. A <c>timeSpawn</c> of 0 counts no whole periods. The regrown count is clamped to the
/// herd; the counter carries the excess of a remainder above <c>timeSpawn</c>.
/// </summary>
public static class ForestRegrowth
{
    public static Regrowth Compute(int storedCount, int storedTime, int counter, long now, int timeSpawn, int herdSize)
    {
        long target = storedCount;
        if (storedCount != herdSize)
        {
            long elapsed = Elapsed(storedTime, now);
            long periods = timeSpawn == 0 ? 0 : (long)(int)(float)(elapsed / timeSpawn);
            target += periods;
            long rest = elapsed - (long)timeSpawn * periods + counter;
            if (rest > timeSpawn)
            {
                target += 1;
                counter = (int)Math.Clamp(rest - timeSpawn, int.MinValue, int.MaxValue);
            }
        }
        return new Regrowth((int)Math.Clamp(target, 0, Math.Max(0, herdSize)), counter);
    }

    /// <summary>Seconds from the stored 32-bit time to now, wrapped in 32 bits; 0 when now lies before it.</summary>
    public static long Elapsed(int storedTime, long now) => Math.Max(0, unchecked((int)((uint)now - (uint)storedTime)));
}

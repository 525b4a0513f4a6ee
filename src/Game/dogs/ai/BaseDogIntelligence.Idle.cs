using System.Collections;
using Veldaro.Dogs.Ai.Events;

namespace Veldaro.Dogs.Ai;

public abstract partial class BaseDogIntelligence
{
    /// <summary>The idle routine waits a whole number of seconds drawn from [10, 12) before its one draw.</summary>
    public const int IdleWaitMin = 10, IdleWaitMax = 12;

    /// <summary>
    /// The shared shape of the breeds' idle routines: wait 10 or 11 s, draw r from [<paramref name="min"/>,
    /// <paramref name="max"/>) and post what <paramref name="pick"/> gives for it (nothing where it gives null).
    /// The routine does not repeat by itself.
    /// </summary>
    protected IEnumerator IdleWith(int min, int max, Func<int, DogEvent?> pick)
    {
        yield return new WaitForSeconds(Random.Range(IdleWaitMin, IdleWaitMax));
        var e = pick(Random.Range(min, max));
        if (e != null) dogMoving?.events.Add(e);
    }
}

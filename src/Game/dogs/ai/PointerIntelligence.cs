using System.Collections;
using Veldaro.Dogs.Ai.Events;

namespace Veldaro.Dogs.Ai;

/// <summary>The pointer's idle choices: nothing, a turn to either side, or standing still.</summary>
public sealed class PointerIntelligence : BaseDogIntelligence
{
    public const int DrawMin = 1, DrawMax = 100;

    public override IEnumerator Idle() => IdleWith(DrawMin, DrawMax, EventFor);

    /// <summary>1–19 nothing, 20–49 left, 50–79 right, 80–99 stay.</summary>
    public static DogEvent? EventFor(int r) => r switch
    {
        < 20 => null,
        < 50 => new DogEventMoveLeft(),
        < 80 => new DogEventMoveRight(),
        _ => new DogEventStay(),
    };
}

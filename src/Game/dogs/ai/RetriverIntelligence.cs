using System.Collections;
using Veldaro.Dogs.Ai.Events;

namespace Veldaro.Dogs.Ai;

/// <summary>The retriever's idle choices: digging, relieving itself, turning, sitting or standing still.</summary>
public sealed class RetriverIntelligence : BaseDogIntelligence
{
    public const int DrawMin = 0, DrawMax = 100;

    public override IEnumerator Idle() => IdleWith(DrawMin, DrawMax, EventFor);

    /// <summary>0–9 dig, 10–12 defecate, 13–19 urinate, 20–49 left, 50–79 right, 80–89 sit, 90–99 stay.</summary>
    public static DogEvent? EventFor(int r) => r switch
    {
        < 10 => new DogEventDiging(),
        < 13 => new DogEventShitting(),
        < 20 => new DogEventPiss(),
        < 50 => new DogEventMoveLeft(),
        < 80 => new DogEventMoveRight(),
        < 90 => new DogEventSit(),
        _ => new DogEventStay(),
    };
}

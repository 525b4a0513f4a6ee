using System.Collections;
using Veldaro.Dogs.Ai.Events;

namespace Veldaro.Dogs.Ai;

/// <summary>The spaniel's idle choices: nothing or a turn to either side; it never sits or stays.</summary>
public sealed class SpanielIntelligence : BaseDogIntelligence
{
    public const int DrawMin = 1, DrawMax = 80;

    public override IEnumerator Idle() => IdleWith(DrawMin, DrawMax, EventFor);

    /// <summary>1–19 nothing, 20–49 left, 50–79 right.</summary>
    public static DogEvent? EventFor(int r) => r switch
    {
        < 20 => null,
        < 50 => new DogEventMoveLeft(),
        _ => new DogEventMoveRight(),
    };
}

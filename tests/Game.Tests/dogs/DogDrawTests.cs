/*
 * Checks how a random draw is turned into a dog's action, with no host or scene: the number is
 * passed straight to the static mapping methods, so nothing here is random. The rows sit on both
 * edges of each band, so moving a threshold by one fails a case. The draw limits are checked
 * separately, because a mapping and its range have to change together.
 */
using Veldaro.Dogs.Ai;
using Veldaro.Dogs.Ai.Events;

namespace Veldaro.Game.Tests.Dogs;

public class DogDrawTests
{
    /// <summary>
    /// Draws 0 to 14 eat, 15 to 29 destroy and 30 upwards retrieve; the highest row, 100, is one
    /// below DrawMax.
    /// </summary>
    [Theory]
    [InlineData(0, RetriverMoving.Outcome.Eat)]
    [InlineData(14, RetriverMoving.Outcome.Eat)]
    [InlineData(15, RetriverMoving.Outcome.Destroy)]
    [InlineData(29, RetriverMoving.Outcome.Destroy)]
    [InlineData(30, RetriverMoving.Outcome.Retrieve)]
    [InlineData(100, RetriverMoving.Outcome.Retrieve)]
    public void TheRetrieverEatsTearsUpOrBringsByItsDraw(int r, RetriverMoving.Outcome outcome)
    {
        Assert.Equal(outcome, RetriverMoving.OutcomeFor(r));
        Assert.Equal(101, RetriverMoving.DrawMax);
    }

    /// <summary>
    /// A null kind means that the draw posts no event, as for the pointer and spaniel below 20. The
    /// spaniel has no rows from 80 up because its DrawMax is 80.
    /// </summary>
    [Theory]
    [InlineData("pointer", 1, null)]
    [InlineData("pointer", 19, null)]
    [InlineData("pointer", 20, typeof(DogEventMoveLeft))]
    [InlineData("pointer", 49, typeof(DogEventMoveLeft))]
    [InlineData("pointer", 50, typeof(DogEventMoveRight))]
    [InlineData("pointer", 79, typeof(DogEventMoveRight))]
    [InlineData("pointer", 80, typeof(DogEventStay))]
    [InlineData("pointer", 99, typeof(DogEventStay))]
    [InlineData("retriver", 0, typeof(DogEventDiging))]
    [InlineData("retriver", 9, typeof(DogEventDiging))]
    [InlineData("retriver", 10, typeof(DogEventShitting))]
    [InlineData("retriver", 12, typeof(DogEventShitting))]
    [InlineData("retriver", 13, typeof(DogEventPiss))]
    [InlineData("retriver", 19, typeof(DogEventPiss))]
    [InlineData("retriver", 20, typeof(DogEventMoveLeft))]
    [InlineData("retriver", 49, typeof(DogEventMoveLeft))]
    [InlineData("retriver", 50, typeof(DogEventMoveRight))]
    [InlineData("retriver", 79, typeof(DogEventMoveRight))]
    [InlineData("retriver", 80, typeof(DogEventSit))]
    [InlineData("retriver", 89, typeof(DogEventSit))]
    [InlineData("retriver", 90, typeof(DogEventStay))]
    [InlineData("retriver", 99, typeof(DogEventStay))]
    [InlineData("spaniel", 1, null)]
    [InlineData("spaniel", 19, null)]
    [InlineData("spaniel", 20, typeof(DogEventMoveLeft))]
    [InlineData("spaniel", 49, typeof(DogEventMoveLeft))]
    [InlineData("spaniel", 50, typeof(DogEventMoveRight))]
    [InlineData("spaniel", 79, typeof(DogEventMoveRight))]
    public void EachBreedsIdleDrawPostsItsAction(string breed, int r, Type? kind)
    {
        // The last arm takes any breed not named above, so a new breed needs its own arm or its
        // rows would be checked against the spaniel.
        DogEvent? e = breed switch
        {
            "pointer" => PointerIntelligence.EventFor(r),
            "retriver" => RetriverIntelligence.EventFor(r),
            _ => SpanielIntelligence.EventFor(r),
        };
        // Compares the exact type, so a subclass of the expected event would not pass; no event
        // gives null on both sides.
        Assert.Equal(kind, e?.GetType());
    }

    [Theory]
    [InlineData("pointer", 1, 100)]
    [InlineData("retriver", 0, 100)]
    [InlineData("spaniel", 1, 80)]
    public void EachBreedDrawsFromItsOwnRange(string breed, int min, int max)
    {
        var range = breed switch
        {
            "pointer" => (PointerIntelligence.DrawMin, PointerIntelligence.DrawMax),
            "retriver" => (RetriverIntelligence.DrawMin, RetriverIntelligence.DrawMax),
            _ => (SpanielIntelligence.DrawMin, SpanielIntelligence.DrawMax),
        };
        Assert.Equal((min, max), range);
    }
}

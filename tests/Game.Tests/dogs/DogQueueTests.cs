/*
 * Checks the dog's event queue: events wait in Moving.events, a physics step handles at most one,
 * and Moving.block holds the queue while an action such as sitting runs. Brain.block is a separate
 * flag that holds back the brain's own reactions. Most tests start from QuietDog and post events
 * by hand, then step the host and look at the animator flags, the target and what is left in the
 * queue. DogHost runs 50 frames a second with one step in each, so frame counts are also step
 * counts.
 */
using Veldaro.Data;
using Veldaro.Dogs.Ai.Events;
using Veldaro.Game.Tests.Data;

namespace Veldaro.Game.Tests.Dogs;

[Collection(DataCollection.Name)]
public class DogQueueTests
{
    /// <summary>A placed retriever whose near-sphere reactions are silenced, with an empty queue.</summary>
    private static DogHost QuietDog()
    {
        // The frames run by Boot may already have posted events, so the queue is emptied after the
        // brain is blocked.
        var d = new DogHost(Retriver.name).Boot();
        d.Brain.block = true;
        d.Moving.events.Clear();
        return d;
    }

    /// <summary>
    /// Takes a snapshot of the event types in queue order, so a comparison checks order as well as
    /// content.
    /// </summary>
    private static Type[] Kinds(DogHost d) => d.Moving.events.Select(e => e.GetType()).ToArray();

    [Fact]
    public void TwoEventsPostedInOneStepAreHandledOnTwoConsecutiveStepsInOrder()
    {
        using var d = QuietDog();
        d.Moving.events.Add(new DogEventColisionSphereDeadAnimal());
        d.Moving.events.Add(new DogEventSit());
        // The first step takes only the first event; the sit event stays queued although nothing
        // blocks it yet.
        d.Game.Host.Step();
        Assert.True(d.Animator.GetBool("ColisionSphereDeadAnimal"));
        Assert.False(d.Animator.GetBool("sit"));
        Assert.Equal([typeof(DogEventSit)], Kinds(d));
        d.Game.Host.Step();
        Assert.True(d.Animator.GetBool("sit"));
        Assert.True(d.Moving.block);
        Assert.Empty(d.Moving.events);
    }

    [Fact]
    public void EventsPostedWhileBlockedWaitAndRunBeforeTheIdleTheEndingActionPosts()
    {
        using var d = QuietDog();
        d.Moving.events.Add(new DogEventSit());
        d.Game.Host.Step();
        d.Moving.events.Add(new DogEventColisionSphereDeadAnimal());
        d.Moving.events.Add(new DogEventMoveToPlayerast());
        // Sitting lasts about nine seconds: still blocked at 8.9, released within the next 20
        // frames (0.4 s).
        d.Game.Host.RunSeconds(8.9);
        Assert.True(d.Moving.block);
        Assert.Equal([typeof(DogEventColisionSphereDeadAnimal), typeof(DogEventMoveToPlayerast)], Kinds(d));
        d.Game.Host.RunUntil(() => !d.Moving.block, 20);
        Assert.False(d.Animator.GetBool("sit"));
        // The idle event is added behind the two that waited, so they run first; three frames then
        // empty the queue, one event each.
        Assert.Equal([typeof(DogEventColisionSphereDeadAnimal), typeof(DogEventMoveToPlayerast), typeof(DogEventIdle)], Kinds(d));
        d.Game.Host.RunFrames(3);
        Assert.Empty(d.Moving.events);
    }

    [Fact]
    public void ATurnDoesNotBlockButItsEndClearsTheBlockOfAnActionStartedMeanwhile()
    {
        using var d = QuietDog();
        // The turn does not set the block, so the stay event is handled on the very next step and
        // sets it.
        d.Moving.events.Add(new DogEventMoveLeft());
        d.Moving.events.Add(new DogEventStay());
        d.Game.Host.RunFrames(2);
        Assert.True(d.Moving.block);
        // About three seconds after it began, the turn ends and clears both the block and the stay
        // flag. The block has no owner: whichever action ends first releases it.
        d.Game.Host.RunSeconds(3.05);
        Assert.False(d.Moving.block);
        Assert.False(d.Animator.GetBool("stay"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AReturnToTheHunterHandledWhileTheDogIsBusyLeavesItOnItsWay(bool run)
    {
        using var d = QuietDog();
        var bird = new Veldaro.Engine.Core.GameObject("duck(Clone)");
        // Busy here means Brain.block, set by QuietDog. The target can still be set directly, and
        // the return event is consumed without replacing it.
        d.Brain.rotateToTarget(bird, false);
        d.Moving.events.Add(run ? new DogEventMoveToPlayerast() : new DogEventMoveToPlayer());
        d.Game.Host.Step();
        Assert.Same(bird, d.Brain.tempTarget);
        Assert.Empty(d.Moving.events);
    }

    [Theory]
    [InlineData(false, false, true)]
    [InlineData(false, true, true)]
    [InlineData(true, false, false)]
    public void TheFindCommandIsDroppedWhileFetchingAndQueuedWhileBusy(bool blockFind, bool busy, bool queued)
    {
        using var d = QuietDog();
        // QuietDog's block is lifted because the last assertion expects the find run itself to set
        // it.
        d.Brain.block = false;
        d.Moving.blockFind = blockFind;
        d.Moving.block = busy;
        d.Moving.CommandFind();
        Assert.Equal(queued, d.Moving.events.OfType<DogEventCommandFind>().Any());
        // Lifting both flags lets a queued command run, and shows that one dropped during a fetch
        // does not come back later.
        d.Moving.block = false;
        d.Moving.blockFind = false;
        d.Game.Host.RunSeconds(1);
        Assert.Equal(queued, d.Brain.isFind);
        Assert.Equal(queued, d.Brain.block);
    }

    [Fact]
    public void AFindRunHeadsForTheHuntersMarkAndComesBackAfterSevenSeconds()
    {
        using var d = new DogHost(Pointer.name).Boot();
        var mark = d.Brain.playerTarget!.Transform.Position;
        // Sends the dog through the weapon controller, the hunter's side of the command, and not
        // through CommandFind directly.
        d.Game.Driver.weaponController!.AnimatioForCommandDog();
        d.Game.Host.RunSeconds(3);
        Assert.True(d.Brain.isFind);
        Assert.True(d.Animator.GetBool("run"));
        Assert.True(System.Numerics.Vector3.Distance(d.Position with { Y = 0 }, mark with { Y = 0 }) < 8f);
        d.Game.Host.RunSeconds(5);
        // Eight seconds in, the run has released the brain, but isFind stays true: it does not
        // mean that a run is still going on.
        Assert.False(d.Brain.block);
        Assert.True(d.Brain.isFind);
    }

    [Fact]
    public void ATiredDogGetsOneTiredEventLiesDownAndHandlesNothingMore()
    {
        using var d = QuietDog();
        // Without this, the dog's later stillness could be put down to QuietDog's block and not to
        // its tiredness.
        d.Brain.block = false;
        // 1000 is more than the dog's full health of 300, so the first hit exhausts it and the
        // second must not post another tired event.
        d.Health.GetDamage(1000f);
        d.Health.GetDamage(50f);
        Assert.Single(d.Moving.events.OfType<DogEventTired>());
        d.Game.Host.Step();
        Assert.Contains("tired", d.Animator.FiredTriggers);
        var at = d.Position;
        d.Moving.CommandFind();
        d.Health.GetDamage(50f);
        d.Game.Host.RunSeconds(5);
        Assert.Empty(d.Moving.events.OfType<DogEventTired>());
        // The command is still accepted into the queue but never taken out, so isFind stays false.
        Assert.Single(d.Moving.events.OfType<DogEventCommandFind>());
        Assert.False(d.Brain.isFind);
        Assert.Equal(at with { Y = 0 }, d.Position with { Y = 0 });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACubeBlockTurnsTheDogBackToTheHunterAtAWalkAndABlockedQueueStaysBlocked(bool sitting)
    {
        using var d = new DogHost(Pointer.name).Boot(settle: 30);
        var post = new Veldaro.Engine.Core.GameObject("post");
        // A target far ahead, so that the turn back to the hunter shows as a change of target.
        post.Transform.Position = d.Ahead(30f);
        d.Brain.rotateToTarget(post, false);
        if (sitting)
        {
            d.Moving.events.Add(new DogEventSit());
            d.Game.Host.RunFrames(2);
        }
        var cube = new Veldaro.Engine.Core.GameObject("Cube");
        // A sitting dog does not walk into the cube, so the cube is put on top of it; a moving dog
        // meets it 1.5 m ahead.
        cube.Transform.Position = d.Ahead(sitting ? 0f : 1.5f);
        cube.AddComponent<Veldaro.Engine.Physics.BoxCollider>().Size = new System.Numerics.Vector3(3f, 2f, 0.5f);
        d.Game.Host.RunFrames(25);
        Assert.Same(d.Brain.dogCenterSphere, d.Brain.tempTarget);
        Assert.False(d.Animator.GetBool("run"));
        // The collision changes the target but leaves the queue's block alone: the sitting dog
        // stays blocked, the walking one stays free.
        Assert.Equal(sitting, d.Moving.block);
    }
}

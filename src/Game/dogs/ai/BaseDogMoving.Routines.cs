using System.Collections;
using Veldaro.Dogs.Ai.Events;

namespace Veldaro.Dogs.Ai;

public abstract partial class BaseDogMoving
{
    /// <summary>Seconds from the find event to the run.</summary>
    public const float FindDelay = 0.8f;

    /// <summary>The end of a standing action or a turn: an idle is queued, sitting and staying end, the queue runs again.</summary>
    public IEnumerator WaitForEndAnimation(float time)
    {
        yield return new WaitForSeconds(time);
        events.Add(new DogEventIdle());
        animator?.SetBool(sitHash, false);
        animator?.SetBool(stayHash, false);
        block = false;
    }

    /// <summary>The end of eating or tearing up a bird: the approach pose ends at once; afterwards the dog runs back.</summary>
    public IEnumerator WaitForEndAnimationAfterAnimal(float time)
    {
        SetCollisionDeadAnimal(false);
        yield return new WaitForSeconds(time);
        dogIntelligence?.rotateToPlayer();
        dogIntelligence?.StartMove(false);
        block = false;
    }

    /// <summary>The end of pointing or flushing: the dog runs back to the hunter.</summary>
    public IEnumerator WaitForEndWaiting(float time)
    {
        yield return new WaitForSeconds(time);
        events.Add(new DogEventMoveToPlayerast());
        animator?.SetBool(sitHash, false);
        animator?.SetBool(aliveAnimalHash, false);
        animator?.SetBool(stayHash, false);
        block = false;
    }

    /// <summary>The pointer's run at the bird ends: it stops and points.</summary>
    public IEnumerator StopAllDogsScriptsAfterTime(float time)
    {
        yield return new WaitForSeconds(time);
        StopAllDogScripts();
        animator?.SetBool(runHash, false);
        animator?.SetBool(aliveAnimalHash, true);
    }

    /// <summary>The find run: after a short pause the dog runs out towards the hunter's mark ahead.</summary>
    public IEnumerator GoFind()
    {
        yield return new WaitForSeconds(FindDelay);
        dogIntelligence?.StartMove(false);
        dogIntelligence?.rotateToForward();
    }
}

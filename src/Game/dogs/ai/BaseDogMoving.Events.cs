using Veldaro.Dogs.Ai.Events;

namespace Veldaro.Dogs.Ai;

public abstract partial class BaseDogMoving
{
    /// <summary>Handles one event by its kind; a blocking kind sets <see cref="block"/> before its handling.</summary>
    private void Handle(DogEvent e)
    {
        var i = dogIntelligence;
        if (i == null) return;
        switch (e)
        {
            case DogEventIdle:
                i.StartMove(true);
                i.StartIdle(true);
                break;
            case DogEventMoveLeft:
            case DogEventMoveRight:
                i.rotateTo(Random.Range(TurnMin, TurnMax), e is DogEventMoveRight);
                i.StartIdle(true);
                StartCoroutine(WaitForEndAnimation(TurnSeconds));
                break;
            case DogEventShitting: StandFor(i, shittingHash, false, 6f); break;
            case DogEventSit: StandFor(i, sitHash, true, 9f); break;
            case DogEventStay: StandFor(i, stayHash, true, 7f); break;
            case DogEventPiss: StandFor(i, pissHash, false, 3.3f); break;
            case DogEventDiging: StandFor(i, digingHash, false, 4f); break;
            case DogEventEat: AtBirdFor(i, eatHash, 3.7f); break;
            case DogEventDestroy: AtBirdFor(i, destroyHash, 2.5f); break;
            case DogEventCommandFind:
                StartCoroutine(GoFind());
                break;
            case DogEventColisionSphereDeadAnimal:
                SetCollisionDeadAnimal(true);
                break;
            case DogEventColisionSphereAliveAnimal:
                block = true;
                StartCoroutine(StopAllDogsScriptsAfterTime(PointRunSeconds));
                StartCoroutine(WaitForEndWaiting(PointSeconds));
                break;
            case DogEventColisionSphereAliveAnimalSpaniel:
                block = true;
                StartCoroutine(WaitForEndWaiting(FlushSeconds));
                break;
            case DogEventMoveToPlayer:
            case DogEventMoveToPlayerast:
                // Posted before the dog took up a bird or a find run: a busy dog keeps its target (turning it now
                // would leave it blocked, circling the hunter, with nothing to end the block).
                if (i.block) break;
                i.StopIdle();
                i.StopMove();
                i.rotateToPlayer();
                i.StartMove(e is DogEventMoveToPlayer);
                break;
            case DogEventTired:
                block = true;
                StopAllDogScripts();
                i.block = true;
                IsTired = true;
                animator?.SetTrigger(tiredHash);
                break;
        }
    }

    /// <summary>An idle action done standing: the queue blocks, the walk and the turn stop (unless the intelligence
    /// is blocked), the action's flag goes on or its trigger fires, and the action ends <paramref name="seconds"/> later.</summary>
    private void StandFor(BaseDogIntelligence i, int parameter, bool flag, float seconds)
    {
        block = true;
        if (flag) animator?.SetBool(parameter, true);
        else animator?.SetTrigger(parameter);
        Halt(i);
        StartCoroutine(WaitForEndAnimation(seconds));
    }

    /// <summary>Eating or tearing up a bird: as a standing action, then the dog runs back to the hunter.</summary>
    private void AtBirdFor(BaseDogIntelligence i, int trigger, float seconds)
    {
        block = true;
        Halt(i);
        animator?.SetTrigger(trigger);
        StartCoroutine(WaitForEndAnimationAfterAnimal(seconds));
    }

    private static void Halt(BaseDogIntelligence i)
    {
        i.StopMove();
        i.StopRotate(false);
    }

    /// <summary>The idle turns' angle, drawn from [110, 150) degrees.</summary>
    public const int TurnMin = 110, TurnMax = 150;
    public const float TurnSeconds = 3f;
    /// <summary>The pointer runs on this long at a live bird, then stands pointing until <see cref="PointSeconds"/> after the event.</summary>
    public const float PointRunSeconds = 3f, PointSeconds = 10f;
    public const float FlushSeconds = 2f;
}

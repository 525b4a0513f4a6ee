using System.Collections;
using System.Numerics;
using Veldaro.Engine.Physics;

namespace Veldaro.Dogs.Ai;

public abstract partial class BaseDogIntelligence
{
    /// <summary>Seconds between two steps of a turn, and the share of the remaining turn each step takes.</summary>
    public const float TurnStepSeconds = 0.03f, TurnFactor = 0.03f;
    /// <summary>
    /// Within this many metres (along the ground) of its target the dog turns ten times as sharply: at the plain share
    /// its turning circle is wider than that, so a dog coming at a carcass from the side circled it for ever.
    /// </summary>
    public const float NearTurnRange = 3f, NearTurnFactor = 0.3f;
    /// <summary>How long a find run lasts before the dog comes back on its own.</summary>
    public const float FindSeconds = 7f;

    /// <summary>Stops the held turning routine (when <paramref name="ignoreBlock"/> or unblocked), then starts <paramref name="f"/>
    /// as the new one, even while blocked.</summary>
    public void StartRotateCoroutineWithAutoStop(IEnumerator f, bool ignoreBlock)
    {
        if (coroutine != null && (ignoreBlock || !block)) StopCoroutine(coroutine);
        coroutine = StartCoroutine(f);
    }

    public void StopRotate(bool ignoreBlock)
    {
        if (ignoreBlock || !block) StopCoroutine(coroutine);
    }

    /// <summary>The idle turn: about <paramref name="degrees"/> to the chosen side of where the dog faces now.</summary>
    public void rotateTo(float degrees, bool toRight)
    {
        if (block) return;
        StartRotateCoroutineWithAutoStop(rotate(degrees, toRight, true, false), false);
    }

    /// <summary>Turns towards <paramref name="target"/> from now on; the previous turn always stops.</summary>
    public void rotateToTarget(GameObject? target, bool isAlive)
    {
        tempTarget = target;
        StartRotateCoroutineWithAutoStop(rotate(0f, false, false, isAlive), true);
    }

    public void rotateToPlayer() => rotateToTarget(dogCenterSphere, false);

    /// <summary>The start of a find run: the dog turns to the hunter's mark, blocked for up to 7 s.</summary>
    public void rotateToForward()
    {
        isFind = true;
        rotateToTarget(playerTarget, false);
        coroutineFind = StartCoroutine(CommadFindStop());
        block = true;
    }

    /// <summary>Ends a find run (a sense sphere met a fitting bird, or every routine stops).</summary>
    public void StopCoroutineFind()
    {
        block = false;
        StopRotate(false);
        StopMove();
        StopIdle();
        isFind = false;
        StopCoroutine(coroutineFind);
    }

    /// <summary>Straight ahead along the dog's facing by speed / 100 each physics step, until stopped. A blocked dog
    /// whose target has gone or been hidden is released.</summary>
    public IEnumerator Move(int speed)
    {
        while (true)
        {
            Transform.Position += Transform.Forward * (speed / 100f);
            if (block && IsMissingOrHidden(tempTarget))
            {
                Release();
                yield break;
            }
            yield return new WaitForFixedUpdate();
        }
    }

    /// <summary>
    /// The turning routine, until stopped: each step closes 3 % of the way to the aim. Towards <see cref="tempTarget"/>
    /// (the full difference, so the dog may tilt to a target above or below it), or, for an idle turn
    /// (<paramref name="correctWay"/>), to the facing <paramref name="degrees"/> to the chosen side of the facing at its start.
    /// A target that no longer exists ends the turn with the release; a near target is turned to sharply (<see cref="NearTurnRange"/>).
    /// </summary>
    public IEnumerator rotate(float degrees, bool toRight, bool correctWay, bool isAlive)
    {
        _ = isAlive;
        var turned = Quaternion.AngleAxis(toRight ? degrees : -degrees, Vector3.UnitY) * Transform.Rotation;
        while (true)
        {
            Quaternion aim;
            float share = TurnFactor;
            if (correctWay) aim = turned;
            else
            {
                if (IsMissing(tempTarget))
                {
                    Release();
                    yield break;
                }
                var d = tempTarget!.Transform.Position - Transform.Position;
                if (d.LengthSquared() < 1e-10f) aim = Transform.Rotation;
                else aim = Quaternion.LookRotation(d, Vector3.UnitY);
                if (d.X * d.X + d.Z * d.Z < NearTurnRange * NearTurnRange) share = NearTurnFactor;
            }
            Transform.Rotation = Quaternion.Lerp(Transform.Rotation, aim, share);
            yield return new WaitForSeconds(TurnStepSeconds);
        }
    }

    /// <summary>Frees a blocked dog and walks it back to the hunter.</summary>
    public void Release()
    {
        block = false;
        if (dogMoving != null) dogMoving.blockFind = false;
        StopMove();
        StopRotate(false);
        StopIdle();
        dogMoving?.SetCollisionDeadAnimal(false);
        rotateToPlayer();
        StartMove(true);
    }

    /// <summary>The end of a find run that met nothing: the dog runs back. <see cref="isFind"/> stays set.</summary>
    public IEnumerator CommadFindStop()
    {
        yield return new WaitForSeconds(FindSeconds);
        block = false;
        StopRotate(false);
        StopMove();
        StopIdle();
        rotateToPlayer();
        StartMove(false);
    }

    private static bool IsMissingOrHidden(GameObject? o) => IsMissing(o) || !o!.ActiveInHierarchy;

    /// <summary>The near sphere reaches the dog: it stops, then walks straight on and idles.</summary>
    private void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Name != NearSphereName || block) return;
        StopMove();
        StopRotate(false);
        dogMoving?.events.Add(new Events.DogEventIdle());
    }

    /// <summary>The near sphere no longer touches the dog: it turns to the hunter and walks.</summary>
    private void OnTriggerExit(Collider other)
    {
        if (other.GameObject.Name != NearSphereName || block) return;
        dogMoving?.events.Add(new Events.DogEventMoveToPlayer());
    }
}

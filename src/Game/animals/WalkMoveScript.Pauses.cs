using System.Collections;

namespace Veldaro.Animals;

public abstract partial class WalkMoveScript
{
    /// <summary>How long every pause holds.</summary>
    public const float PauseSeconds = 17f;

    /// <summary>Chooses and starts a pause; returns the seconds added to the next pause's time (25 when dead).</summary>
    public virtual int ManageMove()
    {
        _ = Random.Range(1, 2);
        if (container is not HerdContainer { isAlive: true }) return 25;
        StartCoroutine(Idle());
        return 20;
    }

    public IEnumerator Idle() => Pause(idleBoolHash);
    public IEnumerator Eat() => Pause(eatBoolHash);

    public IEnumerator Search()
    {
        speed = 4f;
        if (anim != null) anim.Speed = animationSpeedNormal;
        anim?.SetBool(searchBoolHash, true);
        yield return new WaitForSeconds(PauseSeconds);
        anim?.SetBool(searchBoolHash, false);
        WalkOn();
    }

    public IEnumerator Sleep()
    {
        Stand();
        if (beastCollider != null) { beastCollider.Center = new(0f, 0.4f, 0.5f); beastCollider.Size = new(1f, 0.8f, 1f); }
        anim?.SetBool(sleepBoolHash, true);
        yield return new WaitForSeconds(PauseSeconds);
        anim?.SetBool(sleepBoolHash, false);
        yield return new WaitForSeconds(2f);
        speed = speedWalk;
        if (beastCollider != null) { beastCollider.Center = new(0f, 0.6f, 0.2f); beastCollider.Size = new(0.6f, 1.15f, 1.2f); }
        if (anim != null) anim.Speed = animationSpeedFast;
    }

    private IEnumerator Pause(int hash)
    {
        Stand();
        anim?.SetBool(hash, true);
        yield return new WaitForSeconds(PauseSeconds);
        anim?.SetBool(hash, false);
        WalkOn();
    }

    private void Stand()
    {
        speed = 0f;
        if (anim != null) anim.Speed = animationSpeedNormal;
    }

    private void WalkOn()
    {
        speed = speedWalk;
        if (anim != null) anim.Speed = animationSpeedFast;
    }
}

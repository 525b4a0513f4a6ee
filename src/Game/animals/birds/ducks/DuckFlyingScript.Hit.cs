using System.Collections;
using System.Numerics;

namespace Veldaro.Animals.Birds.Ducks;

public partial class DuckFlyingScript
{
    /// <summary>The shot: {segment vector, energy}. The record takes the energy; a killed duck tells its record and
    /// spawner (the rest of its flock leaves), stops, falls within 0.1 to 0.4 s and gets a large box to be picked up by.</summary>
    public void KillBirdWithForce(object args)
    {
        if (args is not object[] { Length: >= 2 } a || a[1] is not int energy || container == null) return;
        container.Death(time, energy);
        if (container.HitPoint > 0)
        {
            StartCoroutine(StartRun());
            return;
        }
        anim?.SetBool(hitGroundHash, false);
        container.Death(time);
        spawnScript?.Death((container as DuckContainer)?.tag ?? 0);
        if (dead) return;
        StopAllCoroutines();
        song?.Stop();
        dead = true;
        anim?.SetBool(flyingHash, false);
        StartCoroutine(Fall());
        if (startAutoloot)
        {
            StartCoroutine(StartAutoloot());
            startAutoloot = false;
        }
        SetBox(DeadBox);
        if (beastCollider != null) beastCollider.IsTrigger = false;
    }

    /// <summary>A wounded duck calls and keeps its course; its flock takes fright through the shot.</summary>
    private IEnumerator StartRun()
    {
        if (container is DuckContainer { isDead: true }) yield break;
        if (song != null && !song.IsPlaying) song.Play();
        SetBox(FlyingBox);
        if (anim != null) anim.Speed = animationSpeedRun;
    }

    private IEnumerator Fall()
    {
        yield return new WaitForSeconds(Random.Range(0.1f, 0.4f));
        anim?.SetTrigger(flyDieHash);
        if (Body is { } body)
        {
            body.IsKinematic = false;
            body.UseGravity = true;
            // The body rolls onto its side as it falls, so the carcass lies as a dead bird does.
            body.AddTorque(new Vector3(0f, 0f, 8f));
        }
    }
}

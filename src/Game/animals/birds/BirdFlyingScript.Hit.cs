using System.Collections;
using System.Numerics;
using Veldaro.Engine.Physics;

namespace Veldaro.Animals.Birds;

public partial class BirdFlyingScript
{
    /// <summary>The shot: <paramref name="args"/> is {force vector, energy}. The record loses the energy; at 0 hit
    /// points or below the bird dies: it stops flying, gets a small solid box, is pushed by a tenth of the force,
    /// tumbles and falls under gravity, and its armed pick-up takes it 5 s later.</summary>
    public void KillBirdWithForce(object args)
    {
        if (args is not object[] { Length: >= 2 } a || a[0] is not Vector3 force || a[1] is not int energy) return;
        if (container == null) return;
        container.Death(Time, energy);
        if (container.HitPoint > 0) return;
        spawnScript?.Death();
        if (dead) return;
        dead = true;
        AbortFlyToTarget();
        StopAllCoroutines();
        if (GetComponent<Collider>() is { } first) first.Enabled = true;
        // A goose falls straight down in a large box, easy to find and touch; a small bird is pushed by the shot.
        bool goose = container is Geese.GooseContainer;
        if (beastCollider != null)
        {
            beastCollider.IsTrigger = false;
            beastCollider.Center = goose ? new Vector3(0f, 0.2f, 0f) : Vector3.Zero;
            beastCollider.Size = new Vector3(goose ? 1f : 0.15f);
        }
        var body = Body;
        if (body != null)
        {
            if (!goose) body.AddForce(force / 10f);
            if (TorqueLogLine.Length > 0) Log.Debug(TorqueLogLine);
            body.AddTorque(new Vector3(30f, 40f, 20f));
            body.IsKinematic = false;
            body.UseGravity = true;
        }
        StartCoroutine(Death());
        if (startAutoloot)
        {
            StartCoroutine(StartAutoloot());
            startAutoloot = false;
        }
    }

    /// <summary>The "die" pose within 0.2 s of the killing hit.</summary>
    public IEnumerator Death()
    {
        yield return new WaitForSeconds(Random.Range(0f, 0.2f));
        anim?.SetTrigger(dieHash);
    }
}

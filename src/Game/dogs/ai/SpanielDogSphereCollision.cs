using System.Collections;
using Veldaro.Animals;
using Veldaro.Dogs.Ai.Events;
using Veldaro.Engine.Audio;
using Veldaro.Engine.Physics;

namespace Veldaro.Dogs.Ai;

/// <summary>
/// The spaniel's sense sphere: a live bird of its kinds makes it bark and run at the bird, and 2 s later the bird's
/// spawner hears a fright at the sphere's place (the flush: the spawner decides which birds flee).
/// </summary>
public sealed class SpanielDogSphereCollision : BaseDogSphereColliderScript
{
    public const float FlushDelay = 2f;

    public readonly List<string> targets = ["duck", "pheasant", "partridge", "grouse", "teterev"];

    public override bool IsTarget(string name) => targets.Contains(name);

    private void OnTriggerEnter(Collider other)
    {
        if (!LiveBirdEnters(other, out var part)) return;
        PlayBark();
        RunAt(part);
        dogMoving!.events.Add(new DogEventColisionSphereAliveAnimalSpaniel());
        StartCoroutine(AfreidAnimal(part));
    }

    /// <summary>The dog's audio source plays its clip.</summary>
    public void PlayBark() => GetComponentInParent<AudioSource>()?.Play();

    /// <summary>2 s later the bird's spawner takes fright at the sphere's position then; skipped when the bird or its spawner is gone.</summary>
    public IEnumerator AfreidAnimal(GameObject part)
    {
        yield return new WaitForSeconds(FlushDelay);
        if (IsMissing(part) || part.GetComponentInParent<BaseBeastClass>() is not { } beast) yield break;
        if (beast.spawnScript is not { } spawner || spawner is EngineObject o && !o.IsAlive) yield break;
        spawner.RunAfterFear(Transform.Position);
    }
}

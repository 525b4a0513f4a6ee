using Veldaro.Animals;
using Veldaro.Dogs.Ai.Events;
using Veldaro.Engine.Physics;

namespace Veldaro.Dogs.Ai;

/// <summary>
/// The dog's sense sphere, a trigger on a child of the dog that notices birds by their species key
/// (<see cref="IAnimalMove.getName"/>, looked up on the entering part or its ancestors). Inert until it has found the
/// dog's intelligence and mover (<see cref="isStart"/>). For every breed, the hunter's near sphere leaving it makes
/// the dog run back. The breeds decide what a bird does to them.
/// </summary>
public abstract class BaseDogSphereColliderScript : Behaviour
{
    public BaseDogIntelligence? dogIntelligence;
    public BaseDogMoving? dogMoving;
    public bool isStart;

    private long _step;
    private IAnimalMove? _lastBird;
    private long _lastBirdStep = -1;

    /// <summary>Whether a species key is one of the breed's birds (exact match).</summary>
    public abstract bool IsTarget(string name);

    private void Start()
    {
        dogIntelligence = GetComponentInParent<BaseDogIntelligence>();
        dogMoving = GetComponentInParent<BaseDogMoving>();
        // The sphere is its own body: the dog's own shapes inside it are nothing to it.
        if (GetComponent<Collider>() is { } own && Transform.Parent != null)
            foreach (var shape in Transform.Parent.GameObject.GetComponents<Collider>()) Physics.IgnoreCollision(own, shape);
        isStart = dogIntelligence != null && dogMoving != null;
    }

    private void FixedUpdate() => _step++;

    /// <summary>The hunter's near sphere left the sense sphere: the dog turns to the hunter and runs, unless it is busy.</summary>
    private void OnTriggerExit(Collider other)
    {
        if (!isStart || other.GameObject.Name != BaseDogIntelligence.NearSphereName || dogIntelligence!.block) return;
        dogMoving!.events.Add(new DogEventMoveToPlayerast());
    }

    /// <summary>The animal whose body <paramref name="part"/> is. A part on the ignore-raycast layer (a bird's fear
    /// sphere, reaching 20 m round it) is its hearing, not its body: through it a dog would notice the bird far beyond
    /// its own sense radius.</summary>
    protected static IAnimalMove? AnimalOf(GameObject part) =>
        part.Layer == LayerMask.IgnoreRaycastLayer ? null : part.GetComponentInParent<IAnimalMove>();

    /// <summary>
    /// Steps shared by the breeds that go for live birds (pointer, spaniel): a fitting live bird ends a find run; then
    /// the dog acts unless it is busy (either block), the bird is not its kind, or the bird is dead. A bird whose
    /// several shapes enter in one physics step counts once.
    /// </summary>
    protected bool LiveBirdEnters(Collider other, out GameObject part)
    {
        part = other.GameObject;
        if (!isStart || AnimalOf(part) is not { } animal) return false;
        bool fitting = !animal.isDead() && IsTarget(animal.getName());
        if (dogIntelligence!.isFind && fitting) dogIntelligence.StopCoroutineFind();
        if (dogIntelligence.block || dogMoving!.block || !fitting) return false;
        return FirstEntryThisStep(animal);
    }

    /// <summary>Runs the dog at <paramref name="part"/>: every routine stops, it runs and turns to the bird.</summary>
    protected void RunAt(GameObject part)
    {
        dogMoving!.StopAllDogScripts();
        dogIntelligence!.StartMove(false);
        dogIntelligence.rotateToTarget(part, true);
        dogIntelligence.StartMove(false);
    }

    /// <summary>Whether this is the first shape of <paramref name="bird"/> to enter in this physics step: a bird's body
    /// and head entering together would otherwise queue its event twice, and the dog would do it all over again.</summary>
    protected bool FirstEntryThisStep(IAnimalMove bird)
    {
        if (ReferenceEquals(bird, _lastBird) && _lastBirdStep == _step) return false;
        _lastBird = bird;
        _lastBirdStep = _step;
        return true;
    }
}

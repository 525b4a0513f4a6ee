using System.Numerics;
using Veldaro.Dogs.Ai.Events;
using Veldaro.Engine.Animation;
using Veldaro.Engine.Physics;

namespace Veldaro.Dogs.Ai;

/// <summary>
/// The dog's mover on its root object: a first-in, first-out queue of <see cref="DogEvent"/>s, of which at most one is
/// handled per physics step and none while <see cref="block"/> is set; the timed routines that end the actions; and
/// the breeds' reactions to bodies that touch the dog (see the breed classes). Other components append to
/// <see cref="events"/> directly. The intelligence on the same object carries the motion primitives.
/// </summary>
public abstract partial class BaseDogMoving : Behaviour
{
    /// <summary>The rigid body's centre of mass in the dog's own frame (set on the template).</summary>
    public Vector3 com;
    public RigidBody? rb;
    public Animator? animator;
    public List<DogEvent> events = new();
    public BaseDogIntelligence? dogIntelligence;
    /// <summary>While set, the queue is not consumed.</summary>
    public bool block;
    /// <summary>While set, the find command is refused (the retriever is on its way to a dead bird).</summary>
    public bool blockFind;

    public int runHash, sitHash, stayHash, aliveAnimalHash, deadAnimalHash;
    public int shittingHash, pissHash, digingHash, eatHash, destroyHash, tiredHash;

    /// <summary>Set when the tired event is handled: the dog's end state, after which the queue handles nothing.</summary>
    public bool IsTired { get; private set; }

    /// <summary>
    /// The dog is placed at the hunter's feet, inside the hunter's capsule, and runs round the hunter's legs: the two
    /// bodies pass through each other rather than throw the dog out.
    /// </summary>
    private void Awake()
    {
        if (GameObject.Find(BaseDogIntelligence.PlayerPath)?.GetComponent<CharacterController>() is not { } hunter) return;
        foreach (var own in GetComponents<Collider>()) Physics.IgnoreCollision(own, hunter);
    }

    private void Start()
    {
        dogIntelligence = GetComponent<BaseDogIntelligence>();
        if (dogIntelligence != null) dogIntelligence.SetDogMovingScript(this);
        animator = GetComponent<Animator>();
        events.Add(new DogEventIdle());
        runHash = Animator.StringToHash(DogParameters.Run);
        sitHash = Animator.StringToHash(DogParameters.Sit);
        stayHash = Animator.StringToHash(DogParameters.Stay);
        aliveAnimalHash = Animator.StringToHash(DogParameters.AliveAnimal);
        deadAnimalHash = Animator.StringToHash(DogParameters.DeadAnimal);
        shittingHash = Animator.StringToHash(DogParameters.Shitting);
        pissHash = Animator.StringToHash(DogParameters.Piss);
        digingHash = Animator.StringToHash(DogParameters.Diging);
        eatHash = Animator.StringToHash(DogParameters.Eat);
        destroyHash = Animator.StringToHash(DogParameters.Destroy);
        tiredHash = Animator.StringToHash(DogParameters.Tired);
        rb = GetComponent<RigidBody>();
        if (rb != null) rb.CenterOfMass = com;
    }

    /// <summary>The player's find command: refused while the retriever goes to a dead bird, queued otherwise (also
    /// while the queue is blocked: it then waits its turn).</summary>
    public void CommandFind()
    {
        Log.Debug("The dog is commanded to find");
        if (blockFind) return;
        events.Add(new DogEventCommandFind());
    }

    /// <summary>
    /// Queues the tired event when the dog has none waiting and is not tired yet: a dog at 0 health that is hit or
    /// drained again stays tired without piling up events.
    /// </summary>
    public void PostTired()
    {
        if (IsTired) return;
        foreach (var e in events) if (e is DogEventTired) return;
        events.Add(new DogEventTired());
    }

    /// <summary>One event per physics step, none while blocked or once tired.</summary>
    private void FixedUpdate()
    {
        if (events.Count == 0 || block || IsTired) return;
        var next = events[0];
        events.RemoveAt(0);
        Handle(next);
    }

    /// <summary>Stops the intelligence's movement, turning, idle and find-stop routines and clears its block and find flag.</summary>
    public void StopAllDogScripts()
    {
        var i = dogIntelligence;
        if (i == null) return;
        i.StopMove();
        i.StopRotate(false);
        i.StopIdle();
        i.StopCoroutineFind();
    }

    public void SetCollisionDeadAnimal(bool value) => animator?.SetBool(deadAnimalHash, value);
    public void RunStart() => animator?.SetBool(runHash, true);
    public void RunStop() => animator?.SetBool(runHash, false);

    /// <summary>Whether a touching object's scene name is one of the breed's birds (exact match).</summary>
    public abstract bool IsTarget(string name);

    /// <summary>A solid body touches the dog: a bird of the breed's list is left alone, a "Cube" block turns it back.</summary>
    protected virtual void OnCollisionEnter(Collision collision)
    {
        string name = collision.GameObject.Name;
        if (IsTarget(name)) return;
        TurnBackAtBlock(name);
    }

    /// <summary>A block named "Cube" sends the dog back to the hunter at a walk, whatever it was doing.</summary>
    protected void TurnBackAtBlock(string name)
    {
        if (!name.Contains(BlockName, StringComparison.Ordinal) || dogIntelligence == null) return;
        StopAllDogScripts();
        dogIntelligence.rotateToPlayer();
        dogIntelligence.StartMove(true);
    }

    public const string BlockName = "Cube";
}

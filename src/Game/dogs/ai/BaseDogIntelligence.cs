using Veldaro.Data;
using Veldaro.Engine.Physics;

namespace Veldaro.Dogs.Ai;

/// <summary>
/// The dog's motion primitives (walk or run straight ahead, turn towards a target, the release that frees a blocked
/// dog and walks it back, the find run) and the idle-routine slot that each breed fills. While <see cref="block"/> is
/// set, the guarded operations neither start nor stop movement, idling or turning, and the near-sphere reactions are
/// ignored. Lives on the dog's root object beside its <see cref="BaseDogMoving"/>, which links itself at its start.
/// </summary>
public abstract partial class BaseDogIntelligence : Behaviour
{
    public const string PlayerPath = "Capsule";
    public const string TargetPath = "Capsule/target";
    public const string NearSpherePath = "Capsule/dogCenterSphere";
    public const string NearSphereName = "dogCenterSphere";

    public Coroutine? coroutine;
    public Coroutine? coroutineRun;
    public Coroutine? coroutineIdle;
    public Coroutine? coroutineFind;
    public BaseDogMoving? dogMoving;
    /// <summary>What the turning routine turns towards; the hunter at the start.</summary>
    public GameObject? tempTarget;
    public GameObject? player;
    /// <summary>The hunter's mark ahead that the find command sends the dog to.</summary>
    public GameObject? playerTarget;
    /// <summary>The hunter's near sphere, which the dog returns to.</summary>
    public GameObject? dogCenterSphere;
    public int walkSpeed = 5;
    public int runSpeed = 15;
    public bool block;
    /// <summary>Set when a find run starts; cleared only by <see cref="StopCoroutineFind"/>.</summary>
    public bool isFind;
    public RigidBody? rb;

    private void Start()
    {
        var dog = SettingsControllerScript.instance?.dogItem;
        if (dog != null)
        {
            walkSpeed = dog.GetWalkSpeed();
            runSpeed = dog.GetRunSpeed();
        }
        rb = GetComponent<RigidBody>();
        player = GameObject.Find(PlayerPath);
        tempTarget = player;
        playerTarget = GameObject.Find(TargetPath);
        dogCenterSphere = GameObject.Find(NearSpherePath);
        if (player == null) Log.Warning("The dog finds no hunter \"Capsule\" on this ground");
    }

    /// <summary>The breed's idle routine: after 10 or 11 s it may post one small action.</summary>
    public abstract System.Collections.IEnumerator Idle();

    public BaseDogMoving? GetDogMoving() => dogMoving;
    public void SetDogMovingScript(BaseDogMoving moving) => dogMoving = moving;

    /// <summary>Walks (<paramref name="isWalk"/>) or runs straight ahead, replacing the running movement.</summary>
    public void StartMove(bool isWalk)
    {
        if (block) return;
        StopCoroutine(coroutineRun);
        coroutineRun = StartCoroutine(Move(isWalk ? walkSpeed : runSpeed));
        if (isWalk) dogMoving?.RunStop();
        else dogMoving?.RunStart();
    }

    public void StopMove()
    {
        if (!block) StopCoroutine(coroutineRun);
    }

    /// <summary>Starts the breed's idle routine anew; the argument is kept for its callers and has no effect.</summary>
    public void StartIdle(bool isWalk)
    {
        _ = isWalk;
        if (block) return;
        StopCoroutine(coroutineIdle);
        coroutineIdle = StartCoroutine(Idle());
    }

    public void StopIdle()
    {
        if (!block) StopCoroutine(coroutineIdle);
    }
}

using System.Numerics;

namespace Veldaro.Animals.Forest;

/// <summary>
/// A forest record whose mover derives straight from <see cref="BaseBeastClass"/> (boar, calf, fox, hare): the
/// spawner writes the mover's <c>spawnScript</c>, <c>player</c> and time fields directly and the record its
/// <c>container</c> field; flight starts the mover's run routine.
/// </summary>
public abstract class ForestDirectContainer<TMover> : ForestContainer where TMover : ForestBeastMover
{
    /// <summary>The animal's mover, of its species' exact type.</summary>
    public new TMover? moveScript;

    protected ForestDirectContainer(bool isAlive, long timeStartMoving, long timeDeath, int timeWaitMoving, int timeSpawn, List<Vector3> points, int hp)
        : base(isAlive, timeStartMoving, timeDeath, timeWaitMoving, timeSpawn, points, hp) { }

    public new TMover? MoveScript { get => moveScript; set => moveScript = value; }

    public override void LinkMover(GameObject instance, ISpawnScript spawner, GameObject? player)
    {
        moveScript = instance.GetComponent<TMover>();
        if (moveScript == null) { Log.Warning($"{instance.Name}: no {typeof(TMover).Name}"); return; }
        moveScript.spawnScript = spawner;
        moveScript.player = player;
    }

    public override void SetPrefab(GameObject instance)
    {
        prefab = instance;
        if (moveScript != null) moveScript.container = this;
    }

    public override void RunMover() { if (moveScript != null && moveScript.GameObject.ActiveInHierarchy) moveScript.Run(); }
    public override void RestoreMover() => moveScript?.RestoreState();
    public override void SetMoverTime(long time) { if (moveScript != null) moveScript.time = time; }
    protected override void MarkAttack()
    {
        isAttackPersonage = true;
        if (moveScript != null) moveScript.isAttackPersonage = true;
    }
}

using System.Numerics;

namespace Veldaro.Animals.Forest;

/// <summary>
/// One animal of a forest herd: the herd record with the forest's extra fields (the wait and spawn seconds, which no
/// operation reads, and the attack mark that the spawner sets on a charge and clears on a restore). Each species
/// derives it with its charge threshold and whether its hits pass the damage gate.
/// </summary>
public abstract class ForestContainer : HerdContainer
{
    public int timeWaitMoving;
    public int timeSpawn;
    public bool isAttackPersonage;

    protected ForestContainer(bool isAlive, long timeStartMoving, long timeDeath, int timeWaitMoving, int timeSpawn, List<Vector3> points, int hp)
        : base(isAlive, timeStartMoving, timeDeath, points, hp)
    {
        this.timeWaitMoving = timeWaitMoving;
        this.timeSpawn = timeSpawn;
    }

    /// <summary>The animal's mover.</summary>
    public BaseMoveScript? MoveScript { get => moveScript; set => moveScript = value; }
    public Vector3 StartPosition { get => startPosition; set => startPosition = value; }
    public Vector3 FinishPosition { get => finishPosition; set => finishPosition = value; }
    public long TimeStartMoving { get => timeStartMoving; set => timeStartMoving = value; }
    public long TimeDeath { get => timeDeath; set => timeDeath = value; }
    public int TimeWaitMoving { get => timeWaitMoving; set => timeWaitMoving = value; }
    public int TimeSpawn { get => timeSpawn; set => timeSpawn = value; }
    public bool IsAttackPersonage { get => isAttackPersonage; set => isAttackPersonage = value; }

    public override int ContactChargeThreshold => SpeciesProfile.Never;

    /// <summary>A charge order marks the record too.</summary>
    protected override void MarkAttack()
    {
        isAttackPersonage = true;
        base.MarkAttack();
    }
}

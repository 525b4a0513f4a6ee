namespace Veldaro.Animals.Range;

/// <summary>The plate launcher: one plate from child 0, thrown again 10 s after it came down or was hit.</summary>
public class TargetPlateSpawnScript : RangeSpawnScript
{
    public List<TargetPlateContaimer> targetList = new();

    protected virtual void Start()
    {
        targetCount = 1;
        var container = new TargetPlateContaimer(Marker(0));
        var instance = Spawn(container.startPosition);
        if (instance == null) return;
        var mover = instance.GetComponent<MoveTargetPlateScript>();
        if (mover != null) mover.spawnScript = this;
        container.moveScript = mover;
        container.SetPrefab(instance);
        targetList.Add(container);
    }

    public override void StartMove(long t)
    {
        time = t;
        if (!start) return;
        foreach (var c in targetList) c.Tick(t);
    }
}

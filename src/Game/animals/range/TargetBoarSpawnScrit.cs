namespace Veldaro.Animals.Range;

/// <summary>The running silhouettes: track i runs from child 2i to child 2i + 1; they set off at staggered times after
/// the first tick, and each runs again 30 s after it arrived or was hit.</summary>
public class TargetBoarSpawnScrit : RangeSpawnScript
{
    public List<TargetBoarContainer> targetList = new();
    public bool onStart;

    public TargetBoarSpawnScrit() => targetCount = 4;

    protected virtual void Start()
    {
        for (int i = 0; i < targetCount; i++)
        {
            var container = new TargetBoarContainer(Marker(2 * i), Marker(2 * i + 1));
            var instance = Spawn(container.startPosition);
            if (instance == null) continue;
            var mover = instance.GetComponent<MoveTargetBoarScript>();
            if (mover != null) mover.spawnScript = this;
            container.moveScript = mover;
            container.SetPrefab(instance);
            targetList.Add(container);
        }
        onStart = true;
    }

    public override void StartMove(long t)
    {
        if (onStart && start)
        {
            foreach (var c in targetList) c.timeStartMoving = t + Random.Range(1, 20);
            onStart = false;
        }
        time = t;
        if (!start) return;
        foreach (var c in targetList) c.Tick(t);
    }
}

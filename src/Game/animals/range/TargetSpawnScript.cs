namespace Veldaro.Animals.Range;

/// <summary>Five standing targets, each with five places (children 5i to 5i + 4); a hit one stands up again more
/// than 20 s later at a place drawn anew.</summary>
public class TargetSpawnScript : RangeSpawnScript
{
    public List<TargetContainer> targetList = new();

    protected virtual void Start()
    {
        targetCount = 5;
        for (int i = 0; i < targetCount; i++)
        {
            var places = new List<System.Numerics.Vector3>(5);
            for (int k = 0; k < 5; k++) places.Add(Marker(5 * i + k));
            var container = new TargetContainer(places);
            var instance = Spawn(container.position);
            if (instance == null) continue;
            var mover = instance.GetComponent<MoveTargetScript>();
            if (mover != null) mover.spawnScript = this;
            container.moveScript = mover;
            container.SetPrefab(instance);
            targetList.Add(container);
        }
    }

    public override void StartMove(long t)
    {
        time = t;
        if (!start) return;
        foreach (var c in targetList) c.Tick(t);
    }
}

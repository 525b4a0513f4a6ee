using System.Numerics;

namespace Veldaro.Animals.Birds.Ducks;

public partial class DuckSpawnScript
{
    /// <summary>The pool: the stored living count (or the full pool) alive and free, the rest dead without objects.</summary>
    public void AddBird()
    {
        aliveBirdCount = Store.Count(sceneName, birdCount);
        AddPosition();
        birdList = [];
        for (int i = 0; i < birdCount; i++)
        {
            bool dead = i >= aliveBirdCount;
            birdList.Add(new DuckContainer(true, dead, true));
        }
    }

    /// <summary>The water routes: each of the first ten children of the fourth child is a route's start, its own first
    /// child the route's end. A ground without routes gets no flocks, said once.</summary>
    public void AddPosition()
    {
        positionWaterStar = [];
        positionWaterEnd = [];
        var holder = Transform.ChildCount > RouteChild ? Transform.GetChild(RouteChild) : null;
        int take = Math.Min(RouteCount, holder?.ChildCount ?? 0);
        for (int k = 0; k < take; k++)
        {
            var route = holder!.GetChild(k);
            if (route.ChildCount == 0) continue;
            positionWaterStar.Add(route.Position);
            positionWaterEnd.Add(route.GetChild(0).Position);
        }
        if (positionWaterStar.Count == 0) Log.Error($"duck spawner {Name}: no water routes; no duck will come");
        else if (positionWaterStar.Count < RouteCount) Log.Warning($"duck spawner {Name}: {positionWaterStar.Count} of {RouteCount} water routes");
    }

    /// <summary>
    /// A flock of 2 or 3 from the free living records on one route: made 50 to 99 m above and up to 300 m off the
    /// route's start, staggered 4 m apart, vanishing 100 to 149 m above and 250 to 299 m beyond its end.
    /// </summary>
    public void AddFlock()
    {
        int n = Random.Range(2, 4);
        int k = Random.Range(0, Math.Max(1, positionWaterStar.Count));
        int a = Random.Range(-300, 300), b = Random.Range(50, 100), c = Random.Range(-300, 300), d = Random.Range(-300, 300);
        int f = Random.Range(100, 150), g = Random.Range(250, 300);
        if (positionWaterStar.Count == 0 || birdPrefab == null)
        {
            TAG++;
            return;
        }
        var start = positionWaterStar[k];
        var end = positionWaterEnd[k];
        foreach (var r in birdList ?? [])
        {
            if (n <= 0) break;
            CountAliveBird();
            if (!r.isReady || r.isDead) continue;
            float v = 4f * n;
            r.positionsStart = start + new Vector3(a + v, b, c + v);
            r.positionStartWater = start + new Vector3(v, 0f, v);
            r.positionEndWater = end + new Vector3(v, 0f, v);
            r.positionEnd = end + new Vector3(d + v, f, g + v);
            obj = Instantiate(birdPrefab, r.positionsStart, Quaternion.Identity);
            var mover = obj.GetComponent<DuckFlyingScript>();
            if (mover != null)
            {
                mover.spawnScript = this;
                mover.player = player;
            }
            r.moveScript = mover;
            r.SetPrefab(obj);
            r.isDestroy = false;
            r.isReady = false;
            r.tag = TAG;
            n--;
        }
        TAG++;
    }
}

using Veldaro.Data;

namespace Veldaro.Animals.Birds.Ducks;

public partial class DuckSpawnScript
{
    public static readonly FlockStore Store =
        new(Global.PARAMETER_DUCK_COUNT_LIVE_BIRD, Global.PARAMETER_DUCK_TIME, Global.PARAMETER_DUCK_COUNT_SECOND);

    /// <summary>The tick's respawn: after <see cref="timeSpawn"/> seconds short, the first dead record without an
    /// object comes back into the pool; the state is stored either way.</summary>
    private void Regrow()
    {
        if (aliveBirdCount >= birdCount) return;
        if (!isSaveState) SaveState();
        secondSpawn++;
        if (secondSpawn < timeSpawn) return;
        var c = birdList?.FirstOrDefault(r => r.isDead && r.isDestroy);
        if (c != null)
        {
            Revive(c);
            secondSpawn = 0;
            aliveBirdCount++;
        }
        SaveState();
    }

    /// <summary>The regrowth across the time since the last save, at every game second divisible by 3.</summary>
    public void RestoreState()
    {
        if (!Store.Exists(sceneName)) return;
        int current = aliveBirdCount;
        var grown = Store.Regrow(sceneName, secondSpawn, time, timeSpawn, birdCount, start);
        secondSpawn = grown.Counter;
        int target = grown.Alive;
        if (target == current)
        {
            SaveState();
            return;
        }
        aliveBirdCount = target;
        if (birdList != null)
        {
            int missing = target - current;
            foreach (var c in birdList)
            {
                if (missing < 1) break;
                if (!c.isDead || !c.isDestroy) continue;
                Revive(c);
                secondSpawn = 0;
                missing--;
            }
        }
        SaveState();
    }

    public void SaveState()
    {
        isSaveState = true;
        Store.Save(sceneName, aliveBirdCount, time, secondSpawn);
        CountAliveBird();
    }

    private static void Revive(DuckContainer c)
    {
        c.isDead = false;
        c.isReady = true;
        c.isFly = false;
        c.isAway = false;
    }
}

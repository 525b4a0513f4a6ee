using Veldaro.Data;

namespace Veldaro.Animals.Birds.Geese;

public partial class GooseSpawnScript
{
    public static readonly FlockStore Store =
        new(Global.PARAMETER_GOOSE_COUNT_LIVE_BIRD, Global.PARAMETER_GOOSE_TIME, Global.PARAMETER_GOOSE_COUNT_SECOND);

    /// <summary>The tick's regrowth: one goose per <see cref="timeSpawn"/> clock seconds while the ground is short.</summary>
    private void Regrow()
    {
        if (aliveBirdCount >= birdCount) return;
        if (!isSaveState) SaveState();
        secondSpawn++;
        if (secondSpawn < timeSpawn) return;
        aliveBirdCount++;
        SaveState();
        secondSpawn = 0;
    }

    /// <summary>The regrowth across the time since the last save (real time, also while the game was closed).</summary>
    public void RestoreState()
    {
        if (!Store.Exists(sceneName)) return;
        isRestoreState = true;
        timeSpawn = 120;
        var grown = Store.Regrow(sceneName, secondSpawn, time, timeSpawn, birdCount, start);
        secondSpawn = grown.Counter;
        aliveBirdCount = grown.Alive;
        SaveState();
    }

    public void SaveState()
    {
        isSaveState = true;
        Store.Save(sceneName, aliveBirdCount, time, secondSpawn);
        isRestoreState = false;
        CountAliveBird();
    }

    /// <summary>The geese left on the ground, on the two digit objects.</summary>
    public void CountAliveBird() => CountDigits.Show(numberDecimal, numberHunderet, mats, aliveBirdCount);
}

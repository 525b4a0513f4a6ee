using Veldaro.Data;
using Veldaro.Engine.Storage;

namespace Veldaro.Animals.Birds.Geese;

public partial class GooseSpawnScript
{
    private string CountKey => Global.PARAMETER_GOOSE_COUNT_LIVE_BIRD + sceneName;
    private string TimeKey => Global.PARAMETER_GOOSE_TIME + sceneName;
    private string SecondKey => Global.PARAMETER_GOOSE_COUNT_SECOND + sceneName;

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
        if (!PlayerPrefs.HasKey(SecondKey)) return;
        isRestoreState = true;
        timeSpawn = 120;
        var grown = FlockRegrowth.Compute(PlayerPrefs.GetInt(CountKey), PlayerPrefs.GetInt(TimeKey), secondSpawn, time, timeSpawn, birdCount, start);
        secondSpawn = grown.Counter;
        aliveBirdCount = grown.Alive;
        SaveState();
    }

    public void SaveState()
    {
        isSaveState = true;
        PlayerPrefs.SetInt(CountKey, aliveBirdCount);
        PlayerPrefs.SetInt(TimeKey, HerdRegrowth.Cut(time));
        PlayerPrefs.SetInt(SecondKey, secondSpawn);
        isRestoreState = false;
        CountAliveBird();
    }

    /// <summary>The geese left on the ground, on the two digit objects.</summary>
    public void CountAliveBird() => CountDigits.Show(numberDecimal, numberHunderet, mats, aliveBirdCount);
}

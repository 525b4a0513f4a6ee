using Veldaro.Engine.Storage;

namespace Veldaro.Animals.Birds;

/// <summary>
/// The stored state of a flock on one ground (geese, ducks): the live count, the game time of the save (its low 32
/// bits) and the respawn counter, each under its key followed by the scene's name; the counter's key marks that a
/// state exists. The count is clamped to [0, flock] when read.
/// </summary>
public sealed record FlockStore(string CountKey, string TimeKey, string SecondKey)
{
    public bool Exists(string scene) => PlayerPrefs.HasKey(SecondKey + scene);

    /// <summary>The stored live count as the flock can hold it, or the whole flock when none is stored.</summary>
    public int Count(string scene, int flock) =>
        PlayerPrefs.HasKey(CountKey + scene) ? FlockRegrowth.Clamp(PlayerPrefs.GetInt(CountKey + scene), flock) : flock;

    /// <summary>The regrowth from the stored state to <paramref name="now"/>.</summary>
    public Regrowth Regrow(string scene, int counter, long now, int timeSpawn, int flock, bool started) =>
        FlockRegrowth.Compute(PlayerPrefs.GetInt(CountKey + scene), PlayerPrefs.GetInt(TimeKey + scene), counter, now, timeSpawn, flock, started);

    public void Save(string scene, int count, long time, int counter)
    {
        PlayerPrefs.SetInt(CountKey + scene, count);
        PlayerPrefs.SetInt(TimeKey + scene, HerdRegrowth.Cut(time));
        PlayerPrefs.SetInt(SecondKey + scene, counter);
    }
}

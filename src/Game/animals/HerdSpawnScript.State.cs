using System.Numerics;
using Veldaro.Engine.Storage;

namespace Veldaro.Animals;

public abstract partial class HerdSpawnScript
{
    /// <summary>Stores the live count, the game time cut to 32 bits and the respawn counter under the species' stems
    /// followed by the scene's name.</summary>
    public void SaveState()
    {
        isSaveState = true;
        int alive = CountAlive();
        Saved(alive);
        PlayerPrefs.SetInt(Species.CountStem + sceneName, alive);
        PlayerPrefs.SetInt(Species.TimeStem + sceneName, HerdRegrowth.Cut(time));
        PlayerPrefs.SetInt(Species.SecondStem + sceneName, secondSpawn);
    }

    /// <summary>The restore during the hunt (every third tick while animals are missing).</summary>
    public void RestoreState() => RestoreState(atStart: false);

    /// <summary>
    /// Regrowth from the stored state, then revivals up to the due count (or the herd built with that many alive),
    /// then a save. Only the restore at the start of a hunt reads the stored counter back: during the hunt the live
    /// counter is newer than the one saved, and reading it would set the regrowth back.
    /// </summary>
    public void RestoreState(bool atStart)
    {
        if (!PlayerPrefs.HasKey(Species.SecondStem + sceneName)) return;
        int storedTime = PlayerPrefs.GetInt(Species.TimeStem + sceneName, 0);
        int storedCount = PlayerPrefs.GetInt(Species.CountStem + sceneName, 0);
        Restoring(storedCount);
        if (atStart && Species.ReadsCounterBack) secondSpawn = PlayerPrefs.GetInt(Species.SecondStem + sceneName, 0);
        var due = Regrow(storedCount, storedTime, secondSpawn, time);
        secondSpawn = due.Counter;
        // A herd still empty (the hare's, before its delayed start-up) is built, not revived.
        if (herdList is { Count: > 0 })
        {
            int d = due.Alive - CountAlive();
            foreach (var c in herdList)
            {
                if (c.isAlive || d < 1 || Shown(c)) continue;
                Revive(c);
                d--;
            }
        }
        else herdList = BuildHerd(due.Alive);
        SaveState();
    }

    /// <summary>Told the living count a save stores (the deer's herd writes a diagnostic line).</summary>
    protected virtual void Saved(int alive) { }
    /// <summary>Told the stored living count a restore starts from.</summary>
    protected virtual void Restoring(int storedCount) { }

    /// <summary>The regrowth rule of the species' family (the African game's by default).</summary>
    protected virtual Regrowth Regrow(int storedCount, int storedTime, int counter, long now) =>
        HerdRegrowth.Compute(storedCount, storedTime, counter, now, timeSpawn, herdCount);

    /// <summary>A herd of <see cref="herdCount"/> animals, the first <paramref name="alive"/> of them alive. The dead
    /// ones are hidden at once, so none can be shot or kill before the first tick.</summary>
    protected List<HerdContainer> BuildHerd(int alive)
    {
        var list = new List<HerdContainer>(herdCount);
        for (int i = 0; i < herdCount; i++) list.Add(CreateAnimal(alive - i > 0));
        return list;
    }

    /// <summary>One animal from the B or the G template, placed at its record's start, linked both ways.</summary>
    protected HerdContainer CreateAnimal(bool alive)
    {
        bool b = percent >= Random.Range(0, 100);
        var template = b ? prefabB ?? prefabG : prefabG ?? prefabB;
        var container = CreateContainer(alive, positionPoint, b ? HPB : HPG);
        if (template == null) return container;
        var instance = Instantiate(template, container.startPosition, Quaternion.Identity);
        container.LinkMover(instance, this, player);
        container.SetPrefab(instance);
        Made(container);
        if (!alive) instance.SetActive(false);
        return container;
    }

    /// <summary>Right after an animal's object is made (at creation and when regrowth builds the herd).</summary>
    protected virtual void Made(HerdContainer c) { }
}

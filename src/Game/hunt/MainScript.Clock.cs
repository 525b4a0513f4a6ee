using System.Collections;
using System.Numerics;
using Veldaro.Animals;
using Veldaro.Dogs;

namespace Veldaro.Hunt;

public partial class MainScript
{
    /// <summary>The species spawner objects in the fixed order of every notice (the species registry's).</summary>
    public GameObject?[] SpawnerFields() => Hunt.SpawnerFields.Read(this);

    /// <summary>The range spawners in the order they get the clock.</summary>
    public GameObject?[] RangeSpawners() => [spawnTarget, spawnTarget1, spawnTargetBoar, spawnTargetPlate];

    /// <summary>Appends the spawner of every set field, in the fixed order.</summary>
    private void CollectSpawners()
    {
        foreach (var field in SpawnerFields())
        {
            if (IsMissing(field)) continue;
            var spawner = field!.GetComponent<BaseSpawnScript>();
            if (spawner != null) spawnList.Add(spawner);
            else Log.Warning($"Spawner object {field.Name} carries no spawner");
        }
    }

    /// <summary>"StartGame" with the game time to every spawner and range spawner, then the controls are shown.</summary>
    public void OnClickStart()
    {
        foreach (var spawner in spawnList) Send(spawner.GameObject, "StartGame");
        foreach (var range in RangeSpawners()) if (!IsMissing(range)) Send(range!, "StartGame");
        joystick?.SetActive(true);
        interfaceGame?.SetActive(true);
    }

    // A wait holds only its length: one serves every tick.
    private static readonly WaitForSeconds OneSecond = new(1f);

    /// <summary>The clock: a tick every second of game-frame time until the scene ends.</summary>
    public IEnumerator StartGame()
    {
        while (true)
        {
            yield return OneSecond;
            IncreaseTime();
        }
    }

    /// <summary>One tick: the game time anew, "StartMove" to every spawner and range spawner, then the dog's clock.</summary>
    public void IncreaseTime()
    {
        time = GameTime();
        // The time boxed once for all the receivers of this tick.
        object now = time;
        foreach (var spawner in spawnList) if (!IsMissing(spawner)) spawner.GameObject.SendMessage("StartMove", now);
        // The range spawners in the order of RangeSpawners(), without making its array every second.
        Tick(spawnTarget);
        Tick(spawnTarget1);
        Tick(spawnTargetBoar);
        Tick(spawnTargetPlate);
        void Tick(GameObject? range)
        {
            if (!IsMissing(range)) range!.SendMessage("StartMove", now);
        }
        if (!IsMissing(dog)) dog!.GetComponent<Dog>()?.SetTime(time);
    }

    /// <summary>A shot was fired: every spawner widens its alarm distance.</summary>
    public void SendShotMessage()
    {
        foreach (var spawner in spawnList) spawner.ChangeFearDistance();
    }

    /// <summary>A firearm shot hit a living animal at <paramref name="position"/>: every spawner's game near it takes fright.</summary>
    public void SendShotMessageCollege(Vector3 position)
    {
        foreach (var spawner in spawnList) spawner.RunAfterFear(position);
    }

    private void Send(GameObject target, string message) => target.SendMessage(message, time);
}

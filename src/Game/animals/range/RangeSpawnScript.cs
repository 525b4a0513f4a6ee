using Veldaro.Hunt;

namespace Veldaro.Animals.Range;

/// <summary>
/// What the range's three spawners share: the clock messages from the hunt's driver ("StartGame" once, "StartMove"
/// every second, by name), and <see cref="StandUp"/> for the range's aim control. They are no species spawners and
/// hear no shots.
/// </summary>
public abstract class RangeSpawnScript : Behaviour
{
    public Prefab? targetPrefab;
    public WeaponScopedController? weaponController;
    public long time;
    public bool start;
    public int targetCount;

    public virtual void StartGame(long time)
    {
        this.time = time;
        start = true;
    }

    public abstract void StartMove(long time);

    /// <summary>Aiming on (true) or off (false).</summary>
    public void StandUp(bool value)
    {
        if (weaponController == null) return;
        if (value) weaponController.Scoped();
        else weaponController.Unscoped();
    }

    /// <summary>The position of child <paramref name="index"/>, or the spawner's own when the markers run short.</summary>
    protected System.Numerics.Vector3 Marker(int index)
    {
        if (index < Transform.ChildCount) return Transform.GetChild(index).Position;
        if (!_warned) Log.Warning($"Range spawner {Name}: marker {index} missing, using the spawner's place");
        _warned = true;
        return Transform.Position;
    }

    private bool _warned;

    /// <summary>An instance of the template with the identity rotation, as a child of this spawner.</summary>
    protected GameObject? Spawn(System.Numerics.Vector3 at)
    {
        if (targetPrefab == null) return null;
        var instance = Instantiate(targetPrefab, at, System.Numerics.Quaternion.Identity, Transform);
        instance.Transform.Position = at;
        return instance;
    }
}

using System.Numerics;
using Veldaro.Engine.Animation;

namespace Veldaro.Animals.Africa;

/// <summary>
/// What the ground gives an African species' spawner, on the spawner's object: the species, its two templates, the
/// hit points of each, the share of males, the herd size and the route points (the object's children). The species'
/// spawn script reads these when it is enabled. While <see cref="ShowStandIns"/> is set (a ground without the herd
/// machinery: previews, benchmarks of the drawing), the herd stands at its first route points instead, grazing and
/// idling, so the ground can be looked at.
/// </summary>
public sealed class AfricanHerdSite : Behaviour
{
    public string species = "";
    public Prefab? prefabB;
    public Prefab? prefabG;
    public int HPB;
    public int HPG;
    /// <summary>Per cent of the herd built from the male template "B".</summary>
    public int percent = 40;
    public int count = 5;
    public List<Transform> points = new();
    public bool ShowStandIns;

    /// <summary>The stand-ins placed at start (empty unless <see cref="ShowStandIns"/>).</summary>
    public List<GameObject> StandIns { get; } = new();

    private void Start()
    {
        if (!ShowStandIns || points.Count == 0 || prefabB == null || prefabG == null) return;
        // At least one of each where the herd has two, so both templates show.
        int males = Math.Clamp((count * percent + 50) / 100, count > 1 ? 1 : 0, count > 1 ? count - 1 : count);
        for (int i = 0; i < count; i++)
        {
            var at = points[i % points.Count];
            var animal = Instantiate(i < males ? prefabB : prefabG, at.Position, Quaternion.Euler(0f, i * 137.5f % 360f, 0f));
            if (animal.GetComponent<Animator>() is { } a) a.SetBool(i % 2 == 0 ? "eat" : "idle", true);
            StandIns.Add(animal);
        }
    }
}

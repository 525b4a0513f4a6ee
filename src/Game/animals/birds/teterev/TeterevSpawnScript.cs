using System.Numerics;

namespace Veldaro.Animals.Birds.Teterev;

/// <summary>The black grouse: a calm bird is put back at its start point on every tick and given no order.</summary>
public class TeterevSpawnScript : GroundBirdSpawnScript
{
    public TeterevSpawnScript() : base(TeterevSpecies.Profile) { }

    public int teterevCount { get => herdCount; set => herdCount = value; }
    public List<HerdContainer>? teterevList => herdList;
    public int CountAliveTeterev() => CountAlive();

    protected override HerdContainer CreateContainer(bool alive, List<Vector3> points, int hp) => new TeterevContainer(alive, points, hp);

    protected override void StartStep(HerdContainer c, long t)
    {
        ShowAtStart(c);
        c.timeStartMoving = t;
    }

    protected override void RestartShown(HerdContainer c) { }
}

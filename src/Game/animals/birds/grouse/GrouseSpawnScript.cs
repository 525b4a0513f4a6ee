using System.Numerics;

namespace Veldaro.Animals.Birds.Grouse;

/// <summary>The grouse covey: a calm bird is shown on every tick and given no order; its carcass lies four times its value.</summary>
public class GrouseSpawnScript : GroundBirdSpawnScript
{
    public GrouseSpawnScript() : base(GrouseSpecies.Profile) { }

    public int grouseCount { get => herdCount; set => herdCount = value; }
    public List<HerdContainer>? grouseList => herdList;
    public int CountAliveGrouse() => CountAlive();

    protected override int CarcassTimeFactor => 4;

    protected override HerdContainer CreateContainer(bool alive, List<Vector3> points, int hp) => new GrouseContainer(alive, points, hp);

    protected override void StartStep(HerdContainer c, long t)
    {
        c.prefab?.SetActive(true);
        c.timeStartMoving = t;
    }

    protected override void RestartShown(HerdContainer c) { }
}

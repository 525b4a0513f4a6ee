using System.Numerics;

namespace Veldaro.Animals.Birds.Capercaillie;

/// <summary>The capercaillie flock: each bird is shown at its start point and starts its song cycle; a singing or
/// flying bird is not frightened by a shot.</summary>
public class CapercaillieSpawnScript : GroundBirdSpawnScript
{
    public CapercaillieSpawnScript() : base(CapercaillieSpecies.Profile) { }

    public int capercaillieCount { get => herdCount; set => herdCount = value; }
    public List<HerdContainer>? capercaillieList => herdList;
    public int CountAliveCapercaillie() => CountAlive();

    protected override HerdContainer CreateContainer(bool alive, List<Vector3> points, int hp) => new CapercaillieContainer(alive, points, hp);

    protected override void StartStep(HerdContainer c, long t)
    {
        ShowAtStart(c);
        ((CapercaillieContainer)c).Cry();
        c.timeStartMoving = t;
        c.isMove = true;
    }

    protected override bool Reacts(HerdContainer c) => base.Reacts(c) && c is CapercaillieContainer { dontFear: false };

    protected override void RestartShown(HerdContainer c) => ((CapercaillieContainer)c).Cry();
}

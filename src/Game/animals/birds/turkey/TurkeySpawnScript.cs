using System.Numerics;

namespace Veldaro.Animals.Birds.Turkey;

/// <summary>The turkeys: each bird shown is sent walking; a shot within 50 m makes every shown, living one run. The
/// first kill stores "turkey_1" (no event).</summary>
public class TurkeySpawnScript : GroundBirdSpawnScript
{
    public TurkeySpawnScript() : base(TurkeySpecies.Profile) { }

    public int turkeyCount { get => herdCount; set => herdCount = value; }
    public List<HerdContainer>? turkeyList => herdList;
    public int CountAliveTurkey() => CountAlive();

    protected override HerdContainer CreateContainer(bool alive, List<Vector3> points, int hp) => new TurkeyContainer(alive, points, hp);

    protected override bool Reacts(HerdContainer c) => true;
    protected override void Frighten(HerdContainer c) => c.RunMover();
}

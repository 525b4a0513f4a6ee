using System.Numerics;
using Veldaro.Data;

namespace Veldaro.Animals.Birds.Pheasant;

/// <summary>
/// The pheasants: a bird is shown resting at its start point and stays until flushed; every shot within 50 m flushes
/// each shown, living one, also one already in flight. A new bird is resting from the moment it is made. The first
/// kill of an installation logs and stores "pheasant_1"; a kill that leaves none alive logs "pheasant_0".
/// </summary>
public class PheasantSpawnScript : GroundBirdSpawnScript
{
    public PheasantSpawnScript() : base(PheasantSpecies.Profile) { }

    public int pheasantCount { get => herdCount; set => herdCount = value; }
    public List<HerdContainer>? pheasantList => herdList;
    public int CountAlivePheasant() => CountAlive();

    protected override HerdContainer CreateContainer(bool alive, List<Vector3> points, int hp) => new PheasantContainer(alive, points, hp);

    protected override void Made(HerdContainer c) => c.isMove = true;

    protected override void StartStep(HerdContainer c, long t)
    {
        ShowAtStart(c);
        c.isMove = true;
        c.timeStartMoving = t;
    }

    protected override bool Reacts(HerdContainer c) => true;
    protected override void Frighten(HerdContainer c) => c.MoveToFinish();
    protected override bool RestoreDrawsFinish => false;
    protected override void RestartShown(HerdContainer c) { }

    protected override void Booked()
    {
        FirstKill(Global.PARAMETER_PLAYER_KILL_PHEASANT);
        if (CountAlivePheasant() == 0) Analytics.SendMessageKillAllPheasant();
    }
}

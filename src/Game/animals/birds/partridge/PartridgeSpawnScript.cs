using System.Numerics;
using Veldaro.Data;

namespace Veldaro.Animals.Birds.Partridge;

/// <summary>
/// The partridge covey: each bird shown is sent walking to its finish. The first kill of an installation logs and
/// stores "partridge_1"; a kill that leaves no live partridge on the ground logs "partridge_0", every time.
/// </summary>
public class PartridgeSpawnScript : GroundBirdSpawnScript
{
    public PartridgeSpawnScript() : base(PartridgeSpecies.Profile) { }

    public int partridgeCount { get => herdCount; set => herdCount = value; }
    public List<HerdContainer>? partridgeList => herdList;
    public int CountAlivePartridge() => CountAlive();

    protected override int CarcassTimeFactor => 4;

    protected override HerdContainer CreateContainer(bool alive, List<Vector3> points, int hp) => new PartridgeContainer(alive, points, hp);

    protected override void StartStep(HerdContainer c, long t)
    {
        c.prefab?.SetActive(true);
        ((PartridgeContainer)c).Walk();
        c.timeStartMoving = t;
    }

    protected override void RestartShown(HerdContainer c) => ((PartridgeContainer)c).Walk();

    protected override void FearStarts() => Log.Debug("run after fear start");

    protected override void Frighten(HerdContainer c)
    {
        Log.Debug("run after fear go");
        base.Frighten(c);
    }

    protected override void Booked()
    {
        FirstKill(Global.PARAMETER_PLAYER_KILL_PARTRIDGE);
        if (CountAlivePartridge() == 0) Analytics.SendMessageKillAllPartridge();
    }
}

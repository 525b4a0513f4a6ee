namespace Veldaro.Animals.Birds.Partridge;

/// <summary>
/// The partridge: it walks with eating (2.5 s) and idle (3 s) pauses, drawn one in two; flushed, it flies off
/// silently and then down to a finish point, where its spawner sends it walking again. Once it has flown it no longer
/// breaks into a run until it is revived (<see cref="flagFly"/>).
/// </summary>
public class PartridgeMoveScript : GroundBirdMoveScript
{
    public bool flagFly;

    public PartridgeMoveScript() : base(PartridgeSpecies.Profile, PartridgeSpecies.Flight) { }

    public override int ManageMove()
    {
        int r = Random.Range(1, 3);
        if (!Alive) return 30;
        if (r == 1)
        {
            StartCoroutine(Pause(eatBoolHash, 2.5f));
            return 4;
        }
        StartCoroutine(Pause(idleBoolHash, 3f));
        return 5;
    }

    public override void Run()
    {
        if (!flagFly) base.Run();
    }

    protected override void FlyOffSound() { }
    protected override void OnFlightStart() => flagFly = true;

    public override void RestoreState()
    {
        base.RestoreState();
        flagFly = false;
    }
}

using Veldaro.Hunt;

namespace Veldaro.Animals.Forest;

/// <summary>
/// The boars' spawner on a forest ground. The herd itself (records, movers, herd state) is the forest game's; what the
/// player's death needs of it is <see cref="Restore"/>, which the body calls at the end of a death when the ground
/// links this spawner.
/// </summary>
public class BoarSpawnScript : BaseSpawnScript
{
    /// <summary>Hit points a boar gets back on a restore (scene value).</summary>
    public int HP = 100;
    /// <summary>The movement pad, whose dead flag a restore clears (scene value; may be empty).</summary>
    public MoveController? moveController;
    /// <summary>The player's camera, whose dead flag a restore clears (scene value; may be empty).</summary>
    public FPCamera? fpCamera;

    /// <summary>
    /// After the player's death: every boar is calmed and healed (none yet on this spawner), then the movement pad and
    /// the camera are alive again.
    /// </summary>
    public void Restore()
    {
        RestoreHerd();
        if (!IsMissing(moveController)) moveController!.isDead = false;
        if (!IsMissing(fpCamera)) fpCamera!.isDead = false;
    }

    /// <summary>The herd's part of a restore; the spawner has no animals of its own yet.</summary>
    protected virtual void RestoreHerd() { }
}

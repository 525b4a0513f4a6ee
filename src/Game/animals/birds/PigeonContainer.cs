using System.Numerics;

namespace Veldaro.Animals.Birds;

/// <summary>One pigeon of a flock: the snarbill's record.</summary>
public class PigeonContainer : SnarbillContainer
{
    public PigeonContainer(bool isAlive, long timeStartFlying, long timeDeath, int timeWaitFlying, int timeSpawn, List<Vector3> points)
        : base(isAlive, timeStartFlying, timeDeath, timeWaitFlying, timeSpawn, points) { }
}

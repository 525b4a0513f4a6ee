/*
 * Stands in for a real spawner in tests, keeping the arguments of each call in arrival order so
 * that a test can compare them afterwards.
 */
using System.Numerics;
using Veldaro.Animals;

namespace Veldaro.Game.Tests.Hunt;

/// <summary>A spawner that only notes what reaches it.</summary>
public sealed class RecordingSpawner : BaseSpawnScript
{
    public List<long> Starts { get; } = new();
    public List<long> Moves { get; } = new();
    public int FearChanges { get; private set; }
    public List<Vector3> Frights { get; } = new();

    /// <summary>
    /// None of the overrides calls its base, so the base class's own handling does not run.
    /// </summary>
    public override void StartGame(long time) => Starts.Add(time);
    public override void StartMove(long time) => Moves.Add(time);
    public override void ChangeFearDistance() => FearChanges++;
    public override void RunAfterFear(Vector3 position) => Frights.Add(position);
}

/*
 * Checks that the rig's child objects match what the spawners expect, first by the order of their
 * names and then by letting a deer herd and a snarbill flock read their points back. The host's
 * world is made current before any object is built.
 */
using System.Numerics;
using Veldaro.Animals;
using Veldaro.Animals.Birds;
using Veldaro.Animals.Forest;
using Veldaro.Animals.Forest.Deer;
using Veldaro.Engine.Core;
using Veldaro.Engine.Hosting;

namespace Veldaro.Game.Tests.Animals;

public class SpawnerRigTests
{
    /// <summary>
    /// Spawners find these children by index, so the order matters as much as the names; perches
    /// come last and leave the first three indexes unchanged.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { "Digits", "Spare", "Route" })]
    [InlineData(true, new[] { "Digits", "Spare", "Route", "Perches" })]
    public void TheRigLaysOutTheChildrenTheSpawnerReadsByIndex(bool flock, string[] children)
    {
        using var host = new HeadlessHost();
        host.World.MakeCurrent();
        var go = SpawnerRig.Build("spawner", flock);
        Assert.Equal(children, Enumerable.Range(0, go.Transform.ChildCount).Select(i => go.Transform.GetChild(i).Name));
    }

    [Fact]
    public void HerdsReadTheirRouteAndFlocksTheirPerchesFromTheRig()
    {
        using var host = new HeadlessHost();
        host.World.MakeCurrent();
        var route = Enumerable.Range(0, 10).Select(i => new Vector3(i * 5f, 0f, 30f)).ToList();
        var herd = SpawnerRig.Build("spawnDeer");
        SpawnerRig.AddRoute(herd, route);
        var deer = herd.AddComponent<DeerSpawnScript>();
        deer.AddPosition();
        Assert.Equal(route, deer.positionPoint);

        // Perches lie 4 m above the route points, so reading the wrong list would show.
        var perches = route.Select(p => p + Vector3.UnitY * 4f).ToList();
        var flock = SpawnerRig.Build("spawnSnarbill", perches: true);
        SpawnerRig.AddPerches(flock, perches);
        var birds = flock.AddComponent<SnarbillSpawnScript>();
        birds.AddPosition();
        Assert.Equal(perches, birds.positionPoint);
    }
}

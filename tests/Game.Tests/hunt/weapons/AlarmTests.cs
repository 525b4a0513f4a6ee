/*
 * Checks which shots disturb the game around them. Ground places a near and a far AlarmSpawner and
 * links them to the player before the boot; the test then adds a target, aims and fires. The
 * spawners record each shot notice and each hit they hear, and sort out the hits within their own
 * fear distance.
 */
using System.Numerics;
using Veldaro.Data;
using Veldaro.Engine.Core;
using Veldaro.Game.Tests.Data;
using Veldaro.Scenes;

namespace Veldaro.Game.Tests.Hunt.Weapons;

[Collection(DataCollection.Name)]
public class AlarmTests
{
    /// <summary>
    /// The spawners are returned as functions because the callback creates them only during Boot;
    /// reading them earlier would give null.
    /// </summary>
    private static (WeaponHost Host, Func<AlarmSpawner> Near, Func<AlarmSpawner> Far) Ground(string weapon)
    {
        var w = new WeaponHost(weapon);
        AlarmSpawner? near = null, far = null;
        w.Before(player =>
        {
            // Only 30 units to the side of a target 100 straight ahead, inside the fear distance
            // of 50. The far spawner stands about 300 beyond it.
            near = Spawner(player, "deer", new Vector3(30f, 0f, 100f));
            far = Spawner(player, "boar", new Vector3(0f, 0f, 400f));
        });
        return (w, () => near!, () => far!);
    }

    private static AlarmSpawner Spawner(GameObject player, string species, Vector3 at)
    {
        var go = new GameObject(species + "Spawn");
        go.Transform.Position = at;
        var spawner = go.AddComponent<AlarmSpawner>();
        PlayerRig.LinkSpawner(player, species, go);
        return spawner;
    }

    [Fact]
    public void AFirearmsHitAlarmsTheSpawnersWhoseGameIsNearTheHitAnimal()
    {
        var (w, near, far) = Ground(Snipe_338.name);
        using var _ = w;
        var target = w.Target("deer", 100f, hp: 1_000_000);
        w.Boot().Aim().Fire();
        Assert.Single(target().hits);
        Assert.Equal(target().Transform.Position, Assert.Single(near().hitsNear));
        // The hit is reported to both spawners; distance decides only whether it counts as near.
        Assert.Single(far().hitsHeard);
        Assert.Empty(far().hitsNear);
    }

    /// <summary>
    /// At 2000 the bullet finds no animal, so the shot is noticed but no hit is heard. The bow's
    /// short shot is noticed as well, yet its hit raises no alarm.
    /// </summary>
    [Theory]
    [InlineData(Snipe_338.name, 100f, 1, 1)]
    [InlineData(Snipe_338.name, 2000f, 1, 0)]
    [InlineData(BowClassic.name, 15f, 1, 0)]
    public void EveryShotIsNoticedAndOnlyAFirearmsHitIsHeard(string weapon, float distance, int shots, int heard)
    {
        var (w, near, far) = Ground(weapon);
        using var _ = w;
        w.Target("deer", distance, hp: 1_000_000);
        w.Boot().Aim().Fire();
        Assert.Equal(shots, near().shots);
        Assert.Equal(shots, far().shots);
        Assert.Equal(heard, near().hitsHeard.Count);
    }
}

/*
 * Checks the herds that the "Africa" ground builds at level 8 and the templates their animals come
 * from. Two tests visit the ground and walk over its spawners, reading the HerdSpawnScript on
 * each; the third stays off the ground and instantiates one template on a bare host. Each test
 * creates and disposes its own GroundHost, and the shared xUnit collection keeps the classes in it
 * from running in parallel.
 */
using System.Numerics;
using Veldaro.Engine.Core;
using Veldaro.Animals;
using Veldaro.Animals.Africa;
using Veldaro.Engine.Animation;
using Veldaro.Engine.Audio;
using Veldaro.Engine.Physics;
using Veldaro.Game.Tests.Data;
using Veldaro.Game.Tests.Scenes;

namespace Veldaro.Game.Tests.animals.africa;

[Collection(DataCollection.Name)]
public class AfricaGroundTests
{
    [Fact]
    public void AfricaHoldsFourteenSpawnersWithTenRoutePointsTensOfMetresApart()
    {
        using var ground = new GroundHost(level: 8).Visit("Africa");
        var site = ground.Site;
        Assert.Equal(14, site.Spawners.Count);
        Assert.Equal("spawnGirafe", site.Spawners["giraffe"].Name);
        foreach (var (key, spawner) in site.Spawners)
        {
            var herd = spawner.GetComponent<HerdSpawnScript>()!;
            Assert.Equal(10, herd.positionPoint.Count);
            var pts = herd.positionPoint;
            // Pairs each point only with those after it, so ten points give 45 distances.
            // Comparing a point with itself would make the minimum 0.
            float nearest = pts.SelectMany((a, i) => pts.Skip(i + 1).Select(b => Vector3.Distance(a, b))).Min();
            Assert.True(nearest >= 5f, $"{key}: route points {nearest:F1} m apart");
            Assert.True(pts.Max(p => p.Y) - pts.Min(p => p.Y) < 25f, $"{key}: the meadow is not fairly level");
        }
        var centres = site.Spawners.Values.Select(s => Centre(s.GetComponent<HerdSpawnScript>()!)).ToList();
        // Measures between the mean points of the routes, 91 pairs for 14 herds, so single route
        // points of two herds may still lie closer than 50 m.
        float apart = centres.SelectMany((a, i) => centres.Skip(i + 1).Select(b => Vector3.Distance(a, b))).Min();
        Assert.True(apart > 50f, $"two herds only {apart:F0} m apart");
    }

    [Fact]
    public void EachHerdOnAfricaIsBuiltFromItsTemplatesWithItsSpeciesMover()
    {
        using var ground = new GroundHost(level: 8).Visit("Africa");
        var site = ground.Site;
        foreach (var (key, spawner) in site.Spawners)
        {
            var herd = spawner.GetComponent<HerdSpawnScript>()!;
            // The expected size comes from the ground's own row, so a change of herd size in the
            // table needs no edit here.
            Assert.Equal(site.Row.Find(key)!.Herd, herd.herdList!.Count);
            Assert.All(herd.herdList, c => Assert.StartsWith(key, c.prefab!.Name, StringComparison.Ordinal));
            Assert.All(herd.herdList, c => Assert.Equal(key, ((WalkMoveScript)c.moveScript!).getName()));
            Assert.Equal((site.Row.Find(key)!.HPB, site.Row.Find(key)!.HPG), (herd.HPB, herd.HPG));
        }
    }

    [Theory]
    [InlineData("elephant")]
    [InlineData("giraffe")]
    [InlineData("zebra")]
    [InlineData("crocodile")]
    public void ATemplateCarriesItsFigureHeadBodySoundAndAnimator(string species)
    {
        using var ground = new GroundHost();
        ground.Host.RunFrames(1);
        var animal = Instantiate(AfricanTemplates.Male(species), Vector3.Zero, Quaternion.Identity);
        Assert.Equal(species + "_male(Clone)", animal.Name);
        Assert.NotNull(animal.Transform.Find("body/neck/head")!.GetComponent<BoxCollider>());
        Assert.NotNull(animal.GetComponent<BoxCollider>());
        Assert.NotNull(animal.GetComponent<RigidBody>());
        // Same asks for the identical clip object, so repeated calls for one species must return
        // one shared instance.
        Assert.Same(AfricanSounds.Idle(species), animal.GetComponent<AudioSource>()!.Clip);
        var animator = animal.GetComponent<Animator>()!;
        // No frame runs between setting the flag and reading the pose, so the animator has to
        // derive its pose at once.
        animator.SetBool("dead", true);
        Assert.Equal(Pose.LieDead, animator.Pose);
    }

    /// <summary>
    /// Needs a non-empty route, because a count of zero would give NaN; the caller has already
    /// asserted ten points per herd.
    /// </summary>
    private static Vector3 Centre(HerdSpawnScript herd) =>
        herd.positionPoint.Aggregate(Vector3.Zero, (s, p) => s + p) / herd.positionPoint.Count;

    private static GameObject Instantiate(Prefab prefab, Vector3 at, Quaternion turn) => EngineObject.Instantiate(prefab, at, turn);
}

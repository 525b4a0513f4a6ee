/*
 * Verifies that the real hunting grounds and bird templates are put together the way the hunt code
 * expects. The first test boots the grounds whose table row lists a ground bird and compares the
 * spawners found there with the row and the species registry. The other two instantiate templates
 * in a bare headless host and inspect their children, colliders and meshes, without running a
 * hunt.
 */
using Veldaro.Animals;
using Veldaro.Animals.Birds;
using Veldaro.Engine.Physics;
using Veldaro.Engine.Rendering;
using Veldaro.Game.Tests.Data;
using Veldaro.Game.Tests.Scenes;
using Veldaro.Hunt;
using Veldaro.Scenes;

namespace Veldaro.Game.Tests.Animals.Birds;

[Collection(DataCollection.Name)]
public class GroundBirdGroundTests
{
    /// <summary>
    /// Grounds that hold none of the six species are filtered out here, so they produce no test
    /// case.
    /// </summary>
    public static TheoryData<string> BirdGrounds() =>
        [.. GroundTable.Rows.Where(r => GroundBirdHost.Species.Any(r.Holds)).Select(r => r.Name)];

    [Theory]
    [MemberData(nameof(BirdGrounds))]
    public void EveryGroundBootsWithOneSpawnerPerListedGroundBird(string name)
    {
        var row = GroundTable.Find(name)!;
        using var ground = new GroundHost(level: row.Level).Visit(name, settle: 2);
        var driver = ground.Player.GetComponent<MainScript>()!;
        foreach (var key in GroundBirdHost.Species.Where(row.Holds))
        {
            var entry = SpeciesRegistry.Get(key);
            var go = ground.Site.Spawners[key];
            Assert.Equal(entry.DriverField, go.Name);
            // The driver's field is looked up by the name in the registry, so renaming a spawner
            // field on MainScript without changing the registry entry breaks this check at run
            // time, not at compile time.
            Assert.Same(go, typeof(MainScript).GetField(entry.DriverField)!.GetValue(driver));
            var spawners = go.GetComponents<GroundBirdSpawnScript>();
            var spawner = Assert.Single(spawners);
            Assert.IsType(entry.Spawner!, spawner);
            // A row without a herd size falls back to 5 birds.
            Assert.Equal(row.Find(key)!.Herd ?? 5, spawner.herdList!.Count);
            Assert.Equal(10, spawner.positionPoint.Distinct().Count());
            Assert.All(spawner.herdList, c => Assert.True(c.isAlive && c.prefab!.ActiveSelf));
        }
        // The loop proves only that the listed species are present. Comparing the totals also
        // catches a ground-bird spawner for a species the row does not list.
        Assert.Equal(GroundBirdHost.Species.Count(row.Holds),
            ground.Site.Spawners.Values.Count(s => s.GetComponent<GroundBirdSpawnScript>() != null));
    }

    [Theory]
    [InlineData("capercaillie", "capercaillie")]
    [InlineData("grouse", "Grouse")]
    [InlineData("partridge", "patridge")]
    [InlineData("pheasant", "pheasant")]
    [InlineData("teterev", "teterev")]
    [InlineData("turkey", "turkey")]
    public void EachTemplateIsOneMeshWithAHeadColliderAndTheFearSphereAsThirdChild(string species, string template)
    {
        using var host = new Veldaro.Engine.Hosting.HeadlessHost();
        var (male, female) = GroundBirdHost.Templates(species);
        foreach (var prefab in new[] { male, female })
        {
            Assert.Equal(template, prefab.Name);
            var bird = Veldaro.Engine.Core.EngineObject.Instantiate(prefab, System.Numerics.Vector3.Zero, System.Numerics.Quaternion.Identity);
            Assert.Single(bird.GetComponentsInChildren<MeshRenderer>());
            Assert.Equal(BirdPoser.FigureName, bird.Transform.GetChild(0).GameObject.Name);
            Assert.NotNull(bird.Transform.Find("head")!.GameObject.GetComponent<BoxCollider>());
            // The sphere is fetched by child index, so the order of children matters: the figure
            // is at 0 and the fear sphere at 2. Inserting a child before it breaks the lookup.
            var fear = bird.Transform.GetChild(2).GameObject.GetComponent<SphereCollider>()!;
            Assert.True(fear.IsTrigger);
            Assert.Equal(20f, fear.Radius);
            Assert.Equal(LayerMask.IgnoreRaycastLayer, fear.GameObject.Layer);
            Assert.NotNull(bird.GetComponent<BaseMoveScript>());
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheFlockBirdsAreOneMeshPerPoseToo(bool pigeon)
    {
        using var host = new Veldaro.Engine.Hosting.HeadlessHost();
        var bird = Veldaro.Engine.Core.EngineObject.Instantiate(pigeon ? BirdTemplates.Pigeon() : BirdTemplates.Snarbill(), System.Numerics.Vector3.Zero, System.Numerics.Quaternion.Identity);
        var renderer = Assert.Single(bird.GetComponentsInChildren<MeshRenderer>());
        var meshes = bird.GetComponent<BirdPoser>()!.Meshes!;
        Assert.Same(meshes.Perch, renderer.Mesh);
        // Flying is shown by swapping whole meshes, so the frames must be different mesh objects,
        // and the dead pose must not share the perching one.
        Assert.Equal(BirdMeshes.FlyFrames, meshes.Fly.Distinct().Count());
        Assert.NotSame(meshes.Perch, meshes.Dead);
    }
}

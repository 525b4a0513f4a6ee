/*
 * Checks how assets are registered under a path and fetched by path and type. The first test goes
 * through the static Resources, which reads the registry of the current world, so it needs a
 * TestWorld. The others use a registry of their own.
 */
using Veldaro.Engine.Platform;

namespace Veldaro.Engine.Tests.Platform;

public sealed class ResourceRegistryTests
{
    private sealed class Sprite(string name)
    {
        public string Name { get; } = name;
    }

    [Fact]
    public void AssetsLoadByPathAndTypeElseNull()
    {
        using var w = new TestWorld();
        w.World.Resources.Register("WeaponsImages/gun_16", new Sprite("gun"));
        Assert.Equal("gun", Resources.Load<Sprite>("WeaponsImages/gun_16")!.Name);
        // A leading slash and backslashes are normalised away, so both spellings give the same
        // instance. Case still counts: GUN_16 finds nothing.
        Assert.Same(Resources.Load<Sprite>("WeaponsImages/gun_16"), Resources.Load<Sprite>("/WeaponsImages\\gun_16"));
        Assert.Null(Resources.Load<Sprite>("WeaponsImages/GUN_16"));
        Assert.Null(Resources.Load<Sprite>("Dogs/retriver"));
        // The asset exists but has another type, which also gives null, with a log line different
        // from that of a missing path.
        Assert.Null(Resources.Load<string>("WeaponsImages/gun_16"));
        Assert.True(w.Log.Contains("not found"));
        Assert.True(w.Log.Contains("not a String"));
    }

    [Fact]
    public void AFactoryRunsOnceAtTheFirstLoad()
    {
        var registry = new ResourceRegistry();
        var runs = 0;
        // The counter is part of the name, so a second run of the factory would show up as "made
        // 2".
        registry.RegisterFactory("empty", () => new Sprite($"made {++runs}"));
        Assert.Equal(0, runs);
        Assert.Equal("made 1", registry.Load<Sprite>("empty")!.Name);
        Assert.Equal("made 1", registry.Load<Sprite>("empty")!.Name);
        Assert.Equal(1, runs);
    }

    [Fact]
    public void LoadAllTakesTheFolderAndItsSubfoldersInPathOrder()
    {
        var registry = new ResourceRegistry();
        registry.Register("Dogs/retriver", new Sprite("r"));
        registry.RegisterFactory("Dogs/materials/black", () => new Sprite("m"));
        registry.Register("Dogs/pointer", new Sprite("p"));
        registry.Register("Dogs/not a sprite", "text");
        registry.Register("DogsElse/x", new Sprite("x"));
        // Registered as r, m, p but returned by path: materials/black, pointer, retriver. The
        // string is skipped by type, and DogsElse does not count as inside Dogs although it starts
        // with the same letters.
        Assert.Equal(["m", "p", "r"], registry.LoadAll<Sprite>("Dogs/").Select(s => s.Name));
        // An empty folder name covers the whole registry: r, m, p and x, without the string.
        Assert.Equal(4, registry.LoadAll<Sprite>("").Length);
    }
}

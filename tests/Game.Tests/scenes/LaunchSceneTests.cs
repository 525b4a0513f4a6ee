/*
 * Checks how LaunchScene.Choose answers a requested scene name: the scene to open first is its
 * result, and a scene to be reached later is left in the store under Global.SCENE_TARGET_NAME. The
 * first test registers empty scenes, because only their names matter to the choice.
 */
using Veldaro.Data;
using Veldaro.Engine.Hosting;
using Veldaro.Scenes;

namespace Veldaro.Game.Tests.Scenes;

public class LaunchSceneTests
{
    [Theory]
    [InlineData(null, false, "Start", null)]
    [InlineData("Range", false, "Range", null)]        // no loading scene yet: opened directly
    [InlineData("Range", true, "Start", "Range")]      // the start-up flow opens it through "Loading"
    [InlineData("Start", true, "Start", null)]
    public void ARequestedSceneIsTheNextTargetOrOpenedDirectly(string? requested, bool withLoading, string first, string? target)
    {
        using var host = new HeadlessHost();
        host.Register("Start", _ => { });
        host.Register("Range", _ => { });
        // With "Loading" registered, a request for "Range" gives "Start" and stores "Range" as the
        // target; without it, "Range" itself comes back and no target is kept.
        if (withLoading) host.Register("Loading", _ => { });
        Assert.Equal(first, LaunchScene.Choose(host.World, requested, out var error));
        Assert.Null(error);
        Assert.Equal(target ?? "", host.World.Store.GetString(Global.SCENE_TARGET_NAME));
    }

    [Fact]
    public void AnUnknownSceneIsRefusedWithTheListOfScenes()
    {
        using var host = new HeadlessHost(registerScenes: GameScenes.Register);
        LaunchScene.Choose(host.World, "Nowhere", out var error);
        Assert.Contains("Nowhere", error);
        Assert.Contains("Start", error);
    }
}

using Veldaro.Engine.Core;
using Veldaro.Engine.Hosting;
using Veldaro.Engine.Platform;
using Veldaro.Scenes;

namespace Veldaro.Game.Tests.scenes;

/// <summary>A headless world with every ground registered (the stand-in player on each) and desktop play switched on.</summary>
public static class GroundHost
{
    public static HeadlessHost Make()
    {
        var host = new HeadlessHost();
        var builder = new GroundSceneBuilder(StandInPlayer.Place);
        foreach (var row in GroundTable.Rows) host.Register(row.Name, builder.For(row));
        host.World.Platform.SystemFeatures.Add(SystemFeatureNames.DesktopPlay);
        return host;
    }

    public static GroundSite Site() => GameObject.Find("Terrain")!.GetComponent<GroundSite>()!;

    public static StandInPlayer Player() => GameObject.Find("Capsule")!.GetComponent<StandInPlayer>()!;

    public static TheoryData<string> AllGrounds() => [.. GroundTable.Rows.Select(r => r.Name)];
}

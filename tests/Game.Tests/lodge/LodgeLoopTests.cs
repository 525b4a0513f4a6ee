using Veldaro.Data;
using Veldaro.Engine.Core;
using Veldaro.Game.Tests.Data;
using Veldaro.Lodge;
using Veldaro.Scenes;

namespace Veldaro.Game.Tests.Lodge;

[Collection(DataCollection.Name)]
public class LodgeLoopTests
{
    [Fact]
    public void APlayerWalksToTheMapBuysAPermitHuntsAndComesBackToTheLodgeWithThePermitRunning()
    {
        using var lodge = new LodgeHost(level: 2);
        var visited = new List<string> { lodge.Game.Scene };
        lodge.Host.AfterFrame += () => { if (visited[^1] != lodge.Game.Scene) visited.Add(lodge.Game.Scene); };
        var map = lodge.Zone<OpenMapScript>().map!;
        lodge.Host.Input.Press("w");
        lodge.Host.RunUntil(() => map.ActiveSelf, 300, "the map to open");
        lodge.Host.Input.Release("w");
        lodge.Click($"{LodgeMap.CanvasName}/Germany");
        Assert.True(map.Transform.Find("Germany/PopUp")!.GameObject.ActiveSelf);
        lodge.Click($"{LodgeMap.CanvasName}/Germany/PopUp/Start");
        lodge.Host.RunUntil(() => lodge.Game.Scene == "Germany", 30, "the ground");
        Assert.Equal(ScoreManager.StartMoney - 250, ScoreManager.instance!.GetScore());
        Assert.Equal(lodge.Now, Permit.BoughtAt("Germany"));
        lodge.Host.RunFrames(10);
        lodge.Host.Input.Tap("m");
        lodge.Host.RunUntil(() => lodge.Game.Scene == MenuSceneBuilder.SceneName, 30, "the lodge again");
        lodge.Host.RunFrames(2);
        Assert.Equal(["Menu", "Loading", "Germany", "Loading", "Menu"], visited);
        var point = lodge.OpenMap("Germany");
        Assert.StartsWith("Valid until", point.cost!.Content);
        point.StartScene();
        Assert.Equal(ScoreManager.StartMoney - 250, ScoreManager.instance!.GetScore());
    }
}

/*
 * Plays one whole round from the lodge to a hunting ground and back, and checks the money, the
 * permit and the scene order on the way. Host input and frames drive the game, while the
 * assertions read the store, the score manager and live scene objects. The steps build on each
 * other: the permit bought at the first start must still be running when the same point is started
 * after the return.
 */
using Veldaro.Data;
using Veldaro.Engine.Storage;
using Veldaro.Engine.Core;
using Veldaro.Game.Tests.Data;
using Veldaro.Lodge;
using Veldaro.Scenes;

namespace Veldaro.Game.Tests.Lodge;

[Collection(DataCollection.Name)]
public class LodgeLoopTests
{
    [Fact]
    public void APlayerWalksToTheMapBuysAPermitHuntsAndComesBackToTheLodgeToTheResultWithThePermitRunning()
    {
        using var lodge = new LodgeHost(level: 2);
        var visited = new List<string> { lodge.Game.Scene };
        // Notes a scene only when it differs from the last one noted, so many frames in Germany
        // give one entry; seeding the list with the first scene keeps visited[^1] valid.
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
        lodge.Host.RunSeconds(2);
        // A deer taken on the way: the hunt brings experience, so the lodge shows its result.
        var deer = GameObject.FindObjectsOfType<Veldaro.Animals.IAnimalMove>()
            .OfType<Component>().First(a => a.GameObject.ActiveInHierarchy && !((Veldaro.Animals.IAnimalMove)a).isDead());
        GameObject.FindObjectOfType<Veldaro.Hunt.ShotController>()!.KillAnimal(deer.GameObject, System.Numerics.Vector3.UnitZ, 100_000);
        lodge.Host.RunFrames(10);
        lodge.Host.Input.Tap("m");
        lodge.Host.RunUntil(() => lodge.Game.Scene == MenuSceneBuilder.SceneName, 30, "the lodge again");
        lodge.Host.RunFrames(2);
        Assert.Equal(["Menu", "Loading", "Germany", "Loading", "Menu"], visited);
        var result = GameObject.FindObjectsOfType<ResultScript>(includeInactive: true).Single();
        Assert.True(result.GameObject.ActiveInHierarchy);
        var record = JsonUtility.FromJson<ResultHUnting>(lodge.Host.World.Store.GetString("key_result_hunting", ""));
        Assert.Equal(1, record!.countDeerAll);
        var point = lodge.OpenMap("Germany");
        Assert.StartsWith("Valid until", point.cost!.Content);
        point.StartScene();
        // Starting with the permit running costs nothing: the total is still 250 below the start
        // money, not 500.
        Assert.Equal(ScoreManager.StartMoney - 250, ScoreManager.instance!.GetScore());
    }
}

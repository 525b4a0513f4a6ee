/*
 * Plays the way between scenes as a player would, with clicks and keys in a GroundHost, and waits
 * with RunUntil until the wanted scene is open. The stored level and Global.SCENE_TARGET_NAME
 * steer what the loading screen opens.
 */
using System.Numerics;
using Veldaro.Data;
using Veldaro.Engine.Core;
using Veldaro.Engine.UI;
using Veldaro.Game.Tests.Data;
using Veldaro.Scenes;

namespace Veldaro.Game.Tests.Scenes;

[Collection(DataCollection.Name)]
public class SceneFlowTests
{
    private static void Click(GroundHost game, string path)
    {
        var rect = ((RectTransform)GameObject.Find(path)!.Transform).GetScreenRect();
        // The rect's Y and the mouse's Y run in opposite directions, so on a screen 720 high a
        // centre at 100 is pointed at as 620.
        game.Host.Input.MoveMouseTo(new Vector2(rect.Center.X, game.Host.World.ScreenHeight - rect.Center.Y));
        // One frame passes with the pointer in place before the click, and another after it so
        // that the click is handled.
        game.Host.Step();
        game.Host.Input.Click();
        game.Host.Step();
    }

    [Fact]
    public void StartLeadsThroughLoadingToTheLodgeThenToAGroundAndTheMenuKeyBringsThePlayerBack()
    {
        using var game = new GroundHost();
        var visited = new List<string>();
        game.Host.AfterFrame += () =>
        {
            // A scene is noted only when it differs from the last one, so many frames in one scene
            // make one entry.
            if (visited.Count == 0 || visited[^1] != game.Scene) visited.Add(game.Scene);
        };
        game.Host.LoadScene(StartScene.SceneName);
        // Start is added by hand because AfterFrame has to wait for a frame; the check against the
        // last entry then keeps it from being listed twice.
        visited.Add(game.Scene);
        game.Host.RunUntil(() => game.Scene == MenuSceneBuilder.SceneName, 30, "the lodge");
        game.Host.RunFrames(3);
        GameObject.FindObjectOfType<Veldaro.Lodge.OpenMapScript>()!.Open();
        game.Host.RunFrames(2);
        Click(game, "Map/Germany");
        // Gives the pop-up a further frame to appear, since the next Click looks its button up by
        // path and fails if it is not there.
        game.Host.Step();
        Click(game, "Map/Germany/PopUp/Start");
        game.Host.RunUntil(() => game.Scene == "Germany", 30, "the ground");
        game.Host.RunFrames(10);
        game.Host.Input.Tap("m");
        game.Host.RunUntil(() => game.Scene == MenuSceneBuilder.SceneName, 30, "the lodge again");
        Assert.Equal(["Start", "Loading", "Menu", "Loading", "Germany", "Loading", "Menu"], visited);
    }

    [Fact]
    public void AtLevelZeroTheLoadingScreenOpensTheTeachingGroundWhateverTheTarget()
    {
        using var game = new GroundHost(level: 0);
        // The stored target names another ground on purpose: level 0 must win over it and lead to
        // Kuwait.
        game.Host.World.Store.SetString(Global.SCENE_TARGET_NAME, "Germany");
        game.Host.LoadScene(StartScene.SceneName);
        game.Host.RunUntil(() => game.Scene == "Kuwait", 30, "the teaching ground");
        game.Host.RunFrames(3);
        Assert.NotNull(GameObject.Find("Terrain"));
    }
}

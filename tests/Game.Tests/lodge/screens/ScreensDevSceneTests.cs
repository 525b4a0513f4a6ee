/*
 * Loads each development scene by its name, "ScreensDev" plus the enum member, and checks after
 * three frames that the object of that screen can be found.
 */
using Veldaro.Engine.Core;
using Veldaro.Game.Tests.Data;
using Veldaro.Game.Tests.Scenes;
using Veldaro.Lodge;
using Veldaro.Scenes;

namespace Veldaro.Game.Tests.Lodge.Screens;

[Collection(DataCollection.Name)]
public class ScreensDevSceneTests
{
    [Theory]
    [InlineData(ScreensDevScene.Screen.Menu, LodgeStartMenu.MenuName)]
    [InlineData(ScreensDevScene.Screen.Info, StartPopup.CanvasName)]
    [InlineData(ScreensDevScene.Screen.Choice, StartPopup.CanvasName + "/Bot")]
    [InlineData(ScreensDevScene.Screen.Rate, LodgeStartMenu.RateName)]
    [InlineData(ScreensDevScene.Screen.Hints, KuwaitHints.CanvasName + "/StalkHint")]
    public void EachDevelopmentSceneOpensItsScreenAlone(ScreensDevScene.Screen screen, string shown)
    {
        using var game = new GroundHost();
        game.Host.LoadScene("ScreensDev" + screen);
        game.Host.RunFrames(3);
        Assert.NotNull(GameObject.Find(shown));
        // Outside the hints scene a TeachScript is expected to be present, and its dialog must
        // stay closed for the screen to count as opened alone.
        if (screen != ScreensDevScene.Screen.Hints) Assert.False(GameObject.FindObjectOfType<TeachScript>()!.dialog!.ActiveSelf);
    }
}

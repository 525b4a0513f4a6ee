using Veldaro.Engine.Platform;

namespace Veldaro.Lodge;

/// <summary>The exit zone: its panel is the start menu (<see cref="LodgeStartMenu"/>); its exit quits the game.</summary>
public class OpenExit : LodgeZone
{
    public GameObject? canvas;

    protected override GameObject? Panel => canvas;

    public void Exit() => Application.Quit();
}

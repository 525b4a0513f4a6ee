using System.Numerics;
using Veldaro.Data;
using Veldaro.Engine.Core;
using Veldaro.Engine.UI;
using Veldaro.Game.Tests.Scenes;
using Veldaro.Lodge;
using Veldaro.Scenes;

namespace Veldaro.Game.Tests.Lodge;

/// <summary>
/// The whole game booted into the lodge ("Start" → "Loading" → "Menu") at a player level, desktop play on; helpers to
/// open a zone, find a map point and click interface objects as a player would.
/// </summary>
public sealed class LodgeHost : IDisposable
{
    public LodgeHost(int level = 2, Action<Engine.Storage.IKeyValueStore>? store = null)
    {
        Game = new GroundHost(level);
        store?.Invoke(Game.Host.World.Store);
        Game.Host.World.Store.SetString(Global.SCENE_TARGET_NAME, MenuSceneBuilder.SceneName);
        Game.Host.LoadScene(StartScene.SceneName);
        Game.Host.RunUntil(() => Game.Scene == MenuSceneBuilder.SceneName, 30, "the lodge");
        Game.Host.RunFrames(2);
    }

    public GroundHost Game { get; }
    public Engine.Hosting.HeadlessHost Host => Game.Host;
    public long Now => Time.UnixSeconds;
    public ScoreManager Money => ScoreManager.instance!;

    public T Zone<T>() where T : LodgeZone => GameObject.FindObjectOfType<T>()!;

    /// <summary>Opens the map as the map zone does and returns the point of <paramref name="ground"/>.</summary>
    public Point OpenMap(string ground)
    {
        Zone<OpenMapScript>().Open();
        Host.RunFrames(2);
        return GameObject.Find($"{LodgeMap.CanvasName}/{ground}")!.GetComponent<Point>()!;
    }

    /// <summary>Sets the money to exactly <paramref name="coins"/>.</summary>
    public void SetMoney(int coins)
    {
        Money.scoreReceived = coins;
        Money.scoreSpend = 0;
    }

    public void Click(string path)
    {
        var rect = ((RectTransform)GameObject.Find(path)!.Transform).GetScreenRect();
        Host.Input.MoveMouseTo(new Vector2(rect.Center.X, Host.World.ScreenHeight - rect.Center.Y));
        Host.Step();
        Host.Input.Click();
        Host.RunFrames(2);
    }

    public void Dispose() => Game.Dispose();
}

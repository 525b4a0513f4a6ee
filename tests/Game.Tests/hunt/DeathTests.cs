/*
 * Follows a player's death from MoveScript.Fade to the return to the lodge. The tests check the
 * fine and the death count in the store, that a second Fade during the first has no effect, and
 * the timing of the darkening. The last test also records the scene after each frame, to prove
 * that the lodge is reached through "Loading".
 */
using Veldaro.Animals.Forest;
using Veldaro.Animals.Forest.Boar;
using Veldaro.Data;
using Veldaro.Engine.Core;
using Veldaro.Engine.UI;
using Veldaro.Game.Tests.Data;
using Veldaro.Hunt;
using Veldaro.Scenes;

namespace Veldaro.Game.Tests.Hunt;

[Collection(DataCollection.Name)]
public class DeathTests
{
    /// <summary>
    /// The fine counts the death in progress: ten times (before + 1), so 0 earlier deaths cost 10
    /// and 2 cost 30.
    /// </summary>
    [Theory]
    [InlineData(0, 10)]
    [InlineData(2, 30)]
    public void ADeathCostsTenTimesTheDeathsSoFar(int before, int fine)
    {
        using var game = new HuntHost().With(2, "France");
        game.Store.SetInt(Global.COUNT_DEATH_PLAYER, before);
        game.BootInto("France");
        // Read after the boot, so the test depends on the difference and not on the starting sum.
        int money = ScoreManager.instance!.GetScore();
        game.Body.Fade();
        Assert.Equal(money - fine, ScoreManager.instance.GetScore());
        Assert.Equal(before + 1, game.Store.GetInt(Global.COUNT_DEATH_PLAYER, 0));
        Assert.True(game.Player.GetComponent<ShotController>()!.isPlayerDeath);
    }

    [Fact]
    public void ADeathDuringADeathDoesNothing()
    {
        using var game = new HuntHost().With(2, "France").BootInto("France");
        int money = ScoreManager.instance!.GetScore();
        game.Body.Fade();
        game.Host.RunSeconds(1);
        var group = game.Body.screenFader!.GetComponent<CanvasGroup>()!;
        float alpha = group.Alpha;
        game.Body.Fade();
        game.Host.Step();
        Assert.Equal(money - 10, ScoreManager.instance.GetScore());
        Assert.Equal(1, game.Store.GetInt(Global.COUNT_DEATH_PLAYER, 0));
        // Alpha grows by 0.25 a second, or about 0.0042 a frame at 60 frames. A restarted fade
        // would fall back from about 0.25, and a second one running alongside would add twice the
        // step.
        Assert.Equal(alpha + 0.25f / 60f, group.Alpha, 4);
    }

    [Fact]
    public void TheScreenDarkensForFourSecondsThenTheLodgeOpensThroughLoading()
    {
        BoarSpawnScript? boar = null;
        var game = new HuntHost().With(2, "France");
        using var _ = game;
        game.OnGround = player =>
        {
            var spawner = new GameObject("BoarSpawn");
            boar = spawner.AddComponent<BoarSpawnScript>();
            PlayerRig.LinkSpawner(player, "boar", spawner);
        };
        game.BootInto("France");
        // The pad and camera are kept in variables because Player is looked up in the active scene
        // and throws once the ground is gone.
        var pad = game.Body.moveController!;
        var camera = game.Camera;
        // Both flags are raised by hand so that the check at the end shows the death sequence
        // clearing them.
        pad.isDead = camera.isDead = true;
        var weapon = game.Player.Transform.GetChild(0).GetChild(0).GameObject;
        game.Body.Fade();
        Assert.False(weapon.ActiveSelf);
        Assert.True(game.Body.IsDead);
        // At 0.25 a second the screen needs four seconds to go dark, so just before that the
        // ground must still be active.
        game.Host.RunSeconds(3.9);
        Assert.Equal("France", game.Scene);
        Assert.False(ScreenFader.fade);
        var scenes = new List<string>();
        game.Host.AfterFrame += () => scenes.Add(game.Scene);
        game.Host.RunUntil(() => game.Scene == "Menu", 30, "the lodge");
        // Distinct keeps the order of first appearance, so this checks the sequence as well as the
        // names: "Loading" first, then "Menu".
        Assert.Equal(["Loading", "Menu"], scenes.Distinct().Where(s => s != "France"));
        Assert.True(ScreenFader.fade);
        Assert.Contains("killed_boar", game.Events);
        Assert.False(pad.isDead || camera.isDead);
        Assert.Equal("Menu", game.Store.GetString(Global.SCENE_TARGET_NAME, ""));
        Assert.NotNull(boar);
    }
}

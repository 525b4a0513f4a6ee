using Veldaro.Data;
using Veldaro.Engine.Hosting;
using Veldaro.Engine.Platform;
using Veldaro.Scenes;

namespace Veldaro.Bench;

/// <summary>Boots a headless game through its own "Start" and "Loading" into a hunting ground, as a player would.</summary>
public static class GroundBoot
{
    /// <param name="herds">Every sized herd of the ground this many times as large (the --herds knob).</param>
    public static HeadlessHost Boot(string ground, int level, int herds = 1)
    {
        GameDataStatics.Reset();
        var host = new HeadlessHost(registerScenes: GameScenes.Register);
        host.World.Platform.SystemFeatures.Add(SystemFeatureNames.DesktopPlay);
        host.World.Store.SetInt(LevelScript.KEY_CURRENT_LEVEL, level);
        host.World.Store.SetString(Global.SCENE_TARGET_NAME, ground);
        if (herds > 1) GroundSpawners.SetHerdScale(host.World, herds);
        host.LoadScene(StartScene.SceneName);
        host.RunUntil(() => host.World.Scenes.Active.Name == ground, 60, ground);
        return host;
    }

    public static void Shutdown(HeadlessHost host)
    {
        host.Dispose();
        GameDataStatics.Reset();
    }
}

/*
 * Boots the game with the desktop's platform services, SQLite store and log file in a temporary
 * folder, and runs it by hand instead of through a headless host. The events the analytics service
 * holds in memory are then compared with the lines in its file. The world has to be current before
 * scenes are registered and loaded, and the file is read only after the world is disposed.
 */
using Veldaro.Data;
using Veldaro.Engine.Core;
using Veldaro.Engine.Hosting;
using Veldaro.Engine.Platform;
using Veldaro.Engine.Storage;
using Veldaro.Game.Tests.Data;
using Veldaro.Scenes;

namespace Veldaro.Game.Tests.Scenes;

[Collection(DataCollection.Name)]
public class DesktopStartTests
{
    [Fact]
    public void AGameStartedLikeTheDesktopsWritesItsUsageEventsToTheDataFolder()
    {
        // A fresh GUID folder for each run keeps a store left by an earlier run from making this
        // player a returning one.
        string root = Path.Combine(Path.GetTempPath(), "veldaro-tests", Guid.NewGuid().ToString("N"));
        string data = Path.Combine(root, "data"), config = Path.Combine(root, "config");
        Directory.CreateDirectory(data);
        GameDataStatics.Reset();
        try
        {
            List<string> sent;
            // Nothing here moves the manual clock on, so every line in the events file must carry
            // this one instant.
            var world = new World(new ManualClock(new DateTime(2026, 1, 2, 3, 4, 5, DateTimeKind.Utc)),
                new SqliteKeyValueStore(Path.Combine(data, UserFolders.StoreFileName)),
                new Logger(Path.Combine(data, UserFolders.LogFileName)), PlatformServices.ForDesktop(config, data), seed: 7);
            using (world)
            {
                world.MakeCurrent();
                GameScenes.Register(world);
                var loop = new GameLoop(world);
                loop.LoadFirstScene(LaunchScene.Choose(world, null, out _));
                var timing = new FrameTiming(0.0, world.TargetFrameRate);
                // A new player's first start ends on the teaching ground.
                for (int frame = 1; frame <= 600 && world.Scenes.Active.Name != "Kuwait"; frame++)
                {
                    world.Input.BeginFrame();
                    timing.Frame(loop, frame / 60.0);
                }
                Assert.Equal("Kuwait", world.Scenes.Active.Name);
                // Copied into a list now, because the comparison happens after the world is gone.
                sent = AnalyticsService.Of(world).Events.Select(e => e.Name).ToList();
                loop.Quit();
                world.Log.Dispose();
            }
            Assert.Contains(sent, name => name.StartsWith(Veldaro.Data.Analytics.MESSAGE_MAP_STARTED, StringComparison.Ordinal));
            var lines = File.ReadAllLines(Path.Combine(data, AnalyticsService.FileName));
            // The event name is the second tab-separated column, after the time stamp; order and
            // count must match too.
            Assert.Equal(sent, lines.Select(line => line.Split('\t')[1]));
            Assert.All(lines, line => Assert.StartsWith("2026-01-02T03:04:05.000Z\t", line));
        }
        finally
        {
            // Runs after a failure too, so that neither the statics nor the current world leak
            // into the next test. A folder that is still locked is left behind rather than failing
            // the test.
            GameDataStatics.Reset();
            World.ResetCurrent();
            try { Directory.Delete(root, recursive: true); } catch (IOException) { }
        }
    }
}

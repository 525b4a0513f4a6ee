/*
 * Runs a small behaviour in a headless host to check that the frame loop commits PlayerPrefs by
 * itself, with no Commit call in the test. Further stores opened on the same file, while the
 * host's own is still open, show what a killed game would leave behind.
 */
using Veldaro.Engine.Core;
using Veldaro.Engine.Hosting;
using Veldaro.Engine.Storage;

namespace Veldaro.Engine.Tests.Storage;

public sealed class StoreInTheFrameTests : IDisposable
{
    private readonly TempFolder _dir = new();
    private string DbPath => _dir.File("progress.db");

    public void Dispose() => _dir.Dispose();

    private sealed class Saver : Behaviour
    {
        private void Update() => PlayerPrefs.SetInt("frames", PlayerPrefs.GetInt("frames") + 1);
        private void OnDestroy() => PlayerPrefs.SetString("left", "lodge");
    }

    [Fact]
    public void WhatAFrameWritesIsOnDiskWhenTheFrameEnds()
    {
        var host = new HeadlessHost(store: new SqliteKeyValueStore(DbPath));
        host.Register("Lodge", _ => new GameObject("saver").AddComponent<Saver>());
        host.Register("Hunt", _ => { });
        host.LoadScene("Lodge");
        host.RunFrames(3);
        // The process "dies" here: the host and its store are never disposed.
        using (var afterKill = new SqliteKeyValueStore(DbPath)) Assert.Equal(3, afterKill.GetInt("frames"));
        SceneManager.LoadScene("Hunt");
        // This step still runs Update in the old scene, taking the count from 3 to 4, then
        // destroys the saver; the write from OnDestroy must reach the disk in the same step.
        host.Step();
        using var afterSwitch = new SqliteKeyValueStore(DbPath);
        Assert.Equal("lodge", afterSwitch.GetString("left"));
        Assert.Equal(4, afterSwitch.GetInt("frames"));
        // The host is never disposed, so the current world is cleared by hand to keep it out of
        // later tests.
        World.ResetCurrent();
    }
}

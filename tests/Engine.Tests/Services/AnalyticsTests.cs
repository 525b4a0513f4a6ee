/*
 * Logs events through the static Analytics class and checks what the current world's
 * AnalyticsService keeps in memory and writes to its data folder. The host's fixed UTC start makes
 * time stamps predictable, and stepping the host triggers the file writes. DataFolder must be set
 * for anything to reach disk.
 */
using Veldaro.Engine.Hosting;
using Veldaro.Engine.Platform;
using Veldaro.Engine.Tests.Storage;

namespace Veldaro.Engine.Tests.Services;

public class AnalyticsTests
{
    [Fact]
    public void EventsAreKeptAndAppendedToTheLocalLogWithTheWorldClock()
    {
        using var temp = new TempFolder();
        using var host = new HeadlessHost(frameRate: 50, utcStart: new DateTime(2026, 3, 4, 5, 6, 7, DateTimeKind.Utc));
        var service = AnalyticsService.Of(host.World);
        service.DataFolder = temp.Path;
        Analytics.LogEvent("goose_1");
        // One simulated second moves the clock from 05:06:07 to 05:06:08 and lets a frame end,
        // which writes the first event. The second event then waits for Quit.
        host.RunSeconds(1);
        Analytics.LogEvent("level_2");
        Assert.Equal(new[] { "goose_1", "level_2" }, service.Events.Select(e => e.Name));
        Assert.Equal(new DateTime(2026, 3, 4, 5, 6, 7, DateTimeKind.Utc), service.Events[0].UtcTime);
        // Written at the end of the frame, and at the latest when the world quits.
        Assert.Equal(["2026-03-04T05:06:07.000Z\tgoose_1"], File.ReadAllLines(temp.File(AnalyticsService.FileName)));
        host.Quit();
        Assert.Equal(
            ["2026-03-04T05:06:07.000Z\tgoose_1", "2026-03-04T05:06:08.000Z\tlevel_2"],
            File.ReadAllLines(temp.File(AnalyticsService.FileName)));
    }

    [Fact]
    public void TheFileIsKeptUnderItsSizeWithOneOlderFile()
    {
        using var temp = new TempFolder();
        using var host = new HeadlessHost(utcStart: new DateTime(2026, 3, 4, 5, 6, 7, DateTimeKind.Utc));
        var service = AnalyticsService.Of(host.World);
        service.DataFolder = temp.Path;
        // Each line is 24 + 1 + 7 + 1 = 33 bytes: three fit under 100.
        service.MaxFileBytes = 100;
        var names = Enumerable.Range(10, 8).Select(i => $"event{i}").ToArray();
        foreach (var name in names)
        {
            Analytics.LogEvent(name);
            host.Step();
        }
        var path = temp.File(AnalyticsService.FileName);
        // Eight events at three per file fill event10-12, event13-15 and event16-17. The second
        // rollover replaces the older file, so the first three names are gone and the old file
        // followed by the current one gives names[3..].
        Assert.Equal(names[3..], File.ReadAllLines(path + AnalyticsService.OldFileSuffix).Concat(File.ReadAllLines(path)).Select(l => l.Split('\t')[1]));
        Assert.All(Directory.GetFiles(temp.Path), f => Assert.InRange(new FileInfo(f).Length, 1, 100));
        Assert.Equal(2, Directory.GetFiles(temp.Path).Length);
    }

    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    public void BlankEventNamesAreIgnored(string name)
    {
        using var host = new HeadlessHost();
        Analytics.LogEvent(name);
        Assert.Empty(AnalyticsService.Of(host.World).Events);
    }

    [Fact]
    public void WithoutAFolderEventsStayInMemory()
    {
        using var host = new HeadlessHost();
        Analytics.LogEvent("start");
        var service = AnalyticsService.Of(host.World);
        Assert.Null(service.FilePath);
        Assert.Single(service.Events);
    }
}

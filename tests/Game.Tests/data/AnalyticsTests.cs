/*
 * Puts a recording service behind Analytics and checks the event names it receives. xUnit builds a
 * new instance for each test, so the constructor installs a fresh recorder and Dispose puts the
 * shared DataServices back.
 */
using Veldaro.Data;
using Veldaro.Engine.Hosting;

namespace Veldaro.Game.Tests.Data;

[Collection(DataCollection.Name)]
public class AnalyticsTests : IDisposable
{
    private sealed class Events : IAnalyticsService
    {
        public List<string> Sent { get; } = new();
        public bool Fail { get; set; }
        public void LogEvent(string name)
        {
            if (Fail) throw new InvalidOperationException("service down");
            Sent.Add(name);
        }
    }

    private readonly Events _events = new();

    public AnalyticsTests() => DataServices.Analytics = _events;

    public void Dispose() => DataServices.Reset();

    [Fact]
    public void EventsGoOutByTheirNames()
    {
        Analytics.SendMessageRateUs(Analytics.MESSAGE_RATE_US_5, 0);
        Analytics.SendMessageRateUs(Analytics.MESSAGE_RATE_US_2, 3);
        Analytics.SendMessagePlayerDead();
        Analytics.SendMessageKillAllGoose();
        Analytics.SendMessageKillAllPheasant();
        Analytics.SendMessageKillAllPartridge();
        Analytics.SendMessage(Analytics.GUN_NAME + "_" + "gun_16");
        Assert.Equal(["rate_us_5_0", "rate_us_2_3", "killed_boar", "goose_0", "pheasant_0", "partridge_0", "gun_name_gun_16"], _events.Sent);
    }

    [Fact]
    public void FailingServiceNeverReachesTheCaller()
    {
        using var host = new HeadlessHost();
        // The recorder now throws. The call must return normally, and the error must show up in
        // the world's log, which is why this test needs a host.
        _events.Fail = true;
        Analytics.SendMessage("inet_on");
        Assert.True(host.World.Log.Contains("service down"));
    }

    /// <summary>
    /// Reflection counts the public string constants, so adding or removing one event name means
    /// changing this number too.
    /// </summary>
    [Fact]
    public void FortyFiveEventNames()
        => Assert.Equal(45, typeof(Analytics).GetFields().Count(f => f.IsLiteral && f.FieldType == typeof(string)));
}

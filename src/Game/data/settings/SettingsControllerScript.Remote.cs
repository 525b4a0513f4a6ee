using System.Globalization;

namespace Veldaro.Data;

public partial class SettingsControllerScript
{
    public const string REMOTE_BALANCE_POSITIVE = "balance_positive";
    public const string REMOTE_ADS_START = "ads_start";
    public const string REMOTE_ADS_RESULTS = "ads_results";
    public const string REMOTE_ADS_LEVEL = "ads_level";
    /// <summary>The text of an event that is not published.</summary>
    public const string NoEvent = "empty";

    /// <summary>The money floor of the result screen.</summary>
    public int balancePositive = -1000;
    public string previous_event = NoEvent;
    public string current_event = NoEvent;
    public string next_event = NoEvent;
    public bool adsStart;
    public bool adsResult;
    /// <summary>The level from which interstitial advertisements show.</summary>
    public long adsLevel = 5;

    /// <summary>The weekday of the current UTC time minus 7 hours: 0 Sunday to 6 Saturday.</summary>
    public int GetDayOfWeek() => (int)(Time.UtcNow - TimeSpan.FromHours(7)).DayOfWeek;

    /// <summary>The remote key of a day's event: "day_" followed by the day number.</summary>
    public string GetKyyByDay(int day) => "day_" + day.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Sets the defaults, fetches and activates; only after a successful fetch are the values read. Until then, and
    /// after a failed fetch, every field keeps its constructor value.
    /// </summary>
    private void StartRemoteConfig()
    {
        try
        {
            var remote = DataServices.RemoteConfig;
            var defaults = new Dictionary<string, object>
            {
                [REMOTE_BALANCE_POSITIVE] = 0, [REMOTE_ADS_START] = false, [REMOTE_ADS_RESULTS] = false, [REMOTE_ADS_LEVEL] = 5,
            };
            remote.SetDefaults(defaults, () => remote.FetchAndActivate(completed =>
            {
                if (completed && remote.LastFetchSucceeded) ReadRemoteValues(remote);
            }));
        }
        catch (Exception e)
        {
            Log.Debug("Remote configuration not reached: " + e.Message);
        }
    }

    /// <summary>Each value is read on its own: a bad one keeps its field and is logged; the others still arrive.</summary>
    internal void ReadRemoteValues(IRemoteConfigService remote)
    {
        Read(remote, REMOTE_ADS_LEVEL, t => adsLevel = RemoteValue.ParseLong(t));
        Read(remote, REMOTE_ADS_RESULTS, t => adsResult = RemoteValue.ParseBool(t));
        Read(remote, REMOTE_ADS_START, t => adsStart = RemoteValue.ParseBool(t));
        Read(remote, REMOTE_BALANCE_POSITIVE, t => balancePositive = RemoteValue.ParseInt(t));
        int d = GetDayOfWeek();
        Read(remote, GetKyyByDay(d == 0 ? 6 : d - 1), t => previous_event = t);
        Read(remote, GetKyyByDay(d), t => current_event = t);
        Read(remote, GetKyyByDay(d == 6 ? 0 : d + 1), t => next_event = t);
        Log.Debug("Current EVENT is " + current_event);
    }

    private static void Read(IRemoteConfigService remote, string key, Action<string> assign)
    {
        try
        {
            if (remote.TryGetValue(key, out var text)) assign(text);
        }
        catch (Exception e)
        {
            Log.Debug($"Remote value \"{key}\" not used: {e.Message}");
        }
    }

    private static void StartAds()
    {
        try
        {
            DataServices.Ads.Initialize(() => { });
        }
        catch (Exception e)
        {
            Log.Debug("Ad service not started: " + e.Message);
        }
    }
}

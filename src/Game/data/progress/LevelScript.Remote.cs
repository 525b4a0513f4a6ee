namespace Veldaro.Data;

public partial class LevelScript
{
    /// <summary>Remote key of the newest published version.</summary>
    public const string REMOTE_VERSION = "version";

    /// <summary>
    /// Sets the default "version" = "0", fetches and activates, and after a successful fetch shows the update notice
    /// when the published version is newer than <see cref="applicationVersion"/>. Fails silently (a debug line).
    /// </summary>
    public void GetRemoteParameters()
    {
        try
        {
            var remote = DataServices.RemoteConfig;
            remote.SetDefaults(new Dictionary<string, object> { [REMOTE_VERSION] = "0" },
                () => remote.FetchAndActivate(completed => OnVersionFetched(remote, completed)));
        }
        catch (Exception e)
        {
            Log.Debug("LevelScript: version check failed: " + e.Message);
        }
    }

    /// <summary>The same as <see cref="GetRemoteParameters"/>.</summary>
    public void getVersionInfo() => GetRemoteParameters();

    private void OnVersionFetched(IRemoteConfigService remote, bool completed)
    {
        if (!completed || !remote.LastFetchSucceeded) return;
        try
        {
            string published = remote.TryGetValue(REMOTE_VERSION, out var text) ? text : "0";
            if (VersionText.IsNewer(published, applicationVersion)) checkStatus = true;
        }
        catch (Exception e)
        {
            Log.Debug("LevelScript: version check failed: " + e.Message);
        }
    }
}

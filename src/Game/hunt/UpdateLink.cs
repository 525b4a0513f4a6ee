using Veldaro.Engine.Platform;

namespace Veldaro.Hunt;

/// <summary>
/// The button of the update notice: opens the page where the new version is got. The address is the settings
/// file's "updateUrl"; while that is empty, the store page ("storeUrl") serves. With neither set nothing opens
/// (the platform logs the empty link).
/// </summary>
public class UpdateLink : Behaviour
{
    /// <summary>Bound to the notice's button. True when the link was handed to the system's opener.</summary>
    public bool ClickLink() => Application.OpenURL(Link());

    /// <summary>The address the button opens, from the running world's settings.</summary>
    public static string Link()
    {
        var settings = World.Current.Platform.Settings;
        return string.IsNullOrWhiteSpace(settings.UpdateUrl) ? settings.StoreUrl : settings.UpdateUrl;
    }
}

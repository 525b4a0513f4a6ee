namespace Veldaro.Engine.Platform;

/// <summary>System features a desktop machine reports through <see cref="Application.HasSystemFeature"/>.</summary>
public static class SystemFeatureNames
{
    /// <summary>The desktop-play feature: the game enables keys, mouse look, mouse fire and a locked cursor.</summary>
    public const string DesktopPlay = "com.google.android.play.feature.HPE_EXPERIENCE";

    /// <summary>The machine is a personal computer.</summary>
    public const string Pc = "android.hardware.type.pc";

    /// <summary>Both, as the desktop reports them when the setting "desktopPlay" is on.</summary>
    public static IReadOnlyList<string> Desktop { get; } = [DesktopPlay, Pc];
}

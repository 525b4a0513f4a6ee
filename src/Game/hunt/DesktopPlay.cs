using Veldaro.Engine.Input;
using Veldaro.Engine.Platform;

namespace Veldaro.Hunt;

/// <summary>
/// The desktop-play feature: keys, mouse look and a locked pointer. Every reader asks the platform anew each time,
/// so a machine that starts or stops reporting it is followed from the next frame.
/// </summary>
public static class DesktopPlay
{
    public const string FEATURE = "com.google.android.play.feature.HPE_EXPERIENCE";

    public static bool IsReported() => Application.HasSystemFeature(FEATURE);

    /// <summary>A panel opened: the pointer is confined to the window and visible (desktop play only).</summary>
    public static void FreePointer()
    {
        if (!IsReported()) return;
        Cursor.LockState = CursorLockMode.Confined;
        Cursor.Visible = true;
    }

    /// <summary>Play resumes: the pointer is locked and hidden (desktop play only).</summary>
    public static void LockPointer()
    {
        if (!IsReported()) return;
        Cursor.LockState = CursorLockMode.Locked;
        Cursor.Visible = false;
    }
}

using Veldaro.Engine.Input;

namespace Veldaro.Hunt;

/// <summary>
/// Whether the desktop's mouse buttons act on the hunt: only on desktop-play machines and only while the pointer is
/// locked, so a click that a menu has freed the pointer for never fires or aims.
/// </summary>
internal static class MouseCapture
{
    public static bool ButtonsPlay() => DesktopPlay.IsReported() && Cursor.LockState == CursorLockMode.Locked;
}

using System.Runtime.InteropServices;

namespace Veldaro.Engine.Raylib.Hosting;

/// <summary>
/// Whether a window can be opened at all. Raylib crashes the process when its window system or OpenGL 3.3 is
/// missing, so the host asks first: on Linux with X11, by connecting to the display (a few tries: a virtual screen
/// that has only just started may drop the first connection) and asking it for GLX and an OpenGL 3.3 core context.
/// </summary>
internal static partial class DisplayCheck
{
    /// <summary>What the window needs on a Debian or Ubuntu machine (as the README says).</summary>
    public const string Packages = "apt-get install -y libgl1 libgl1-mesa-dri libfontconfig1 (and xvfb xauth to run under xvfb-run "
        + "-a -s \"-screen 0 1280x720x24\" on a machine without a display)";

    private const int Tries = 3;

    /// <summary>Null when a window can be tried, else why not and how to get what is missing.</summary>
    public static string? Problem()
    {
        if (!OperatingSystem.IsLinux()) return null;
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display))
        {
            return string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))
                ? "no display (DISPLAY is not set); on a machine without one run the game under xvfb-run: " + Packages
                : null;
        }
        try
        {
            var connection = IntPtr.Zero;
            for (int attempt = 1; attempt <= Tries && connection == IntPtr.Zero; attempt++)
            {
                connection = XOpenDisplay(IntPtr.Zero);
                // Before the window exists a host may wait: a virtual screen can refuse its first connections.
#pragma warning disable RS0030
                if (connection == IntPtr.Zero && attempt < Tries) Thread.Sleep(200 * attempt);
#pragma warning restore RS0030
            }
            if (connection == IntPtr.Zero) return $"cannot connect to the display {display}";
            try
            {
                return GlxProbe.Problem(connection) is { } missing
                    ? $"{missing} on the display {display}; the game needs OpenGL 3.3, which Mesa's software renderer provides: {Packages}"
                    : null;
            }
            finally
            {
                _ = XCloseDisplay(connection);
            }
        }
        catch (DllNotFoundException e)
        {
            return $"a library of the window system is missing ({e.Message}); {Packages}";
        }
        catch (EntryPointNotFoundException)
        {
            return null; // an X or GL library of another shape: let the window system answer
        }
    }

    [LibraryImport("libX11.so.6")]
    private static partial IntPtr XOpenDisplay(IntPtr name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);
}

using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Veldaro.Engine.Platform;

/// <summary>
/// The operating system's link opener: <c>xdg-open</c> on Linux, <c>open</c> on macOS, the shell's open verb on Windows.
/// The link is always passed as one argument (never through a shell string), so no character in it can run a command.
/// Only the start is checked: the opener's own result arrives later and is not waited for.
/// </summary>
public sealed class OsUrlOpener : IUrlOpener
{
    public void Open(string url)
    {
        using var process = Process.Start(StartInfo(url));
        // Windows may hand the link to a running program and return no process: that is a success.
    }

    internal static ProcessStartInfo StartInfo(string url)
    {
        if (OperatingSystem.IsWindows())
            // ShellExecute with the link as the file: the shell's association for the scheme opens it.
            return new ProcessStartInfo(url) { UseShellExecute = true };
        var opener = RuntimeInformation.IsOSPlatform(OSPlatform.OSX) ? "open" : "xdg-open";
        var info = new ProcessStartInfo(opener) { UseShellExecute = false };
        info.ArgumentList.Add(url);
        return info;
    }
}

using System.Runtime.InteropServices;

namespace Veldaro.Engine.Raylib.Audio;

/// <summary>
/// Runs a native call with the process's stdout and stderr pointed at /dev/null, so a machine without sound does
/// not print a page of ALSA and Raylib complaints when the device is opened; the caller logs one line instead.
/// Linux and macOS only; elsewhere the call just runs.
/// </summary>
internal static partial class QuietNativeOutput
{
    private const int OWronly = 1;

    public static void Run(Action call)
    {
        if (!(OperatingSystem.IsLinux() || OperatingSystem.IsMacOS()))
        {
            call();
            return;
        }
        int devNull = -1, savedOut = -1, savedErr = -1;
        try
        {
            Console.Out.Flush();
            Console.Error.Flush();
            devNull = open("/dev/null", OWronly);
            if (devNull >= 0)
            {
                savedOut = dup(1);
                savedErr = dup(2);
                dup2(devNull, 1);
                dup2(devNull, 2);
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { devNull = -1; }

        try { call(); }
        finally
        {
            if (devNull >= 0)
            {
                fflush(IntPtr.Zero);
                if (savedOut >= 0) { dup2(savedOut, 1); close(savedOut); }
                if (savedErr >= 0) { dup2(savedErr, 2); close(savedErr); }
                close(devNull);
            }
        }
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);

    [LibraryImport("libc")]
    private static partial int dup(int fd);

    [LibraryImport("libc")]
    private static partial int dup2(int fd, int fd2);

    [LibraryImport("libc")]
    private static partial int close(int fd);

    [LibraryImport("libc")]
    private static partial int fflush(IntPtr stream);
}

using System.Runtime.InteropServices;

namespace Veldaro.Engine.Raylib.Hosting;

/// <summary>
/// Mesa's GL thread: with it the driver's side of every GL call (on the software renderer: all vertex work and the
/// sorting of triangles into screen tiles) runs on a thread of the driver's own, so the game's thread only queues the
/// calls. Asked for before the window opens; a player's own <c>mesa_glthread</c> setting is left as it is.
/// </summary>
internal static partial class GlThread
{
    public const string Variable = "mesa_glthread";

    /// <summary>Asks for the GL thread for the context about to be made (the driver reads the process's own
    /// environment, which .NET's environment calls do not change).</summary>
    public static void Ask()
    {
        if (Environment.GetEnvironmentVariable(Variable) is { } own)
        {
            Active = own is "true" or "1" or "yes";
            return;
        }
        try
        {
            setenv(Variable, "true", 0);
            Active = true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { }
    }

    /// <summary>Whether the GL thread was asked for. A GL call that must answer at once (a new buffer's name) then
    /// waits for the driver to work through everything queued before it.</summary>
    public static bool Active { get; private set; }

    /// <summary>Hands everything queued so far to the rasteriser without waiting for it; false when there is no GL
    /// library to call (the caller then presents at once).</summary>
    public static bool Flush()
    {
        try
        {
            glFlush();
            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int setenv(string name, string value, int overwrite);

    [LibraryImport("libGL.so.1")]
    private static partial void glFlush();
}

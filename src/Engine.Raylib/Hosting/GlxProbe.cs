/*
 * Tries out, on an X connection that the caller has opened and still closes itself, the same kind
 * of OpenGL context the window will need. Problem goes from the cheapest question to the dearest:
 * GLX extension, frame buffer configuration, context creation, then the version text read with the
 * context current. The first failure returns a message that DisplayCheck builds into its own.
 * While it runs, OnXError replaces the process-wide X error handler and counts into _xErrors, and
 * the previous handler is put back on the way out.
 */
using System.Runtime.InteropServices;

namespace Veldaro.Engine.Raylib.Hosting;

/// <summary>
/// Asks an open X display whether the window library will find what it needs: the GLX extension and an OpenGL 3.3
/// core context (the window library asks for exactly that and crashes the process when it is refused). The context is
/// made on a small off-screen buffer and thrown away at once. X errors raised meanwhile are caught, not fatal.
/// </summary>
internal static unsafe partial class GlxProbe
{
    private const string X11 = "libX11.so.6", Gl = "libGL.so.1";
    private const int GlxRenderType = 0x8011, GlxRgbaBit = 1, GlxDrawableType = 0x8010, GlxPbufferBit = 4;
    private const int GlxPbufferWidth = 0x8041, GlxPbufferHeight = 0x8040;
    private const int ContextMajor = 0x2091, ContextMinor = 0x2092, ContextProfile = 0x9126, CoreProfileBit = 1;
    private const uint GlVersion = 0x1F02;

    /// <summary>
    /// Reset at the start of each probe; per thread, so it counts only errors that Xlib delivers on
    /// the probing thread.
    /// </summary>
    [ThreadStatic] private static int _xErrors;

    /// <summary>Null when an OpenGL 3.3 core context can be made on the display, else what is missing.</summary>
    public static string? Problem(IntPtr display)
    {
        if (glXQueryExtension(display, out _, out _) == 0) return "the display has no GLX (OpenGL for X)";
        var previous = XSetErrorHandler(&OnXError);
        _xErrors = 0;
        try
        {
            // GLX attribute lists are name and value pairs closed by a 0; without the closing 0
            // the library would read on past the array.
            int* fbAttribs = stackalloc int[] { GlxRenderType, GlxRgbaBit, GlxDrawableType, GlxPbufferBit, 0 };
            var configs = glXChooseFBConfig(display, XDefaultScreen(display), fbAttribs, out int count);
            if (configs == null || count == 0) return "the display offers no OpenGL frame buffer configuration";
            var config = configs[0];
            // Frees only the array that held the handles; the handle copied out of it stays valid.
            XFree(configs);
            var create = (delegate* unmanaged<IntPtr, IntPtr, IntPtr, int, int*, IntPtr>)glXGetProcAddressARB("glXCreateContextAttribsARB");
            if (create == null) return "the display's GLX cannot make versioned OpenGL contexts (OpenGL below 3.3)";
            int* contextAttribs = stackalloc int[] { ContextMajor, 3, ContextMinor, 3, ContextProfile, CoreProfileBit, 0 };
            var context = create(display, config, IntPtr.Zero, 1, contextAttribs);
            // X requests are queued and their errors come back later, so this round trip is needed
            // before _xErrors can tell whether the creation was refused.
            XSync(display, 0);
            if (context == IntPtr.Zero || _xErrors > 0)
            {
                if (context != IntPtr.Zero) glXDestroyContext(display, context);
                return "the display's OpenGL has no 3.3 core profile (OpenGL below 3.3)";
            }
            // Stays null when the buffer cannot be made or the context cannot be made current; the
            // probe then reports no problem, since the 3.3 context itself was created.
            string? version = null;
            int* bufferAttribs = stackalloc int[] { GlxPbufferWidth, 16, GlxPbufferHeight, 16, 0 };
            var buffer = glXCreatePbuffer(display, config, bufferAttribs);
            if (buffer != 0 && glXMakeContextCurrent(display, buffer, buffer, context) != 0)
            {
                // Copied into a managed string while the context is current, as the text belongs
                // to the driver.
                version = Marshal.PtrToStringUTF8(glGetString(GlVersion));
                glXMakeContextCurrent(display, 0, 0, IntPtr.Zero);
            }
            if (buffer != 0) glXDestroyPbuffer(display, buffer);
            glXDestroyContext(display, context);
            // Brings in errors from the clean-up while OnXError is still installed; after the
            // finally block they would reach the previous handler.
            XSync(display, 0);
            return version != null && !AtLeast33(version) ? $"the display's OpenGL is {version}, below 3.3" : null;
        }
        finally
        {
            XSetErrorHandler(previous);
        }
    }

    /// <summary>Whether a GL_VERSION text ("4.5 (Core Profile) Mesa 24.2.8") names 3.3 or later.</summary>
    internal static bool AtLeast33(string version)
    {
        // "4.5 (Core Profile) Mesa 24.2.8" is cut to "4.5" and gives 4 and 5, so true; "3.2.0"
        // gives 3 and 2, so false. Text that does not start with a number, such as "OpenGL ES
        // 3.2", is false too.
        var parts = version.Split(' ', 2)[0].Split('.');
        return parts.Length >= 2 && int.TryParse(parts[0], out int major) && int.TryParse(parts[1], out int minor)
            && (major > 3 || (major == 3 && minor >= 3));
    }

    /// <summary>
    /// Called by Xlib from native code, so no exception may leave it. Returning lets the program go
    /// on, where Xlib's default handler would end the process.
    /// </summary>
    [UnmanagedCallersOnly]
    private static int OnXError(IntPtr display, IntPtr error)
    {
        _xErrors++;
        return 0;
    }

    [LibraryImport(X11)] private static partial IntPtr XSetErrorHandler(delegate* unmanaged<IntPtr, IntPtr, int> handler);
    /// <summary>
    /// Takes back the pointer the other overload returned, so the earlier handler can be restored
    /// without knowing its type.
    /// </summary>
    [LibraryImport(X11)] private static partial IntPtr XSetErrorHandler(IntPtr handler);
    [LibraryImport(X11)] private static partial int XDefaultScreen(IntPtr display);
    [LibraryImport(X11)] private static partial int XSync(IntPtr display, int discard);
    [LibraryImport(X11)] private static partial int XFree(void* data);
    [LibraryImport(Gl)] private static partial int glXQueryExtension(IntPtr display, out int errorBase, out int eventBase);
    [LibraryImport(Gl)] private static partial IntPtr* glXChooseFBConfig(IntPtr display, int screen, int* attributes, out int count);
    [LibraryImport(Gl, StringMarshalling = StringMarshalling.Utf8)] private static partial IntPtr glXGetProcAddressARB(string name);
    [LibraryImport(Gl)] private static partial nuint glXCreatePbuffer(IntPtr display, IntPtr config, int* attributes);
    [LibraryImport(Gl)] private static partial void glXDestroyPbuffer(IntPtr display, nuint buffer);
    [LibraryImport(Gl)] private static partial int glXMakeContextCurrent(IntPtr display, nuint draw, nuint read, IntPtr context);
    [LibraryImport(Gl)] private static partial void glXDestroyContext(IntPtr display, IntPtr context);
    [LibraryImport(Gl)] private static partial IntPtr glGetString(uint name);
}

using Raylib_cs;
using Veldaro.Engine.Core;
using static Raylib_cs.Raylib;

namespace Veldaro.Engine.Raylib.Rendering;

/// <summary>Saves what has been drawn this frame as a PNG, and counts the colours of a picture file.</summary>
public static class ScreenCapture
{
    /// <summary>
    /// Saves the back buffer. Call after the frame's drawing and before EndDrawing (after the swap the back buffer's
    /// content is undefined). Raylib's own screenshot keeps only the file name, so this reads the pixels itself.
    /// False (logged) when the picture cannot be written, its folder cannot be made included.
    /// </summary>
    public static bool Save(string path)
    {
        Rlgl.DrawRenderBatchActive();
        string full;
        try
        {
            full = Path.GetFullPath(path);
            var folder = Path.GetDirectoryName(full);
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.Error($"Screenshot {path} could not be saved: {e.Message}");
            return false;
        }
        var image = LoadImageFromScreen();
        try { return ExportImage(image, full); }
        finally { UnloadImage(image); }
    }

    /// <summary>The number of different RGBA colours in a picture file, or -1 when it cannot be read. Needs no window.</summary>
    public static unsafe int CountColors(string path)
    {
        if (!File.Exists(path)) return -1;
        var image = LoadImage(path);
        if (image.Data == null) return -1;
        try
        {
            var colors = LoadImageColors(image);
            try
            {
                var seen = new HashSet<int>();
                int n = image.Width * image.Height;
                for (int i = 0; i < n; i++)
                {
                    var c = colors[i];
                    seen.Add(c.R | c.G << 8 | c.B << 16 | c.A << 24);
                }
                return seen.Count;
            }
            finally { UnloadImageColors(colors); }
        }
        finally { UnloadImage(image); }
    }
}

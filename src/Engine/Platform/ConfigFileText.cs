namespace Veldaro.Engine.Platform;

/// <summary>
/// Reads a player-editable configuration file (the settings, the remote configuration) with a size limit: such files
/// are a few hundred bytes, and one of hundreds of megabytes would cost the start its memory or abort it.
/// </summary>
public static class ConfigFileText
{
    /// <summary>Files above this many bytes are refused and left as they are.</summary>
    public const long MaxBytes = 1024 * 1024;

    /// <summary>The file's text, or null with <paramref name="problem"/> saying why not (too large, unreadable).
    /// A missing file is null without a problem.</summary>
    public static string? Read(string path, out string? problem)
    {
        problem = null;
        try
        {
            var info = new FileInfo(path);
            if (!info.Exists) return null;
            if (info.Length > MaxBytes)
            {
                problem = $"it is {info.Length} bytes, more than the {MaxBytes} a configuration file may have";
                return null;
            }
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            // The length is checked again while reading: the file may grow between the look and the read.
            var buffer = new byte[MaxBytes + 1];
            int total = 0, read;
            while (total < buffer.Length && (read = stream.Read(buffer, total, buffer.Length - total)) > 0) total += read;
            if (total > MaxBytes)
            {
                problem = $"it is more than the {MaxBytes} bytes a configuration file may have";
                return null;
            }
            return new System.Text.UTF8Encoding(false).GetString(buffer, 0, total).TrimStart('\uFEFF');
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = e.Message;
            return null;
        }
    }
}

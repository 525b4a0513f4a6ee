namespace Veldaro.Engine.Core;

public enum LogLevel { Debug, Info, Warning, Error }

/// <summary>
/// The world's log: every line goes to the console (from Info up, or Debug when verbose), to an optional log file,
/// and to the in-memory list tests read. Lines may come from more than one thread (the desktop host opens its window
/// while the save is read); each is written whole.
/// </summary>
public sealed class Logger : IDisposable
{
    private readonly StreamWriter? _file;
    private readonly List<(LogLevel Level, string Text)> _lines = new();

    public bool EchoToConsole { get; set; }
    public bool Verbose { get; set; }
    /// <summary>Lines kept in memory (the last 5000).</summary>
    public IReadOnlyList<(LogLevel Level, string Text)> Lines => _lines;
    /// <summary>Exceptions thrown by behaviours and receivers, kept for tests.</summary>
    public List<Exception> Exceptions { get; } = new();

    public Logger(string? filePath = null, bool echoToConsole = false)
    {
        EchoToConsole = echoToConsole;
        if (filePath != null)
        {
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(filePath)!);
                _file = new StreamWriter(filePath, append: false) { AutoFlush = true };
            }
            catch (Exception e)
            {
                Console.Error.WriteLine($"[log] cannot open log file {filePath}: {e.Message}");
            }
        }
    }

    public void Write(LogLevel level, string text)
    {
        var line = $"[{level.ToString().ToLowerInvariant()}] {text}";
        lock (_lines)
        {
            if (_lines.Count >= 5000) _lines.RemoveRange(0, 1000);
            _lines.Add((level, text));
            if (EchoToConsole && (level >= LogLevel.Info || Verbose))
            {
                if (level >= LogLevel.Warning) Console.Error.WriteLine(line); else Console.WriteLine(line);
            }
            _file?.WriteLine(line);
        }
    }

    public bool Contains(string fragment) => _lines.Any(l => l.Text.Contains(fragment, StringComparison.Ordinal));

    public void Dispose()
    {
        lock (_lines) _file?.Dispose();
    }
}

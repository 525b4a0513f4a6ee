/*
 * Each level method and Exception ends in the private Write, which looks up the current world on
 * each call and hands the line to its Logger.
 */
namespace Veldaro.Engine.Core;

/// <summary>Writes to the running world's log (or the console when no world runs).</summary>
public static class Log
{
    public static void Debug(string text) => Write(LogLevel.Debug, text);
    public static void Info(string text) => Write(LogLevel.Info, text);
    public static void Warning(string text) => Write(LogLevel.Warning, text);
    public static void Error(string text) => Write(LogLevel.Error, text);

    public static void Exception(Exception e, string context)
    {
        var w = World.CurrentOrNull;
        // Keeps the exception object itself; with no world running, only the text below is
        // written.
        w?.Log.Exceptions.Add(e);
        Write(LogLevel.Error, $"{context}: {e.GetType().Name}: {e.Message}\n{e.StackTrace}");
    }

    private static void Write(LogLevel level, string text)
    {
        var w = World.CurrentOrNull;
        // Without a world, Debug lines are dropped.
        if (w != null) w.Log.Write(level, text);
        else if (level >= LogLevel.Info) Console.Error.WriteLine($"[{level.ToString().ToLowerInvariant()}] {text}");
    }
}

using System.Globalization;

namespace Veldaro.Scenes;

/// <summary>The command line of the desktop game. Reading it checks every option and changes nothing; what it asks
/// of the world (the level, the first scene) is stored by <see cref="LaunchScene.Prepare"/> after that has checked it too.</summary>
public sealed class LaunchOptions
{
    public int Frames { get; private set; }
    public string? Screenshot { get; private set; }
    public string? Scene { get; private set; }
    /// <summary>Store this player level before the first scene runs (development: grounds above level 0 open).</summary>
    public int? Level { get; private set; }
    /// <summary>Every sized herd of a ground this many times as large (development: the cost of an animal).</summary>
    public int Herds { get; private set; } = 1;
    /// <summary>The most the herds can be multiplied by.</summary>
    public const int MaxHerds = 16;
    /// <summary>Frames back to back, without waiting for the frame rate (development benchmarks).</summary>
    public bool Unpaced { get; private set; }
    public int Width { get; private set; } = 1280;
    public int Height { get; private set; } = 720;
    /// <summary>Only count the colours of this picture and print the number (no window).</summary>
    public string? CountColors { get; private set; }
    /// <summary>Write the draws of the last frame to this file (development: the raw-frame benchmark); needs --frames.</summary>
    public string? DumpFrame { get; private set; }
    public bool Help { get; private set; }

    /// <summary>The largest window the game opens (an 8K screen).</summary>
    public const int MaxWidth = 7680, MaxHeight = 4320;

    public const string Usage = """
        Usage: Veldaro [options]
          --frames N          quit after N frames and print one line of frame-time statistics
          --screenshot PATH   save the last frame as a PNG picture
          --scene NAME        open the scene NAME first (development and screenshots)
          --level N           store N as the player's level first (at level 0 the teaching ground always opens)
          --herds N           build every herd of a ground N times as large (1 to 16; development benchmarks)
          --unpaced           run frames back to back without waiting for the frame rate (benchmarks)
          --width W --height H  window size in pixels (default 1280 x 720, at most 7680 x 4320)
          --dump-frame PATH   with --frames: write the last frame's draws to PATH (development benchmarks)
          --count-colors PATH print the number of different colours in a picture and exit
          --help              this text
        """;

    /// <summary>Reads the arguments; throws <see cref="ArgumentException"/> with a message for the user.</summary>
    public static LaunchOptions Parse(IReadOnlyList<string> args)
    {
        var o = new LaunchOptions();
        for (int i = 0; i < args.Count; i++)
        {
            string Value() => i + 1 < args.Count ? args[++i] : throw new ArgumentException($"{args[i]} needs a value");
            int Number(int min, int max = int.MaxValue) =>
                int.TryParse(Value(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) && n >= min && n <= max
                    ? n
                    : throw new ArgumentException(max == int.MaxValue
                        ? $"{args[i - 1]} needs a whole number of at least {min}"
                        : $"{args[i - 1]} needs a whole number from {min} to {max}");
            switch (args[i])
            {
                case "--frames": o.Frames = Number(1); break;
                case "--screenshot": o.Screenshot = Value(); break;
                case "--scene": o.Scene = Value(); break;
                case "--level": o.Level = Number(0); break;
                case "--herds": o.Herds = Number(1, MaxHerds); break;
                case "--unpaced": o.Unpaced = true; break;
                case "--width": o.Width = Number(160, MaxWidth); break;
                case "--height": o.Height = Number(120, MaxHeight); break;
                case "--count-colors": o.CountColors = Value(); break;
                case "--dump-frame": o.DumpFrame = Value(); break;
                case "--help" or "-h": o.Help = true; break;
                default: throw new ArgumentException($"unknown option {args[i]}");
            }
        }
        if (o.DumpFrame != null && o.Frames == 0) throw new ArgumentException("--dump-frame needs --frames (it writes the last frame)");
        return o;
    }
}

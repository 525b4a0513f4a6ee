using System.Globalization;

namespace Veldaro.Engine.Raylib.Hosting;

/// <summary>
/// Where a frame's time went, for a frame-limited run's log: before the drawing (input, physics, Update, routines,
/// LateUpdate); the buffer swap that shows the frame before (it waits for the driver to finish drawing it); reading
/// the scene for drawing; handing the draws to the driver; and the end of the frame after them.
/// </summary>
public sealed class FrameParts(int capacity)
{
    private readonly FrameTimes _update = new(capacity), _swap = new(capacity), _extract = new(capacity),
        _draw = new(capacity), _end = new(capacity);

    /// <summary>One frame's marks, in seconds of the host's clock, in the order of the parts.</summary>
    public void Add(double start, double drawStart, double swapped, double extracted, double drawn, double end)
    {
        _update.Add((drawStart - start) * 1000.0);
        _swap.Add((swapped - drawStart) * 1000.0);
        _extract.Add((extracted - swapped) * 1000.0);
        _draw.Add((drawn - extracted) * 1000.0);
        _end.Add((end - drawn) * 1000.0);
    }

    public string MediansLine => string.Create(CultureInfo.InvariantCulture,
        $"frame parts (medians): update {_update.Median:0.00} ms, swap {_swap.Median:0.00} ms, extract {_extract.Median:0.00} ms, draw {_draw.Median:0.00} ms, end {_end.Median:0.00} ms");
}

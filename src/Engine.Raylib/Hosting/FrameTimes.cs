namespace Veldaro.Engine.Raylib.Hosting;

/// <summary>Frame times of a run (the work of each frame, without the wait for the frame rate), for the statistics line.</summary>
public sealed class FrameTimes
{
    private double[] _ms;

    public FrameTimes(int capacity = 4096) { _ms = new double[Math.Max(16, capacity)]; }

    public int Count { get; private set; }

    public void Add(double milliseconds)
    {
        if (Count == _ms.Length) Array.Resize(ref _ms, _ms.Length * 2);
        _ms[Count++] = milliseconds;
    }

    public double Median => Percentile(50);

    /// <summary>The nearest-rank percentile (0 when nothing was recorded).</summary>
    public double Percentile(double p)
    {
        if (Count == 0) return 0;
        var sorted = _ms.AsSpan(0, Count).ToArray();
        Array.Sort(sorted);
        int rank = (int)Math.Ceiling(p / 100.0 * sorted.Length);
        return sorted[Math.Clamp(rank - 1, 0, sorted.Length - 1)];
    }
}

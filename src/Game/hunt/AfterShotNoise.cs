namespace Veldaro.Hunt;

/// <summary>
/// The player's after-shot loudness, as if every hit test of a firearm started its own timer: the factor is 1 at
/// once, 2 half a second later and 1 again two seconds after that. The timers of one shot overlap, and a timer
/// started later wins in a frame where several act, so the factor is 2 from 0.5 s after the first hit test until the
/// last timers run out. Kept as a queue of start times (one per frame at most) instead of one routine per ray, so a
/// traced segment allocates nothing.
/// </summary>
internal sealed class AfterShotNoise
{
    public const double LoudAfter = 0.5;
    public const double QuietAfter = 2.5;
    private const double Epsilon = 1e-9;

    private double[] _starts = new double[256];
    private int _first;   // oldest start whose "quiet again" is still due
    private int _loudAt;  // offset from _first of the oldest start whose "loud" is still due
    private int _count;

    /// <summary>Timers still running.</summary>
    public int Pending => _count;

    /// <summary>A hit test now: the caller sets the factor to 1 at once; the timer's later steps are queued.</summary>
    public void Start(double now)
    {
        if (_count > 0 && _starts[(_first + _count - 1) % _starts.Length] >= now) return;
        if (_count == _starts.Length) Grow();
        _starts[(_first + _count) % _starts.Length] = now;
        _count++;
    }

    /// <summary>The factor that the timers due by <paramref name="now"/> leave (2 or 1), or 0 when none acts.</summary>
    public int Advance(double now)
    {
        bool loud = false, quiet = false;
        while (_loudAt < _count && _starts[(_first + _loudAt) % _starts.Length] + LoudAfter <= now + Epsilon)
        {
            _loudAt++;
            loud = true;
        }
        while (_count > 0 && _loudAt > 0 && _starts[_first] + QuietAfter <= now + Epsilon)
        {
            _first = (_first + 1) % _starts.Length;
            _count--;
            _loudAt--;
            quiet = true;
        }
        return loud ? 2 : quiet ? 1 : 0;
    }

    /// <summary>Every timer stops (the player's death).</summary>
    public void Clear()
    {
        _first = _loudAt = _count = 0;
    }

    private void Grow()
    {
        var bigger = new double[_starts.Length * 2];
        for (int i = 0; i < _count; i++) bigger[i] = _starts[(_first + i) % _starts.Length];
        _starts = bigger;
        _first = 0;
    }
}

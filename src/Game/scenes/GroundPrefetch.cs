namespace Veldaro.Scenes;

/// <summary>
/// A ground's land made ahead on worker threads, for the scene builder to take when it builds that ground: the
/// loading screen starts it for the ground it is about to open, so the land is being made while the screen shows and
/// the old scene is torn down. One land at a time; a land that does not fit the row as it is built then (another
/// ground, other spawner builders) is dropped, and the builder makes its own.
/// </summary>
public static class GroundPrefetch
{
    private static readonly object Gate = new();
    private static Task<GroundLand>? _pending;
    private static GroundRow? _row;

    /// <summary>Starts making the land of the ground named <paramref name="scene"/>, unless it is no ground or is already being made.</summary>
    public static void Start(string scene)
    {
        if (GroundTable.Find(scene) is not { } row) return;
        var placed = GroundLand.PlacedSpecies(row);
        lock (Gate)
        {
            if (_row == row) return;
            _row = row;
            _pending = Task.Run(() => GroundLand.Make(row, placed));
        }
    }

    /// <summary>
    /// The land made ahead for <paramref name="row"/> (waiting for it to be done), or null when none fits: nothing was
    /// started for it, or it was made for other spawner builders, or making it failed (logged). Forgets it either way.
    /// </summary>
    public static GroundLand? Take(GroundRow row, IReadOnlySet<string> placed)
    {
        Task<GroundLand>? pending;
        lock (Gate)
        {
            pending = _row == row ? _pending : null;
            _pending = null;
            _row = null;
        }
        if (pending == null) return null;
        try
        {
            var land = pending.GetAwaiter().GetResult();
            return land.Fits(row, placed) ? land : null;
        }
        catch (Exception e)
        {
            Log.Warning($"The land of {row.Name} made ahead failed ({e.Message}); it is made again");
            return null;
        }
    }
}

namespace Veldaro.Hunt;

/// <summary>
/// What a ground tells the player's rig: its scene name, and whether it has geese (the decoy control then calls them;
/// the goose spawner is linked afterwards with <c>PlayerRig.LinkSpawner</c>).
/// </summary>
public sealed class PlayerRigOptions
{
    /// <summary>The ground's scene name (analytics and the minimap use it).</summary>
    public string Ground { get; init; } = "";
    /// <summary>The ground has a goose spawner and a decoy field.</summary>
    public bool HasGeese { get; init; }
    /// <summary>The shooting range: no vehicle is placed there.</summary>
    public bool IsRange { get; init; }
    /// <summary>The body's base speed in m/s on foot (the pad's run is 1.5 times it).</summary>
    public float WalkSpeed { get; init; } = 4f;
    /// <summary>The minimap's distance: the small map shows 4 × it across (a ground of 1 km whole at the 250 of the
    /// hunting grounds; the range, a quarter of a kilometre, takes a quarter of it).</summary>
    public float MiniMapDistance { get; init; } = 250f;
}

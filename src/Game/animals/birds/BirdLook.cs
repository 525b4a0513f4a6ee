using Veldaro.Engine.Rendering;

namespace Veldaro.Animals.Birds;

/// <summary>The tail a bird figure carries.</summary>
public enum BirdTail
{
    /// <summary>A short wedge (songbirds, partridges, grouse).</summary>
    Short,
    /// <summary>A broad rounded fan, raised (the turkey's display, the capercaillie's).</summary>
    Fan,
    /// <summary>A long narrow tail trailing behind (the pheasant).</summary>
    Long,
    /// <summary>Two outer feathers curling out to the sides (the black grouse).</summary>
    Lyre,
}

/// <summary>
/// What tells one bird figure from another: its length from breast to rump, its colours, its build (legs, neck,
/// plumpness, wing length, all as shares of the length) and its marks (a red wattle, a pale collar, a head of its own
/// colour). <see cref="BirdFigure"/> turns it into the figure's parts; <see cref="Centred"/> puts the body's centre at
/// the object's origin (the flock birds, whose body floats at the perch) instead of the feet.
/// </summary>
public sealed record BirdLook(string Name, float Length, Color Body, Color Breast, Color Wing, Color Beak)
{
    public Color Legs { get; init; } = new(0.55f, 0.45f, 0.3f);
    public Color? Head { get; init; }
    public Color? TailColor { get; init; }
    public Color? Wattle { get; init; }
    public Color? Collar { get; init; }
    /// <summary>A pale bar across the folded wing (the black grouse's).</summary>
    public Color? WingBar { get; init; }
    public BirdTail Tail { get; init; } = BirdTail.Short;
    public float TailLength { get; init; } = 0.35f;
    public float Leg { get; init; } = 0.3f;
    public float Neck { get; init; } = 0.2f;
    public float Plump { get; init; } = 0.6f;
    public float WingLength { get; init; } = 0.75f;
    public bool Centred { get; init; }
    /// <summary>A broad flat bill as long as the head (the duck's) instead of a short pointed one.</summary>
    public bool FlatBill { get; init; }
}

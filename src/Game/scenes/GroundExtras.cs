namespace Veldaro.Scenes;

/// <summary>Adds a ground's own scenery objects while its scene is built, after the player and the spawners.</summary>
public delegate void GroundExtra(GroundSite site);

/// <summary>
/// The builders of what one ground holds beyond every ground's land, player and spawners, by ground name: the
/// extension point through which the game's other parts put their scenery on a ground (the teaching ground's bird of
/// prey, boards and hints). <see cref="Register"/> adds or replaces one at run time (tests, tools) until <see cref="Reset"/>.
/// </summary>
public static class GroundExtras
{
    private static readonly Dictionary<string, GroundExtra> Builtin = new(StringComparer.Ordinal)
    {
        ["Kuwait"] = site =>
        {
            Hunt.Walkers.TeachingGroundWalkers.Build(site);
            Lodge.KuwaitHints.Build();
        },
    };

    private static readonly Dictionary<string, GroundExtra> Overrides = new(StringComparer.Ordinal);

    public static void Register(string ground, GroundExtra build) => Overrides[ground] = build;

    public static void Reset() => Overrides.Clear();

    public static bool TryGet(string ground, out GroundExtra build) =>
        Overrides.TryGetValue(ground, out build!) || Builtin.TryGetValue(ground, out build!);

    internal static void BuildAll(GroundSite site)
    {
        if (TryGet(site.Row.Name, out var build)) build(site);
    }
}

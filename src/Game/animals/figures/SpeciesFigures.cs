namespace Veldaro.Animals.Figures;

/// <summary>The figure design of a species' male or female template, made once from its profile and shared.</summary>
public static class SpeciesFigures
{
    private static readonly Dictionary<(string, bool), FigureDesign> Made = new();

    /// <summary>The (shared) design; throws for a species that has no figure.</summary>
    public static FigureDesign For(SpeciesProfile species, bool male)
    {
        var design = species.Figure ?? throw new ArgumentException($"the species \"{species.Name}\" has no figure", nameof(species));
        lock (Made)
        {
            if (!Made.TryGetValue((species.Name, male), out var d)) Made[(species.Name, male)] = d = design(male);
            return d;
        }
    }
}

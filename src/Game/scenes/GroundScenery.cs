namespace Veldaro.Scenes;

/// <summary>How many trees and rocks a ground of each biome carries, and where none may stand.</summary>
public static class GroundScenery
{
    /// <summary>Per square kilometre: dense woods on summer and winter grounds, scattered scrub on sand.</summary>
    public static (int Trees, int Rocks, int Bushes) PerSquareKilometre(Biome biome) => biome switch
    {
        Biome.Winter => (2300, 320, 200),
        Biome.Sand => (650, 420, 1400),
        _ => (2100, 280, 600),
    };

    public static SceneryBuilder.Options OptionsFor(GroundRow row, GroundLayout layout)
    {
        var (trees, rocks, bushes) = PerSquareKilometre(row.Biome);
        float km2 = layout.Size * layout.Size / 1e6f;
        var clearings = new List<GroundPlace> { layout.Start with { Radius = layout.Start.Radius + 8f } };
        if (layout.Lake is { } lake) clearings.Add(lake with { Radius = lake.Radius + 10f });
        if (layout.GooseField is { } field) clearings.Add(field with { Radius = field.Radius + 8f });
        // Meadows keep a fringe of trees at their edge: the herd walks in the open, the woods close round it.
        foreach (var meadow in layout.Herds.Values) clearings.Add(meadow with { Radius = meadow.Radius * 0.85f });
        return new SceneryBuilder.Options((int)(trees * km2), (int)(rocks * km2), Clearings: clearings, Bushes: (int)(bushes * km2),
            // The glade to the game in sight stays as open as the tracks.
            Tracks: layout.Glade is { } glade ? [.. layout.Tracks, glade] : layout.Tracks);
    }
}

namespace Veldaro.Scenes;

/// <summary>The look of a ground's land: grass and woods, snow and conifers, or dry sand and scrub.</summary>
public enum Biome { Summer, Winter, Sand }

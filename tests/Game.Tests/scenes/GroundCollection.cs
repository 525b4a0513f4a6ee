namespace Veldaro.Game.Tests.scenes;

/// <summary>Ground tests use the ambient world and the spawner registry's static overrides: one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class GroundCollection
{
    public const string Name = "Grounds";
}

namespace Veldaro.Game.Tests.Data;

/// <summary>Tests that touch the game data's statics (singletons, services) run one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class DataCollection
{
    public const string Name = "Data";
}

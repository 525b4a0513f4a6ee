namespace Veldaro.Animals;

/// <summary>What a walking animal of a species does when a pause falls due.</summary>
public enum PauseKind
{
    /// <summary>Always the idle (the buffalo's pattern); the walk adds 20 s, 25 s when dead.</summary>
    Idle,
    /// <summary>The crocodile: a sleep or an idle, equally likely; the walk adds 20 s, 30 s when dead.</summary>
    SleepOrIdle,
    /// <summary>Starts nothing and the walk adds 25 s (giraffe, leopard): the animal never stops.</summary>
    None,
    /// <summary>No pause schedule at all (the cheetah).</summary>
    NoSchedule,
}

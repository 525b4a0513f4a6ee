namespace Veldaro.Animals;

/// <summary>What a herd's regrowth gives: the number of animals due alive (never above the herd, never below 0) and
/// the respawn counter carried on.</summary>
public readonly record struct Regrowth(int Alive, int Counter);

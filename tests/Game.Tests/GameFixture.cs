namespace Veldaro.Game.Tests;

/// <summary>
/// The base of every headless game the tests make: every static of the game is reset (<see cref="GameStatics.Reset"/>)
/// before the fixture builds its world and again after the world is gone, so no test sees what an earlier one left.
/// </summary>
public abstract class GameFixture : IDisposable
{
    protected GameFixture() { GameStatics.Reset(); }

    /// <summary>Disposes the fixture's world; the statics are reset after it.</summary>
    protected abstract void DisposeWorld();

    public void Dispose()
    {
        DisposeWorld();
        GameStatics.Reset();
        GC.SuppressFinalize(this);
    }
}

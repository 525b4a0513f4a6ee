namespace Veldaro.Data;

/// <summary>The advertising service as the settings controller starts it.</summary>
public interface IAdService
{
    /// <summary>Starts the service; <paramref name="done"/> runs when it is ready (or has given up).</summary>
    void Initialize(Action done);
}

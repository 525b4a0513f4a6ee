namespace Veldaro.Data;

/// <summary>A text fetched by a web request, polled by a routine until <see cref="IsDone"/>.</summary>
public interface ITextRequest
{
    bool IsDone { get; }
    /// <summary>The network or HTTP error, or null when the request succeeded.</summary>
    string? Error { get; }
    string? Text { get; }
}

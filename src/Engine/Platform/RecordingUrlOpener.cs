namespace Veldaro.Engine.Platform;

/// <summary>The headless opener: remembers the links it was given (tests read them) and opens nothing.</summary>
public sealed class RecordingUrlOpener : IUrlOpener
{
    public List<string> Opened { get; } = new();

    /// <summary>When set, every open fails as an opener that cannot be started would.</summary>
    public bool Fail { get; set; }

    public void Open(string url)
    {
        if (Fail) throw new InvalidOperationException("the link opener could not be started");
        Opened.Add(url);
    }
}

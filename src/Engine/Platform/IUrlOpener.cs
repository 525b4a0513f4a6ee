namespace Veldaro.Engine.Platform;

/// <summary>Hands a checked link to whatever opens links on this machine.</summary>
public interface IUrlOpener
{
    /// <summary>Opens the link; throws when the opener cannot be started.</summary>
    void Open(string url);
}

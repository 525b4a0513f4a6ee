namespace Veldaro.Engine.Platform;

/// <summary>What the machine the game runs on offers: links, reachability, system features, version, language.</summary>
public class PlatformServices
{
}

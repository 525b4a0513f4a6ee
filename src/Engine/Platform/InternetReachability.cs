namespace Veldaro.Engine.Platform;

/// <summary>What the machine's network state says about reaching the internet (no host is contacted).</summary>
public enum InternetReachability
{
    NotReachable,
    ReachableViaLocalAreaNetwork,
}

namespace Veldaro.Engine.Physics.Simulation;

/// <summary>One body's last broad-phase answer: the ids its query box met, and the cells and their versions then.</summary>
internal sealed class GridQueryCache
{
    public readonly List<int> Ids = new();
    public bool Valid;
    public int X0, X1, Z0, Z1;
    public long Versions;
    public int LargeVersion;
}

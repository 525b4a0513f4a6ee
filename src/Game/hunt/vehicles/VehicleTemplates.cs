using Veldaro.Engine.Platform;

namespace Veldaro.Hunt.Vehicles;

/// <summary>
/// The vehicle templates of the catalogue in the resource registry, under "vehicle/" followed by the vehicle's name
/// ("vehicle/ATV", "vehicle/Snowmobile"), as the hunt's driver loads them. Registering is idempotent.
/// </summary>
public static class VehicleTemplates
{
    public const string Path = "vehicle/";

    public static IReadOnlyList<VehicleShape> Shapes { get; } = [AtvModel.Shape, SnowmobileModel.Shape];

    public static void Register(ResourceRegistry resources)
    {
        foreach (var shape in Shapes)
        {
            var s = shape;
            if (!resources.Contains(Path + s.Name)) resources.Register(Path + s.Name, new Prefab(s.Name, root => VehicleRig.Build(root, s)));
        }
    }
}

using System.Numerics;
using Veldaro.Data;
using Veldaro.Engine.Platform;
using Veldaro.Engine.Rendering;

namespace Veldaro.Hunt;

public partial class MainScript
{
    public const string DogsPath = "Dogs/";
    public const string DogMaterialsPath = "Dogs/materials/";
    public const string VehiclePath = "vehicle/";
    /// <summary>The dog starts this far below the player's position.</summary>
    public const float DogDrop = 2.5f;

    /// <summary>The equipped dog from its template, 2.5 m below the player, with its coat on the body of its child 1.</summary>
    private void PlaceDog(DogCharacteristics dogItem)
    {
        Dogs.Templates.DogTemplates.Register(World.Current.Resources);
        var template = Resources.Load<Prefab>(DogsPath + dogItem.GetName());
        if (template == null)
        {
            Log.Warning($"No dog template \"{DogsPath}{dogItem.GetName()}\"; the hunt goes on without the dog");
            return;
        }
        var p = Transform.Position;
        dog = Instantiate(template, new Vector3(p.X, p.Y - DogDrop, p.Z), Transform.Rotation);
        if (dog.Transform.ChildCount < 2) return;
        var body = dog.Transform.GetChild(1).GameObject.GetComponent<MeshRenderer>();
        if (body != null) body.Material = Resources.Load<Material>(DogMaterialsPath + dogItem.GetMaterial());
    }

    /// <summary>The selected vehicle when it goes into this hunt, at the player's place, turned to face back.</summary>
    private void PlaceCar()
    {
        var settings = SettingsControllerScript.instance;
        if (!placeVehicle || settings?.carItem == null || !settings.isActivateCar) return;
        var template = Resources.Load<Prefab>(VehiclePath + settings.carItem.GetName());
        if (template == null)
        {
            Log.Warning($"No vehicle template \"{VehiclePath}{settings.carItem.GetName()}\"");
            return;
        }
        car = Instantiate(template, Transform.Position, Transform.Rotation);
        car.Transform.Rotate(new Vector3(0f, -180f, 0f), Space.Self);
    }
}

using Veldaro.Data;
using Veldaro.Engine.Platform;
using Veldaro.Engine.Rendering;
using Veldaro.Engine.Rendering.Text;

namespace Veldaro.Lodge;

/// <summary>
/// The shop's item pictures, drawn by our picture generator on first load and registered under the folders the pages
/// read: a picture for every weapon, optic, clothing and light, vehicle and dog coat, and "empty".
/// </summary>
public static class ItemPictures
{
    public const string Weapons = "WeaponsImages/";
    public const string Binoculars = "BinocularsImages/";
    public const string Clothes = "ClothImages/";
    public const string Vehicles = "VehicleImages/";
    public const string Dogs = "Dogs/icons/";
    public const int Width = 256, Height = 160;

    /// <summary>Every path the shop may load; the item names come from the catalogue.</summary>
    public static IEnumerable<string> Paths()
    {
        foreach (var w in Catalogue.CreateWeapons()) yield return Weapons + w.GetName();
        foreach (var b in Catalogue.CreateBinoculars()) yield return Binoculars + b.GetName();
        foreach (var c in Catalogue.CreateClothes()) yield return Clothes + c.GetName();
        yield return Clothes + StandardClothes.name;
        foreach (var v in Catalogue.CreateCars()) yield return Vehicles + v.GetName();
        foreach (var d in Catalogue.CreateDogs())
            for (int i = 0; i < 3; i++) yield return Dogs + d.GetMaterials(i);
    }

    /// <summary>Registers a factory for every path the world's resources do not hold yet, and "empty".</summary>
    public static void Register(World world)
    {
        LodgePictures.RegisterEmpty(world);
        foreach (var path in Paths())
        {
            if (world.Resources.Contains(path)) continue;
            string p = path;
            world.Resources.RegisterFactory(p, () => Draw(p));
        }
    }

    public static Texture Draw(string path)
    {
        int slash = path.LastIndexOf('/');
        string folder = path[..(slash + 1)], name = path[(slash + 1)..];
        return Picture.Create(Width, Height, c =>
        {
            ItemDrawings.Backdrop(c, name);
            switch (folder)
            {
                case Weapons: ItemDrawings.Weapon(c, name); break;
                case Binoculars: ItemDrawings.Binocular(c, name); break;
                case Clothes: ItemDrawings.Cloth(c, name); break;
                case Vehicles: ItemDrawings.Vehicle(c, name); break;
                default: ItemDrawings.Dog(c, name); break;
            }
        }, "item_" + name);
    }
}

using SkiaSharp;
using Veldaro.Data;
using Veldaro.Engine.Rendering;
using Veldaro.Engine.Rendering.Text;

namespace Veldaro.Dogs.Templates;

/// <summary>
/// The coats under "Dogs/materials/" followed by the coat's name, three per breed in the colours of their shop
/// pictures: 1 golden, 2 brown, 3 near black. The retriever and the spaniel wear them plain; the pointer is white with
/// large patches and fine ticking of the coat's colour.
/// </summary>
public static class DogCoats
{
    public const string Path = "Dogs/materials/";

    /// <summary>The coat colour of the coat at index 0 to 2 (the shop pictures' colours).</summary>
    public static Color Colour(int index) => index switch
    {
        0 => Color.FromBytes(214, 170, 96),
        1 => Color.FromBytes(120, 70, 36),
        _ => Color.FromBytes(40, 34, 30),
    };

    /// <summary>The coat of <paramref name="dog"/> at index 0 to 2.</summary>
    public static Material Make(string dog, string coat, int index)
    {
        if (dog != Pointer.name) return new Material(coat, Colour(index));
        return new Material(coat, Color.White) { Texture = Patches(coat, Colour(index)) };
    }

    /// <summary>Registers every coat of every dog once.</summary>
    public static void Register(Engine.Platform.ResourceRegistry resources)
    {
        foreach (var dog in DogTable.All)
            for (int i = 0; i < dog.Coats.Length; i++)
            {
                string coat = dog.Coats[i], name = dog.Name;
                int index = i;
                if (!resources.Contains(Path + coat)) resources.RegisterFactory(Path + coat, () => Make(name, coat, index));
            }
    }

    private static Texture Patches(string name, Color colour)
    {
        var paint = new SKColor((byte)(colour.R * 255f), (byte)(colour.G * 255f), (byte)(colour.B * 255f));
        return Picture.Create(64, 64, c =>
        {
            c.Clear(new SKColor(236, 232, 222));
            using var fill = new SKPaint { Color = paint, IsAntialias = true };
            c.DrawOval(new SKRect(2, 4, 34, 30), fill);
            c.DrawOval(new SKRect(38, 30, 62, 58), fill);
            var rng = new System.Random(17);
            for (int i = 0; i < 40; i++) c.DrawCircle(rng.Next(64), rng.Next(64), 1.2f, fill);
        }, "dog_coat_" + name);
    }
}

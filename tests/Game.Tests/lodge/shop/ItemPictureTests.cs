/*
 * Holds the catalogue and the list of picture paths to the same count, then loads each path, plus
 * the "empty" picture, while a lodge host is alive.
 */
using Veldaro.Data;
using Veldaro.Engine.Platform;
using Veldaro.Engine.Rendering;
using Veldaro.Game.Tests.Data;
using Veldaro.Lodge;

namespace Veldaro.Game.Tests.Lodge.Shop;

[Collection(DataCollection.Name)]
public class ItemPictureTests
{
    [Fact]
    public void EveryItemAndDogCoatHasAPictureInTheLodgeAndEmptyIsThere()
    {
        using var lodge = new LodgeHost(2);
        var paths = ItemPictures.Paths().ToList();
        // Duplicates collapse before the count, so two goods sharing one picture fall short of the
        // total. Each dog needs three paths, and one path is expected beyond the catalogue's
        // entries.
        Assert.Equal(Catalogue.CreateWeapons().Count + Catalogue.CreateBinoculars().Count + Catalogue.CreateClothes().Count + 1
            + Catalogue.CreateCars().Count + 3 * Catalogue.CreateDogs().Count, paths.Distinct().Count());
        foreach (var path in paths.Append("empty"))
        {
            var picture = Resources.Load<Texture>(path);
            Assert.True(picture != null, path);
            Assert.True(picture.Width > 0, path);
        }
    }
}

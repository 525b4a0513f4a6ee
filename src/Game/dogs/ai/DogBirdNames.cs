namespace Veldaro.Dogs.Ai;

/// <summary>
/// The names the birds' scene objects get when made from their templates, which the dogs' bodies match, and the
/// species keys their animal components report, which the sense spheres match.
/// </summary>
public static class DogBirdNames
{
    public const string Duck = "duck(Clone)", Goose = "GoosePrefab(Clone)", Pheasant = "pheasant(Clone)",
        Partridge = "patridge(Clone)", Grouse = "Grouse(Clone)", Teterev = "teterev(Clone)",
        Capercaillie = "capercaillie(Clone)", Snarbill = "snarbill 1(Clone)", Pigeon = "pigeon(Clone)";
}

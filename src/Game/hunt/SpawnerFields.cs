namespace Veldaro.Hunt;

/// <summary>The driver's spawner fields by the species key of the ground table.</summary>
public static class SpawnerFields
{
    public static readonly IReadOnlyList<string> Species =
    [
        "snarbill", "pigeon", "goose", "duck", "hare", "boar", "fox", "calf", "moose", "deer", "bear", "wolf", "pheasant",
        "partridge", "grouse", "teterev", "capercaillie", "turkey", "crocodile", "elephant", "buffalo", "gazelle", "gepard",
        "giraffe", "hippopotamus", "hyena", "leopard", "lion", "rhino", "warthog", "wildebeest", "zebra",
    ];

    /// <summary>Sets the field of that species (or range spawner); false for an unknown key.</summary>
    public static bool Link(MainScript driver, string key, GameObject spawner)
    {
        switch (key)
        {
            case "snarbill": driver.spawnSnarbill = spawner; break;
            case "pigeon": driver.spawnPigeon = spawner; break;
            case "goose": driver.spawnGoose = spawner; break;
            case "duck": driver.spawnDuck = spawner; break;
            case "hare": driver.spawnHare = spawner; break;
            case "boar": driver.spawnBoar = spawner; break;
            case "fox": driver.spawnFox = spawner; break;
            case "calf": driver.spawnCalf = spawner; break;
            case "moose": driver.spawnMoose = spawner; break;
            case "deer": driver.spawnDeer = spawner; break;
            case "bear": driver.spawnBear = spawner; break;
            case "wolf": driver.spawnWolf = spawner; break;
            case "pheasant": driver.spawnPheasant = spawner; break;
            case "partridge": driver.spawnPartridge = spawner; break;
            case "grouse": driver.spawnGrouse = spawner; break;
            case "teterev": driver.spawnTeterev = spawner; break;
            case "capercaillie": driver.spawnCapercaillie = spawner; break;
            case "turkey": driver.spawnTurkey = spawner; break;
            case "crocodile": driver.spawnCrocodile = spawner; break;
            case "elephant": driver.spawnElephant = spawner; break;
            case "buffalo": driver.spawnBuffalo = spawner; break;
            case "gazelle": driver.spawnGazelle = spawner; break;
            case "gepard": driver.spawnGepard = spawner; break;
            case "giraffe": driver.spawnGirafe = spawner; break;
            case "hippopotamus": driver.spawnHippopotamus = spawner; break;
            case "hyena": driver.spawnHyena = spawner; break;
            case "leopard": driver.spawnLeopard = spawner; break;
            case "lion": driver.spawnLion = spawner; break;
            case "rhino": driver.spawnRhino = spawner; break;
            case "warthog": driver.spawnWarthog = spawner; break;
            case "wildebeest": driver.spawnWildebeest = spawner; break;
            case "zebra": driver.spawnZebra = spawner; break;
            case "target": driver.spawnTarget = spawner; break;
            case "target1": driver.spawnTarget1 = spawner; break;
            case "targetBoar": driver.spawnTargetBoar = spawner; break;
            case "targetPlate": driver.spawnTargetPlate = spawner; break;
            default: return false;
        }
        return true;
    }
}

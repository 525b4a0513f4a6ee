using Veldaro.Hunt;
using Veldaro.Hunt.Hud;
using Veldaro.Scenes;

namespace Veldaro.Animals.Birds.Geese;

/// <summary>
/// Puts the geese on a ground with a decoy field: "spawnGoose" at the field's middle (the flocks head for the point
/// above it), with the goose template, the player, and the decoy control of the hunt screen, whose disc lights while
/// a flock can be called. A ground without a field gets no geese (said in the log).
/// </summary>
public static class GooseSpawnerBuilder
{
    public const string ObjectName = "spawnGoose";

    public static GameObject? Build(GroundSite site, GroundSpecies species)
    {
        if (site.Layout.GooseField is not { } field)
        {
            Log.Error($"{site.Row.Name}: geese listed but no decoy field; no geese");
            return null;
        }
        var go = SpawnerRig.Build(ObjectName);
        go.Transform.Position = site.GroundPoint(field.Center);
        var spawner = go.AddComponent<GooseSpawnScript>();
        spawner.birdPrefab = GooseTemplate.Create();
        if (species.Herd is { } n) spawner.birdCount = n;
        spawner.player = site.Player;
        spawner.decoyButton = site.Player?.GetComponent<MoveScript>()?.gooseController?.decoy;
        spawner.decoyWhite = HudIcons.ActiveDisc();
        spawner.decoyGray = HudIcons.Disc();
        return go;
    }
}

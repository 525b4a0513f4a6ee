using System.Numerics;
using Veldaro.Engine.Core;
using Veldaro.Engine.Rendering;
using Veldaro.Lodge;

namespace Veldaro.Scenes;

/// <summary>
/// The lodge "Menu": three rooms (<see cref="LodgeRooms"/>), the player "Capsule" with its pads (<see cref="LodgeRig"/>)
/// and the trigger zones with their hint icons and panels: the map table (the map of grounds), the gun rack (the
/// ground choice), the notice board (information, also the low-money notice), the door out (exit), and from level 3
/// the range door, the safe and the trophy wall; the start menu's popup and the rating dialog, the tutorial in the
/// porch (<see cref="LodgeTutorial"/>), which places the player by progress, and the kennel
/// (<see cref="Dogs.DogAnagarScript"/>).
/// </summary>
public static class MenuSceneBuilder
{
    public const string SceneName = "Menu";
    public const float Width = 2f * LodgeRooms.HalfWidth, Depth = 2f * LodgeRooms.HalfDepth, Height = LodgeRooms.Height;
    /// <summary>Where the player stands when the lodge opens: the hall's south half, facing the map table, with the
    /// notice board beside the hearth in view beyond it.</summary>
    public static readonly Vector3 StartFeet = new(0f, 0f, -5f);

    public static void Build(Scene scene)
    {
        _ = scene;
        var air = new GameObject("RenderSettings").AddComponent<RenderSettings>();
        air.SkyColor = new Color(0.08f, 0.07f, 0.06f);
        air.Fog = false;
        air.AmbientColor = new Color(0.42f, 0.36f, 0.3f);
        air.SunDirection = new Vector3(0.3f, -1f, 0.5f);
        air.SunColor = new Color(0.9f, 0.82f, 0.7f);
        air.SunIntensity = 0.45f;
        LodgePictures.RegisterEmpty(World.Current);
        // The kennel first: it brings the dogs' health and food up to date before any menu reads them.
        new GameObject("DogAnagar").AddComponent<Dogs.DogAnagarScript>();
        LodgeRooms.Build(air);
        var rig = LodgeRig.Build(StartFeet, 0f);
        var ui = LodgePanels.Interface(out var settings);

        var info = Zone<OpenInfo>(LodgeSpots.Info, rig, ui, out var infoIcon);
        info.icon = infoIcon;
        info.canvas = LodgePanels.Info(info).Root;
        var mapZone = Zone<OpenMapScript>(LodgeSpots.Map, rig, ui, out _);
        mapZone.map = LodgeMap.Build(mapZone, info);
        var gun = Zone<OpenGun>(LodgeSpots.Gun, rig, ui, out var gunIcon);
        gun.icon = gunIcon;
        gun.canvas = LodgeGunPanel.Build(gun, mapZone, mapZone.map).Root;
        var exit = Zone<OpenExit>(LodgeSpots.Exit, rig, ui, out _);
        var start = LodgeStartMenu.Build(exit, ui);
        var range = Zone<OpenRange>(LodgeSpots.Range, rig, ui, out _);
        range.canvas = LodgePanels.Range(range).Root;
        var safe = Zone<OpenSafe>(LodgeSpots.Safe, rig, ui, out _);
        safe.canvas = LodgePanels.Board(safe, trophies: false).Root;
        var trophy = Zone<OpenTrophy>(LodgeSpots.Trophy, rig, ui, out _);
        trophy.canvas = LodgePanels.Board(trophy, trophies: true).Root;
        // The range, the safe and the trophy wall open from level 3: their lights show only then.
        bool upstairs = Engine.Storage.PlayerPrefs.GetInt(Data.LevelScript.KEY_CURRENT_LEVEL, 0) > 2;
        foreach (var gated in new LodgeZone[] { range, safe, trophy }) gated.Transform.Find(gated.Name + " icon")?.GameObject.SetActive(upstairs);
        LodgePanels.OfflineBlock();
        var result = LodgeResultPanel.Build();
        var teach = LodgeTutorial.Build(rig, ui, mapZone.map);
        var pointer = new GameObject("LodgePointer").AddComponent<LodgePointer>();
        pointer.panels = [mapZone.map, gun.canvas, info.canvas, start.Menu, range.canvas, safe.canvas, trophy.canvas, result,
            start.Popup, start.RateUs, teach.dialog!];
        pointer.settings = settings;
    }

    private static T Zone<T>(LodgeSpot spot, LodgeRig.Rig rig, GameObject ui, out GameObject icon) where T : LodgeZone, new()
    {
        var (zone, hint) = LodgeRooms.Zone(spot.Zone, spot.At, spot.Size);
        icon = hint;
        var script = zone.AddComponent<T>();
        script.joystic = rig.Pads;
        script.interfa = ui;
        script.moveController = rig.MovePad;
        return script;
    }
}

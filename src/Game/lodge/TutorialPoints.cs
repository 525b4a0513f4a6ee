using System.Numerics;
using Veldaro.Hunt;
using Veldaro.Scenes;

namespace Veldaro.Lodge;

/// <summary>
/// Where the lodge's tutorial stands and walks, as capsule positions (the body's centre when it stands on the floor).
/// The walk starts in the porch west of the gun room, goes 8 m along −z to the turn point by the porch door, turns a
/// quarter to the left (from facing −z, yaw 180°, to facing +x, 90°) and goes 12 m along +x through the gun room into
/// the map zone. A new player (level 0 or 1) starts 8 m behind the walk start, with the invisible wall between him and
/// the way to the map; a player of level 2 or more who never reached the map starts at the turn point; a player who
/// did starts in the hall facing the map table, where the lodge has always opened.
/// </summary>
public static class TutorialPoints
{
    /// <summary>The capsule's centre above the floor when it stands.</summary>
    public const float StandingY = MoveScript.StandingHeight / 2f + 0.05f;

    public const float FirstLeg = 8f, SecondLeg = 12f, Behind = 8f, WallBehind = 4f, TriggerBehind = 2f;

    /// <summary>The turn point, by the porch's door into the gun room.</summary>
    public static readonly Vector3 Turn = new(-13.5f, StandingY, -0.3f);
    public static readonly Vector3 WalkStart = Turn + new Vector3(0f, 0f, FirstLeg);
    /// <summary>The walk's end, inside the map zone beside the table.</summary>
    public static readonly Vector3 MapEnd = Turn + new Vector3(SecondLeg, 0f, 0f);
    public static readonly Vector3 StartNew = WalkStart + new Vector3(0f, 0f, Behind);
    public static readonly Vector3 StartUntrained = Turn;
    public static readonly Vector3 StartTrained = MenuSceneBuilder.StartFeet + new Vector3(0f, StandingY, 0f);
    /// <summary>The invisible wall across the porch, between the new player's start and the walk start.</summary>
    public static readonly Vector3 Wall = WalkStart + new Vector3(0f, 0f, WallBehind);
    /// <summary>The tutorial's trigger across the porch, just past the wall on the way to the map.</summary>
    public static readonly Vector3 Trigger = WalkStart + new Vector3(0f, 0f, TriggerBehind);

    /// <summary>The start by progress: trained, else by level (below 2 the new player's start).</summary>
    public static Vector3 Start(bool trained, int level) => trained ? StartTrained : level < 2 ? StartNew : StartUntrained;
}

using System.Numerics;
using Veldaro.Engine.Core;

namespace Veldaro.Scenes;

/// <summary>
/// Puts the player object "Capsule" into a scene being built, standing on <paramref name="ground"/> (the point of the
/// ground under its feet) and facing <paramref name="yaw"/> degrees; returns the player object.
/// </summary>
public delegate GameObject PlayerPlacer(Scene scene, Vector3 ground, float yaw);

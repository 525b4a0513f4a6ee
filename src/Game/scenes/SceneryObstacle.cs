using System.Numerics;

namespace Veldaro.Scenes;

/// <summary>Something a walker bumps into: a tree's trunk or a boulder, standing on <see cref="Foot"/>.</summary>
public readonly record struct SceneryObstacle(Vector3 Foot, float Radius, float Height, bool IsTree);

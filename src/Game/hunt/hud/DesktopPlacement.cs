using System.Numerics;

namespace Veldaro.Hunt.Hud;

/// <summary>
/// Where one part of the hunt's interface sits on a desktop screen: its path below the interface canvas, the corner it
/// is anchored to, and its centre from that corner and its size in units of the canvas height. Parts whose insides
/// are laid out in pixels once (the magazine plate, the zoom steps, the dog's panel) are <see cref="Shrunk"/>: they
/// keep their own size and are scaled whole to the height asked.
/// </summary>
public readonly record struct DesktopPlacement(string Path, Vector2 Anchor, Vector2 Position, Vector2 Size, bool Shrunk = false);

using System.Numerics;
using Veldaro.Animals.Figures;

namespace Veldaro.Animals.Birds;

/// <summary>
/// A bird figure in parts, facing +z, in metres: the parts that never move (torso, head, tail), the legs (folded away
/// in flight), and one wing, the right, reaching out along +x from its shoulder; the left is its mirror image.
/// <see cref="BirdMeshes"/> merges them into one mesh per pose.
/// </summary>
public sealed class BirdDesign(string name)
{
    public string Name { get; } = name;
    public List<FigurePart> Fixed { get; } = [];
    public List<FigurePart> Legs { get; } = [];
    public List<FigurePart> Wing { get; } = [];
    /// <summary>The wing's breadth from leading to trailing edge (folded, it hangs this far below the shoulder).</summary>
    public float Chord { get; set; }
    /// <summary>The right wing's shoulder.</summary>
    public Vector3 Shoulder { get; set; }
    /// <summary>The body's centre, and its width (the dead bird lies on its side, this high above the ground).</summary>
    public Vector3 Centre { get; set; }
    public float Width { get; set; }
    /// <summary>The head's centre and size (the shot's head collider sits there).</summary>
    public Vector3 HeadCentre { get; set; }
    public float HeadSize { get; set; }
    /// <summary>The standing figure's box: width, height, length, and its centre.</summary>
    public Vector3 Bounds { get; set; }
    public Vector3 BoundsCentre { get; set; }
    /// <summary>The body's centre is the object's origin (the flock birds); otherwise the feet are.</summary>
    public bool Centred { get; set; }
}

using System.Numerics;
using Veldaro.Engine.Rendering;

namespace Veldaro.Animals.Figures;

/// <summary>
/// A species' low-poly figure: the primitives of its body, neck, head and legs, each piece in its own frame, and the
/// joints where the pieces hang. The figure stands on y = 0 facing +z; legs hang down from their hips. The builder
/// merges each piece into one mesh, so a figure costs one draw per piece (body, neck, head, four legs).
/// </summary>
public sealed class FigureDesign
{
    public FigureDesign(string name) { Name = name; }

    /// <summary>Names the cached meshes: species and sex, e.g. "zebra_male".</summary>
    public string Name { get; }
    public List<FigurePart> Body { get; } = new();
    /// <summary>The neck's joint in the body's frame; the neck's parts are in its own frame.</summary>
    public Vector3 NeckJoint { get; set; }
    public List<FigurePart> Neck { get; } = new();
    /// <summary>The head's joint in the neck's frame; the head's parts (snout, ears, horns, trunk) in its own frame.</summary>
    public Vector3 HeadJoint { get; set; }
    public List<FigurePart> Head { get; } = new();
    /// <summary>Hips in the body's frame: front left, front right, hind left, hind right.</summary>
    public Vector3[] Hips { get; set; } = new Vector3[4];
    /// <summary>A front leg below its hip; <see cref="HindLeg"/> the same for the hind legs.</summary>
    public List<FigurePart> FrontLeg { get; } = new();
    public List<FigurePart> HindLeg { get; } = new();
    /// <summary>Coat pattern laid over every piece (stripes, spots); null for a plain coat.</summary>
    public Texture? Pattern { get; set; }
    /// <summary>Leg swing at a walk, degrees each way; doubled at a run.</summary>
    public float Stride { get; set; } = 18f;
    /// <summary>How far the neck bends down to graze or to charge, degrees.</summary>
    public float GrazeBend { get; set; } = 55f;
    /// <summary>Half the body's width: how high the body lies off the ground when dead on its side.</summary>
    public float HalfWidth { get; set; } = 0.3f;
    /// <summary>Height of the body's middle: the line it rolls about when lying dead.</summary>
    public float BodyHeight { get; set; } = 1f;
    /// <summary>Size of the collision box that fits the standing figure (centre at half its height).</summary>
    public Vector3 Bounds { get; set; } = Vector3.One;
}

using Veldaro.Engine.Core;

namespace Veldaro.Engine.Rendering;

/// <summary>
/// Draws a mesh with a material at its object's transform while it is enabled and its object active in hierarchy.
/// Mesh and material can be swapped at any time; the next drawn frame shows the change.
/// </summary>
public sealed class MeshRenderer : Behaviour
{
    private Material? _material;
    private bool _ownsMaterial;

    public Mesh? Mesh { get; set; }

    /// <summary>The material as assigned, possibly shared with other renderers; changing it changes them all.</summary>
    public Material? SharedMaterial
    {
        get => _material;
        set { _material = value; _ownsMaterial = false; }
    }

    /// <summary>
    /// This renderer's own material: the first read copies a shared material, so changing its colour changes only this
    /// renderer. Setting it uses the given material as this renderer's own.
    /// </summary>
    public Material? Material
    {
        get
        {
            if (!_ownsMaterial && _material != null)
            {
                _material = _material.Clone();
                _ownsMaterial = true;
            }
            return _material;
        }
        set { _material = value; _ownsMaterial = value != null; }
    }

    /// <summary>Farther than this from the camera the renderer is not drawn (0: only the camera's and fog's limits).</summary>
    public float MaxDrawDistance { get; set; }

    /// <summary>
    /// A simpler stand-in drawn instead of <see cref="Mesh"/> where the mesh's bounds are more than <see cref="LodDistance"/>
    /// from a view (woods far away); null keeps the mesh at every distance.
    /// </summary>
    public Mesh? LodMesh { get; set; }
    public float LodDistance { get; set; }

    protected internal override void OnEngineEnable() => RenderRegistry.Add(RenderRegistry.Of(World.Current).Renderers, this);
    protected internal override void OnEngineDisable() => RenderRegistry.Of(World.Current).Renderers.Remove(this);
}

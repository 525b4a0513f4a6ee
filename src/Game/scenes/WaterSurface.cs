using Veldaro.Animals;
using Veldaro.Engine.Physics;

namespace Veldaro.Scenes;

/// <summary>
/// The water's solid surface, solid for the birds only: a falling duck or goose comes to rest on it (and a duck's
/// carcass floats), while the hunter wades and a vehicle or a dog drives through. The hunter's body is let through
/// when the ground is built; anything else that is no animal is let through at its first touch. It lies on the
/// ignore-raycast layer, so shots, wheels and the birds' own rays pass it.
/// </summary>
public sealed class WaterSurface : Behaviour
{
    /// <summary>How thick the surface slab is, below the water's level.</summary>
    public const float Thickness = 0.5f;

    /// <summary>Lets every shape of <paramref name="body"/> through the surface.</summary>
    public void LetThrough(GameObject body)
    {
        if (GetComponent<Collider>() is not { } own) return;
        foreach (var c in body.GetComponentsInChildren<Collider>(includeInactive: true)) Physics.IgnoreCollision(own, c);
    }

    private void OnCollisionEnter(Collision collision)
    {
        if (collision.GameObject.GetComponent<IAnimalMove>() != null || GetComponent<Collider>() is not { } own) return;
        Physics.IgnoreCollision(own, collision.Collider);
    }
}

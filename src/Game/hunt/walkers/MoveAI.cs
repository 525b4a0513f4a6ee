using System.Numerics;

namespace Veldaro.Hunt.Walkers;

/// <summary>
/// Scenery that patrols: from its first frame the object walks the square of 40 m sides round the origin at 10 m
/// height, corner by corner, at 1 m/s for ever (the bird of prey that circles the stand on the teaching ground).
/// The square is in its parent's space (the world's for a root object), so a parent placed at the stand carries it.
/// </summary>
public class MoveAI : Behaviour
{
    public Vector3 position1;
    public Vector3 position2;
    public Vector3 position3;
    public Vector3 position4;
    public bool p1;
    public bool p2;
    public bool p3;
    public bool p4;

    private void Start()
    {
        position1 = new Vector3(20f, 10f, -20f);
        position2 = new Vector3(-20f, 10f, -20f);
        position3 = new Vector3(-20f, 10f, 20f);
        position4 = new Vector3(20f, 10f, 20f);
        Transform.LocalPosition = position1;
        SetLeg(1);
    }

    private void Update()
    {
        float step = Time.DeltaTime;
        var at = Transform.LocalPosition;
        if (p1) at = Vector3.MoveTowards(at, position2, step);
        if (p2) at = Vector3.MoveTowards(at, position3, step);
        if (p3) at = Vector3.MoveTowards(at, position4, step);
        if (p4) at = Vector3.MoveTowards(at, position1, step);
        Transform.LocalPosition = at;
        // A corner reached chooses the leg that leaves it.
        if (Reached(at, position1)) SetLeg(1);
        else if (Reached(at, position2)) SetLeg(2);
        else if (Reached(at, position3)) SetLeg(3);
        else if (Reached(at, position4)) SetLeg(4);
    }

    private static bool Reached(Vector3 at, Vector3 corner) => (at - corner).LengthSquared() < 1e-10f;

    private void SetLeg(int leg)
    {
        p1 = leg == 1;
        p2 = leg == 2;
        p3 = leg == 3;
        p4 = leg == 4;
    }
}

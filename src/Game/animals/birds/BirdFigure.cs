/*
 * Computes a bird's parts from the proportions and colours of its look. Design works from the
 * ground up: body, neck and head, tail, legs, then the right wing, and last the box around the
 * standing bird; later steps reuse the centre, neck base and head position found earlier. Tail
 * adds the parts for the chosen tail shape. Nothing is shared between calls but constant colours
 * and the two ready-made looks.
 */
using System.Numerics;
using Veldaro.Animals.Figures;
using Veldaro.Engine.Rendering;
using static Veldaro.Animals.Figures.FigurePart;

namespace Veldaro.Animals.Birds;

/// <summary>
/// Turns a <see cref="BirdLook"/> into a <see cref="BirdDesign"/>: an egg-shaped body with a paler breast on two legs,
/// a neck rising forward to a round head with beak and eyes, the look's tail and marks, and a wing of two feather
/// plates (the inner one broad, the primaries beyond it). Every size follows the look's length, so a turkey and a
/// sparrow-sized snarbill come from the same rules.
/// </summary>
public static class BirdFigure
{
    private static readonly Color Eye = new(0.05f, 0.05f, 0.05f);

    /// <summary>The snarbill: a brown-streaked little bird with a pale breast and a short yellow bill.</summary>
    public static readonly BirdLook Snarbill = new("snarbill", 0.26f, new(0.45f, 0.33f, 0.2f), new(0.85f, 0.75f, 0.55f),
        new(0.3f, 0.22f, 0.14f), new(0.9f, 0.75f, 0.2f)) { Centred = true, Legs = new(0.9f, 0.75f, 0.2f) };

    /// <summary>The pigeon: blue-grey with a pinkish breast and dark wing bars.</summary>
    public static readonly BirdLook Pigeon = new("pigeon", 0.36f, new(0.52f, 0.55f, 0.62f), new(0.7f, 0.55f, 0.6f),
        new(0.38f, 0.4f, 0.47f), new(0.25f, 0.22f, 0.2f)) { Centred = true, WingBar = new(0.2f, 0.2f, 0.25f), Legs = new(0.75f, 0.35f, 0.35f) };

    public static BirdDesign Design(BirdLook look)
    {
        // Centred is only passed on; the coordinates below keep the feet at y 0 either way.
        var d = new BirdDesign(look.Name) { Centred = look.Centred };
        float L = look.Length;
        float bodyLen = L * 0.7f, bodyH = L * look.Plump * 0.7f, bodyW = L * look.Plump * 0.65f, legH = L * look.Leg;
        // Half the body height above the legs, so the belly rests at leg height.
        var centre = new Vector3(0, legH + bodyH * 0.5f, 0);
        d.Centre = centre;
        d.Width = bodyW;
        d.Fixed.Add(Ball(centre, new(bodyW, bodyH, bodyLen), look.Body, new(-8f, 0, 0)));
        d.Fixed.Add(Ball(centre + new Vector3(0, -bodyH * 0.1f, bodyLen * 0.2f), new(bodyW * 0.9f, bodyH * 0.85f, bodyLen * 0.6f), look.Breast));

        // Neck and head.
        float neckLen = L * look.Neck, head = 0.05f + L * 0.12f;
        var neckBase = centre + new Vector3(0, bodyH * 0.25f, bodyLen * 0.36f);
        // 0.44 radians is about 25 degrees, the pitch given to the neck tube below; the two must
        // change together or the head leaves the neck's end.
        var up = new Vector3(0, MathF.Cos(0.44f), MathF.Sin(0.44f));
        var headColor = look.Head ?? look.Body;
        if (neckLen > 0.01f)
            d.Fixed.Add(Tube(neckBase + up * (neckLen * 0.5f), new(bodyW * 0.4f, neckLen + head * 0.5f, bodyW * 0.4f), headColor, new(25f, 0, 0)));
        var hc = neckBase + up * neckLen + new Vector3(0, head * 0.2f, head * 0.1f);
        d.HeadCentre = hc;
        d.HeadSize = head;
        d.Fixed.Add(Ball(hc, new(head * 0.9f, head, head * 1.05f), headColor));
        if (look.FlatBill)
            d.Fixed.Add(Box(hc + new Vector3(0, -head * 0.2f, head * 0.85f), new(head * 0.55f, head * 0.14f, head * 0.85f), look.Beak, new(8f, 0, 0)));
        else
            d.Fixed.Add(Box(hc + new Vector3(0, -head * 0.1f, head * 0.6f), new(head * 0.3f, head * 0.25f, head * 0.5f), look.Beak, new(15f, 0, 0)));
        foreach (float s in new[] { -1f, 1f })
        {
            var eye = hc + new Vector3(s * head * 0.4f, head * 0.15f, head * 0.2f);
            d.Fixed.Add(Ball(eye, new(head * 0.18f), Eye));
            if (look.Wattle is { } brow) d.Fixed.Add(Box(eye + new Vector3(0, head * 0.16f, 0), new(head * 0.12f, head * 0.12f, head * 0.35f), brow));
        }
        // The wattle colour marks a brow over each eye on any bird that has one; only a neck
        // longer than 0.3 of the length also gets the hanging throat piece.
        if (look.Wattle is { } wattle && look.Neck > 0.3f)
            d.Fixed.Add(Ball(hc + new Vector3(0, -head * 0.5f, head * 0.4f), new(head * 0.25f, head * 0.6f, head * 0.25f), wattle));
        // Slightly wider than the neck tube (0.48 against 0.4 of the body width), so the ring
        // shows around it.
        if (look.Collar is { } collar)
            d.Fixed.Add(Ball(neckBase + up * (neckLen * 0.3f), new(bodyW * 0.48f, L * 0.03f, bodyW * 0.48f), collar));

        Tail(d, look, centre + new Vector3(0, bodyH * 0.1f, -bodyLen * 0.45f), bodyW);

        // Legs with their toes.
        float thick = L * 0.035f + 0.005f;
        foreach (float s in new[] { -1f, 1f })
        {
            // The tube runs from the ground to a fifth of the body height above the belly line,
            // which hides its upper end in the body.
            d.Legs.Add(Tube(new(s * bodyW * 0.2f, (legH + bodyH * 0.2f) * 0.5f, 0.02f * L), new(thick, legH + bodyH * 0.2f, thick), look.Legs));
            d.Legs.Add(Box(new(s * bodyW * 0.2f, thick * 0.4f, L * 0.06f), new(L * 0.08f, thick * 0.8f, L * 0.13f), look.Legs));
        }

        // The right wing, reaching out along +x from its shoulder.
        float wl = L * look.WingLength, thin = L * 0.02f + 0.004f;
        // Wing parts are measured from the shoulder, not from the feet. The inner plate covers 0
        // to 0.8 of the wing length and the outer one 0.675 to 1.025, so they overlap without a
        // gap.
        d.Wing.Add(Box(new(wl * 0.4f, 0, -wl * 0.05f), new(wl * 0.8f, thin, bodyLen * 0.55f), look.Wing));
        d.Wing.Add(Box(new(wl * 0.85f, 0, -wl * 0.15f), new(wl * 0.35f, thin * 0.8f, bodyLen * 0.38f), look.Wing * 0.75f));
        // Raised by 0.2 of the plate's thickness, the bar tops out at 0.75 against the plate's 0.5
        // and stays within it below, so it shows only from above.
        if (look.WingBar is { } bar) d.Wing.Add(Box(new(wl * 0.35f, thin * 0.2f, -bodyLen * 0.1f), new(wl * 0.55f, thin * 1.1f, bodyLen * 0.12f), bar));
        // Equals the breadth of the inner plate above; keep the two in step.
        d.Chord = bodyLen * 0.55f;
        d.Shoulder = new Vector3(bodyW * 0.44f, centre.Y + bodyH * 0.22f, bodyLen * 0.12f);

        // The higher of crown and back sets the height; tail and spread wings take no part in the
        // box.
        float top = MathF.Max(hc.Y + head * 0.5f, centre.Y + bodyH * 0.5f);
        d.Bounds = new Vector3(bodyW, top, L);
        d.BoundsCentre = new Vector3(0, top * 0.5f, 0);
        return d;
    }

    private static void Tail(BirdDesign d, BirdLook look, Vector3 rump, float bodyW)
    {
        float L = look.Length, tl = L * look.TailLength, thin = L * 0.02f + 0.003f;
        var color = look.TailColor ?? look.Wing;
        switch (look.Tail)
        {
            case BirdTail.Short:
                // The lift of 0.12 matches half the length times the sine of 14 degrees, which
                // keeps the front edge at the rump while the rear rises.
                d.Fixed.Add(Box(rump + new Vector3(0, tl * 0.12f, -tl * 0.5f), new(bodyW * 0.6f, thin, tl), color, new(14f, 0, 0)));
                break;
            case BirdTail.Long:
                d.Fixed.Add(Box(rump + new Vector3(0, tl * 0.05f, -tl * 0.5f), new(bodyW * 0.45f, thin, tl), color, new(6f, 0, 0)));
                d.Fixed.Add(Box(rump + new Vector3(0, tl * 0.1f, -tl * 0.7f), new(bodyW * 0.12f, thin * 1.2f, tl * 0.8f), color * 0.7f, new(6f, 0, 0)));
                break;
            case BirdTail.Fan:
                for (int i = 0; i < 7; i++)
                {
                    // Seven feathers from -75 to 75 degrees in steps of 25; the fourth, at 0,
                    // stands upright.
                    float a = -75f + 25f * i, r = a * MathF.PI / 180f;
                    // 0.94 and 0.34 are the cosine and sine of 20 degrees, matching the backward
                    // pitch below, so each feather's lower end meets at one point.
                    var off = new Vector3(-MathF.Sin(r), MathF.Cos(r) * 0.94f, -MathF.Cos(r) * 0.34f) * (tl * 0.5f);
                    d.Fixed.Add(Box(rump + off + new Vector3(0, 0, -L * 0.04f), new(tl * 0.32f, tl, thin), i % 2 == 0 ? color : color * 0.8f, new(-20f, 0, a)));
                }
                break;
            case BirdTail.Lyre:
                // One feather per side, mirrored by the sign of s in both offset and yaw.
                foreach (float s in new[] { -1f, 1f })
                    d.Fixed.Add(Box(rump + new Vector3(s * tl * 0.3f, tl * 0.15f, -tl * 0.4f), new(thin * 2f, thin, tl), color, new(12f, s * 35f, 0)));
                d.Fixed.Add(Ball(rump + new Vector3(0, -L * 0.04f, -L * 0.03f), new(bodyW * 0.45f, L * 0.1f, L * 0.15f), new Color(0.95f, 0.95f, 0.95f)));
                break;
        }
    }
}

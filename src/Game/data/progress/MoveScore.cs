using System.Numerics;
using Veldaro.Engine.Rendering;

namespace Veldaro.Data;

/// <summary>
/// A floating two-digit score: the tens and units objects take digit materials (index 10 is the blank shown for a
/// zero tens digit); the object rises by <see cref="speed"/> each frame and the component removes itself after
/// <see cref="cadrCount"/> frames. Meant for the object's own template; nothing else calls it. A template that also
/// gives a hundreds object (<see cref="sot"/>) shows scores from 100 to 999 whole: the hundreds digit, and the tens
/// digit even when it is 0 (two digits alone would show 300 as a lone 0).
/// </summary>
public class MoveScore : Behaviour
{
    public const int Blank = 10;

    /// <summary>Digit materials 0 to 9, then the blank.</summary>
    public Material?[] mats = new Material?[11];
    public GameObject? dec;
    public GameObject? ed;
    /// <summary>The hundreds digit's object; may be absent (the two-digit score).</summary>
    public GameObject? sot;
    public float speed;
    public int cadrCount = 120;
    public int counter;
    public int coutScore;

    public void OnStart() => speed = 0.04f;

    public void SetCountScore(int score)
    {
        coutScore = score;
        bool hundreds = sot != null && Math.Abs(score) >= 100;
        SetMaterial(sot, mats[hundreds ? HundredsIndex(score) : Blank]);
        SetMaterial(dec, mats[hundreds ? Math.Abs(score / 10 % 10) : TensIndex(score)]);
        SetMaterial(ed, mats[UnitsIndex(score)]);
    }

    /// <summary>The material index of the hundreds digit: the blank for 0.</summary>
    public static int HundredsIndex(int score)
    {
        int h = Math.Abs(score / 100 % 10);
        return h == 0 ? Blank : h;
    }

    /// <summary>The material index of the tens digit: the blank for 0.</summary>
    public static int TensIndex(int score)
    {
        int t = Math.Abs(score / 10 % 10);
        return t == 0 ? Blank : t;
    }

    public static int UnitsIndex(int score) => Math.Abs(score % 10);

    private void Update()
    {
        counter += 1;
        Transform.Position += new Vector3(0f, speed, 0f);
        if (counter == cadrCount) Destroy(this);
    }

    /// <summary>Shows a digit on an object's renderer; a missing object, renderer or material changes nothing.</summary>
    private static void SetMaterial(GameObject? target, Material? material)
    {
        if (target == null || material == null) return;
        var renderer = target.GetComponent<MeshRenderer>();
        if (renderer != null) renderer.SharedMaterial = material;
    }
}

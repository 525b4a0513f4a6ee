using Veldaro.Engine.Rendering;

namespace Veldaro.Animals;

/// <summary>
/// A spawner's living-count display: the tens digit (hidden while it is 0) and the units digit, each an object whose
/// renderer takes the material of its digit. Missing objects or too few materials show nothing, never fail.
/// </summary>
public static class CountDigits
{
    public static void Show(GameObject? tens, GameObject? units, Material[] mats, int count)
    {
        if (count < 0) return;
        int t = count / 10 % 10, u = count % 10;
        if (tens != null)
        {
            tens.SetActive(t != 0);
            if (t != 0 && t < mats.Length && tens.GetComponent<MeshRenderer>() is { } r) r.SharedMaterial = mats[t];
        }
        if (units?.GetComponent<MeshRenderer>() is { } ur && u < mats.Length) ur.SharedMaterial = mats[u];
    }
}

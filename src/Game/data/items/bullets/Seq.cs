namespace Veldaro.Data;

/// <summary>Helpers that write the ammunition tables the way they are read: runs of equal entries and counts down.</summary>
internal static class Seq
{
    public static int[] Cat(params int[][] parts) => parts.SelectMany(p => p).ToArray();
    public static float[] Cat(params float[][] parts) => parts.SelectMany(p => p).ToArray();
    public static int[] L(params int[] values) => values;
    public static float[] L(params float[] values) => values;
    public static int[] Rep(int value, int count) => Enumerable.Repeat(value, count).ToArray();
    public static float[] Rep(float value, int count) => Enumerable.Repeat(value, count).ToArray();

    /// <summary>From <paramref name="from"/> down to <paramref name="to"/>, both included.</summary>
    public static int[] Down(int from, int to, int step = 1)
    {
        var list = new List<int>();
        for (int v = from; v >= to; v -= step) list.Add(v);
        return list.ToArray();
    }
}

using System.Globalization;

namespace Veldaro.Engine.Rendering.Text;

/// <summary>
/// A small bidirectional-text resolver: enough for the game's languages (Arabic with embedded numbers or Latin words,
/// everything else left to right). The paragraph runs right to left when its first strong character is Arabic or Hebrew.
/// Numbers run left to right inside right-to-left text; neutrals (spaces, punctuation) between two runs of one direction
/// take that direction, otherwise the paragraph's.
/// </summary>
public static class Bidi
{
    private enum Kind : byte { L, R, Number, Neutral, Mark }

    /// <summary>True when the first strong character of <paramref name="text"/> is right-to-left.</summary>
    public static bool IsRightToLeft(ReadOnlySpan<char> text)
    {
        foreach (var c in text)
        {
            var k = Classify(c);
            if (k == Kind.R) return true;
            if (k == Kind.L) return false;
        }
        return false;
    }

    public static bool IsRightToLeftChar(char c) => Classify(c) == Kind.R;

    /// <summary>
    /// Splits <paramref name="text"/>[start, start+length) into directional runs and appends them in visual order
    /// (left to right on screen). Each run is shaped on its own in its direction.
    /// </summary>
    public static void VisualRuns(string text, int start, int length, bool paragraphRtl, List<TextRun> into)
    {
        if (length <= 0) return;
        int p = paragraphRtl ? 1 : 0;
        Span<byte> levels = length <= 512 ? stackalloc byte[length] : new byte[length];
        ResolveLevels(text.AsSpan(start, length), p, levels);

        int first = into.Count;
        int runStart = 0;
        for (int i = 1; i <= length; i++)
        {
            if (i < length && levels[i] == levels[runStart]) continue;
            into.Add(new TextRun(start + runStart, i - runStart, levels[runStart]));
            runStart = i;
        }
        Reorder(into, first);
    }

    private static void ResolveLevels(ReadOnlySpan<char> s, int p, Span<byte> levels)
    {
        int n = s.Length;
        Span<Kind> kinds = n <= 512 ? stackalloc Kind[n] : new Kind[n];
        for (int i = 0; i < n; i++)
        {
            var k = Classify(s[i]);
            if (k == Kind.Mark) k = i > 0 ? kinds[i - 1] : Kind.Neutral;
            kinds[i] = k;
        }

        // Strong direction to the left of each position (numbers count as R for neutrals, as in the full algorithm).
        Kind prevStrong = p == 1 ? Kind.R : Kind.L;
        for (int i = 0; i < n; i++)
        {
            switch (kinds[i])
            {
                case Kind.R: levels[i] = 1; prevStrong = Kind.R; break;
                case Kind.L: levels[i] = (byte)(p == 1 ? 2 : 0); prevStrong = Kind.L; break;
                case Kind.Number:
                    // A number after left-to-right text in a left-to-right paragraph is just more of it.
                    levels[i] = (byte)(p == 0 && prevStrong == Kind.L ? 0 : 2);
                    break;
            }
        }

        for (int i = 0; i < n;)
        {
            if (kinds[i] != Kind.Neutral) { i++; continue; }
            int j = i;
            while (j < n && kinds[j] == Kind.Neutral) j++;
            bool before = i == 0 ? p == 1 : IsRtlForNeutrals(kinds[i - 1], levels[i - 1]);
            bool after = j == n ? p == 1 : IsRtlForNeutrals(kinds[j], levels[j]);
            byte level = before == after ? (byte)(before ? 1 : (p == 1 ? 2 : 0)) : (byte)p;
            for (int k = i; k < j; k++) levels[k] = level;
            i = j;
        }
    }

    private static bool IsRtlForNeutrals(Kind k, byte level) => k == Kind.R || (k == Kind.Number && level != 0);

    /// <summary>Reverses runs from the highest level down to the lowest odd level (the reordering rule of the full algorithm).</summary>
    private static void Reorder(List<TextRun> runs, int first)
    {
        int count = runs.Count - first;
        if (count <= 1) return;
        int max = 0, minOdd = int.MaxValue;
        for (int i = first; i < runs.Count; i++)
        {
            int l = runs[i].Level;
            if (l > max) max = l;
            if ((l & 1) == 1 && l < minOdd) minOdd = l;
        }
        if (minOdd == int.MaxValue) return;
        for (int level = max; level >= minOdd; level--)
        {
            for (int i = first; i < runs.Count;)
            {
                if (runs[i].Level < level) { i++; continue; }
                int j = i;
                while (j < runs.Count && runs[j].Level >= level) j++;
                runs.Reverse(i, j - i);
                i = j;
            }
        }
    }

    private static Kind Classify(char c)
    {
        if (c is >= '0' and <= '9') return Kind.Number;
        if (c is >= '\u0660' and <= '\u0669' or >= '\u06F0' and <= '\u06F9') return Kind.Number;
        if (c is >= '\u0590' and <= '\u08FF' or >= '\uFB1D' and <= '\uFDFF' or >= '\uFE70' and <= '\uFEFF')
        {
            // Letters and the scripts' own punctuation are strong right-to-left; vowel marks follow their letter.
            var cat = char.GetUnicodeCategory(c);
            return cat is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark ? Kind.Mark : Kind.R;
        }
        if (char.IsLetter(c)) return Kind.L;
        var category = char.GetUnicodeCategory(c);
        if (category is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark
            or UnicodeCategory.SpacingCombiningMark) return Kind.Mark;
        if (char.IsSurrogate(c)) return Kind.L;
        return Kind.Neutral;
    }
}

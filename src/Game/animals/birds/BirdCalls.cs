using Veldaro.Engine.Audio;

namespace Veldaro.Animals.Birds;

/// <summary>
/// The ground birds' calls, made from short notes: each note glides from one pitch to another under a soft envelope,
/// with a share of rough noise. A call is a list of notes with the gaps between them; made once each.
/// </summary>
public static class BirdCalls
{
    private const int Rate = 22050;

    /// <summary>One note: start and end pitch, length and the gap after it in seconds, and its roughness (0 clean, 1 noise).</summary>
    public readonly record struct Note(float From, float To, float Seconds, float Gap, float Rough = 0f);

    private static readonly Dictionary<string, AudioClip> Made = new(StringComparer.Ordinal);

    /// <summary>The capercaillie's song: a run of dry knocks speeding up, a pop, then a scraping whisper.</summary>
    public static AudioClip Capercaillie() => Get("capercaillie_song", [
        .. Enumerable.Range(0, 10).Select(i => new Note(1800f, 1400f, 0.02f, 0.35f - i * 0.028f, 0.6f)),
        new(900f, 500f, 0.05f, 0.15f, 0.3f), new(3000f, 3400f, 0.9f, 0.1f, 0.85f)]);

    /// <summary>A burst of wing claps.</summary>
    public static AudioClip WingClap() => Get("wing_clap", [.. Enumerable.Range(0, 6).Select(i => new Note(300f, 200f, 0.04f, 0.05f + i * 0.01f, 0.95f))]);

    /// <summary>The grouse's rattling "go-back, go-back".</summary>
    public static AudioClip Grouse() => Get("grouse_call", [
        .. Enumerable.Range(0, 8).Select(i => new Note(900f, 700f, 0.05f, 0.04f + i * 0.012f, 0.45f)),
        new(1000f, 750f, 0.18f, 0.08f, 0.4f), new(1000f, 700f, 0.18f, 0.05f, 0.4f)]);

    /// <summary>The partridge's creaking "kirr-ik".</summary>
    public static AudioClip Partridge() => Get("partridge_call", [new(2200f, 1500f, 0.12f, 0.04f, 0.5f), new(2600f, 2900f, 0.06f, 0.3f, 0.4f),
        new(2200f, 1500f, 0.12f, 0.04f, 0.5f), new(2600f, 2900f, 0.06f, 0.1f, 0.4f)]);

    /// <summary>The cock pheasant's harsh two-note crow followed by a whirr of wings.</summary>
    public static AudioClip Pheasant() => Get("pheasant_crow", [new(1300f, 1100f, 0.16f, 0.05f, 0.5f), new(1500f, 1200f, 0.14f, 0.1f, 0.5f),
        .. Enumerable.Range(0, 8).Select(_ => new Note(250f, 200f, 0.03f, 0.02f, 0.95f))]);

    /// <summary>The black grouse's bubbling coo, rising and falling.</summary>
    public static AudioClip Teterev() => Get("teterev_coo", [.. Enumerable.Range(0, 12).Select(i => new Note(420f + 30f * (i % 4), 380f + 30f * (i % 4), 0.11f, 0.03f, 0.15f))]);

    /// <summary>The turkey's gobble: a quick warbling run of falling notes.</summary>
    public static AudioClip Turkey() => Get("turkey_gobble", [.. Enumerable.Range(0, 9).Select(i => new Note(900f - i * 30f, 600f - i * 20f, 0.06f, 0.01f, 0.35f))]);

    private static AudioClip Get(string name, Note[] notes)
    {
        lock (Made)
        {
            if (Made.TryGetValue(name, out var clip)) return clip;
            return Made[name] = new AudioClip(name, Render(notes, name.Length), Rate);
        }
    }

    /// <summary>The notes one after the other, peak-normalised to 0.8.</summary>
    public static float[] Render(IReadOnlyList<Note> notes, int seed)
    {
        float total = notes.Sum(n => n.Seconds + n.Gap);
        var buffer = new float[Math.Max(1, (int)(total * Rate))];
        var rng = new System.Random(seed);
        int at = 0;
        foreach (var n in notes)
        {
            int count = Math.Min((int)(n.Seconds * Rate), buffer.Length - at);
            double phase = 0;
            for (int i = 0; i < count; i++)
            {
                float u = (float)i / Math.Max(1, count);
                phase += 2 * Math.PI * (n.From + (n.To - n.From) * u) / Rate;
                float tone = MathF.Sin((float)phase), noise = (float)(rng.NextDouble() * 2 - 1);
                buffer[at + i] = ((1f - n.Rough) * tone + n.Rough * noise * MathF.Abs(tone)) * MathF.Sin(MathF.PI * u);
            }
            at = Math.Min(buffer.Length, at + (int)((n.Seconds + n.Gap) * Rate));
        }
        float peak = buffer.Max(MathF.Abs);
        if (peak > 0f) for (int i = 0; i < buffer.Length; i++) buffer[i] *= 0.8f / peak;
        return buffer;
    }
}

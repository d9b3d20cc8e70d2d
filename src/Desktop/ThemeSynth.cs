namespace TreintaDias.Desktop;

/// <summary>
/// Writes a looping eight-bar tune for a theme name: a merengue (quick, major, güira on every
/// eighth, tambora and off-beat chord stabs) or a bachata (slower, minor, plucked arpeggios and
/// a syncopated bass). The name picks the style, key, tempo and melody, so a level's theme is
/// the same in every run.
/// </summary>
public static class ThemeSynth
{
    public const int Bars = 8;

    private static readonly int[] MajorSteps = { 0, 5, 7, 0 };   // I IV V I
    private static readonly int[] MinorSteps = { 0, 5, 7, 0 };   // i iv V i
    private static readonly int[] MelodyMajor = { 0, 2, 4, 7, 9, 12, 14, 16, 19, 21 };
    private static readonly int[] MelodyMinor = { 0, 3, 5, 7, 10, 12, 15, 17, 19, 22 };

    private sealed record Style(bool Bachata, float Root, float Beat, int Seed);

    public static short[] Compose(string name) => Render(Pick(name)).ToPcm16();

    /// <summary>Seconds one loop lasts.</summary>
    public static float LoopSeconds(string name) => Pick(name).Beat * 4 * Bars;

    private static Style Pick(string name)
    {
        uint h = NameHash.Of(name);
        bool bachata = (h >> 4) % 2 == 1;
        float root = NameHash.Semitones(98f, (int)(h % 7));
        float bpm = bachata ? 124 + (h >> 8) % 12 : 132 + (h >> 8) % 24;
        return new Style(bachata, root, 60f / bpm, (int)(h & 0x7FFFFFFF));
    }

    private static PcmBuffer Render(Style s)
    {
        var b = new PcmBuffer(s.Beat * 4 * Bars);
        var rng = new Random(s.Seed);
        for (int bar = 0; bar < Bars; bar++)
        {
            int step = (s.Bachata ? MinorSteps : MajorSteps)[bar % 4];
            // The bar before the loop closes on the dominant, pulling back to the start.
            if (bar == Bars - 1) step = 7;
            float chordRoot = NameHash.Semitones(s.Root, step);
            bool minor = s.Bachata && step != 7;
            float t0 = bar * 4 * s.Beat;
            Bass(b, s, t0, chordRoot);
            Percussion(b, s, t0);
            Chords(b, s, t0, chordRoot, minor);
            Melody(b, s, t0, rng, minor);
        }
        return b;
    }

    private static void Bass(PcmBuffer b, Style s, float t0, float root)
    {
        float fifth = NameHash.Semitones(root, 7);
        var hits = s.Bachata
            ? new[] { (0f, root), (1.5f, root), (2f, fifth), (3.5f, fifth) }
            : new[] { (0f, root), (1f, fifth), (2f, root), (3f, fifth) };
        foreach (var (beat, hz) in hits)
            b.Note(t0 + beat * s.Beat, s.Beat * 0.45f, hz, hz, Waveform.Triangle, 0.55f, 3f);
    }

    private static void Percussion(PcmBuffer b, Style s, float t0)
    {
        for (int e = 0; e < 8; e++)
        {
            float t = t0 + e * s.Beat / 2;
            float accent = e % 2 == 0 ? 0.22f : 0.12f;
            // Güira scrapes on every eighth (softer in a bachata).
            b.Note(t, s.Beat * 0.2f, 0, 0, Waveform.Noise, s.Bachata ? accent * 0.6f : accent, 40f);
        }
        var drums = s.Bachata ? new[] { 0f, 1f, 1.5f, 2f, 3f, 3.5f } : new[] { 0f, 1.5f, 2f, 3f, 3.5f };
        foreach (var beat in drums)
        {
            float from = s.Bachata ? 320 : 160, to = s.Bachata ? 210 : 60;
            b.Note(t0 + beat * s.Beat, s.Beat * 0.4f, from, to, Waveform.Sine, 0.5f, 14f);
        }
    }

    private static void Chords(PcmBuffer b, Style s, float t0, float root, bool minor)
    {
        int[] tones = { 12, minor ? 15 : 16, 19 };
        if (s.Bachata)
        {
            // Plucked guitar arpeggio, one note per eighth, up and down the chord.
            int[] order = { 0, 1, 2, 1, 0, 1, 2, 1 };
            for (int e = 0; e < 8; e++)
            {
                float hz = NameHash.Semitones(root, tones[order[e]] + 12);
                b.Note(t0 + e * s.Beat / 2, s.Beat * 0.5f, hz, hz, Waveform.Saw, 0.16f, 9f);
            }
            return;
        }
        // Off-beat stabs, the piano's guaracheo of a merengue.
        for (int beat = 0; beat < 4; beat++)
            foreach (var tone in tones)
            {
                float hz = NameHash.Semitones(root, tone);
                b.Note(t0 + (beat + 0.5f) * s.Beat, s.Beat * 0.25f, hz, hz, Waveform.Square, 0.09f, 10f);
            }
    }

    private static void Melody(PcmBuffer b, Style s, float t0, Random rng, bool minor)
    {
        var scale = minor ? MelodyMinor : MelodyMajor;
        int at = 3 + rng.Next(3);
        for (int e = 0; e < 8; e++)
        {
            if (rng.NextDouble() < 0.25) continue;
            at = Math.Clamp(at + rng.Next(-2, 3), 0, scale.Length - 1);
            float hz = NameHash.Semitones(s.Root, scale[at] + 24);
            float length = s.Beat * (rng.NextDouble() < 0.3 ? 1f : 0.5f);
            b.Note(t0 + e * s.Beat / 2, length, hz, hz, s.Bachata ? Waveform.Triangle : Waveform.Saw, 0.2f, 3f);
        }
    }
}

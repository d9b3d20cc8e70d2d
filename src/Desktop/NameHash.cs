namespace TreintaDias.Desktop;

/// <summary>A stable hash of a sound's name (the same in every run) and the scale it picks from.</summary>
public static class NameHash
{
    private static readonly int[] MajorPentatonic = { 0, 2, 4, 7, 9 };

    /// <summary>FNV-1a over the name's characters.</summary>
    public static uint Of(string name)
    {
        uint h = 2166136261;
        foreach (char c in name ?? "") { h ^= c; h *= 16777619; }
        return h;
    }

    /// <summary>The given step of the major pentatonic scale above a root, rising an octave every five steps.</summary>
    public static float Pentatonic(float rootHz, int step)
    {
        int octave = Math.DivRem(step, MajorPentatonic.Length, out int degree);
        if (degree < 0) { degree += MajorPentatonic.Length; octave--; }
        return Semitones(rootHz, MajorPentatonic[degree] + 12 * octave);
    }

    public static float Semitones(float rootHz, int semitones) => rootHz * MathF.Pow(2f, semitones / 12f);
}

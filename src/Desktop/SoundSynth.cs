namespace TreintaDias.Desktop;

/// <summary>
/// Makes the game's sound effects from their recipe names. Themes ("music:NAME") go to
/// <see cref="ThemeSynth"/>; a name the game has no effect for gets a short blip of its own,
/// pitched from the name so different sounds stay told apart.
/// </summary>
public static class SoundSynth
{
    public const string MusicPrefix = "music:";

    public static bool IsTheme(string recipe) => recipe != null && recipe.StartsWith(MusicPrefix, StringComparison.Ordinal);

    public static short[] Synthesize(string recipe)
    {
        if (IsTheme(recipe)) return ThemeSynth.Compose(recipe[MusicPrefix.Length..]);
        return Effect(recipe ?? "").ToPcm16();
    }

    private static PcmBuffer Effect(string name) => name switch
    {
        "coin" => Notes(0.35f, (0, 0.07f, 988, 988, Waveform.Square, 0.45f, 2f), (0.07f, 0.28f, 1319, 1319, Waveform.Square, 0.45f, 9f)),
        "jump" => Notes(0.18f, (0, 0.18f, 280, 720, Waveform.Square, 0.5f, 8f)),
        "hit" => Notes(0.25f, (0, 0.25f, 220, 70, Waveform.Square, 0.6f, 12f), (0, 0.12f, 0, 0, Waveform.Noise, 0.5f, 25f)),
        "click" => Notes(0.04f, (0, 0.04f, 1400, 1100, Waveform.Sine, 0.6f, 30f)),
        "error" => Notes(0.3f, (0, 0.13f, 196, 196, Waveform.Saw, 0.5f, 3f), (0.15f, 0.15f, 165, 165, Waveform.Saw, 0.5f, 3f)),
        "win" => Arpeggio(new[] { 523f, 659f, 784f, 1047f }, 0.11f, 0.45f, Waveform.Square),
        "lose" => Arpeggio(new[] { 392f, 370f, 349f, 330f }, 0.22f, 0.6f, Waveform.Triangle),
        "police" => Police(),
        "robo" => Notes(0.45f, (0, 0.45f, 900, 180, Waveform.Saw, 0.5f, 4f), (0, 0.2f, 0, 0, Waveform.Noise, 0.25f, 15f)),
        "power" => Power(),
        "explosion" => Notes(0.9f, (0, 0.9f, 0, 0, Waveform.Noise, 0.8f, 5f), (0, 0.6f, 90, 35, Waveform.Sine, 0.8f, 4f)),
        "countdown" => Notes(0.12f, (0, 0.12f, 880, 880, Waveform.Square, 0.45f, 10f)),
        // A drawer's clack, then the two bells of the till.
        "money" => Notes(0.6f, (0, 0.05f, 0, 0, Waveform.Noise, 0.4f, 30f), (0.05f, 0.5f, 2093, 2093, Waveform.Sine, 0.35f, 6f),
            (0.12f, 0.45f, 2637, 2637, Waveform.Sine, 0.35f, 6f)),
        // A street vendor's call: a sung rise and fall, like "¡aguacate!" (the second vendor lower).
        "pregon" => Pregon(1f),
        "pregon2" => Pregon(0.75f),
        _ => Blip(name),
    };

    private static PcmBuffer Pregon(float pitch) => Notes(0.9f,
        (0, 0.22f, 392 * pitch, 440 * pitch, Waveform.Triangle, 0.45f, 1.5f),
        (0.24f, 0.22f, 523 * pitch, 523 * pitch, Waveform.Triangle, 0.45f, 1.5f),
        (0.48f, 0.4f, 494 * pitch, 392 * pitch, Waveform.Triangle, 0.45f, 2.5f));

    /// <summary>A clip of the given length holding the listed notes.</summary>
    private static PcmBuffer Notes(float length, params (float Start, float Length, float From, float To, Waveform Wave, float Volume, float Decay)[] notes)
    {
        var b = new PcmBuffer(length);
        foreach (var n in notes) b.Note(n.Start, n.Length, n.From, n.To, n.Wave, n.Volume, n.Decay);
        return b;
    }

    private static PcmBuffer Arpeggio(float[] notes, float step, float last, Waveform wave)
    {
        var b = new PcmBuffer(step * (notes.Length - 1) + last);
        for (int i = 0; i < notes.Length; i++)
        {
            bool end = i == notes.Length - 1;
            b.Note(i * step, end ? last : step, notes[i], notes[i], wave, 0.4f, end ? 4f : 3f);
        }
        return b;
    }

    /// <summary>The two-tone wail of a patrol car, four times over.</summary>
    private static PcmBuffer Police()
    {
        var b = new PcmBuffer(1.2f);
        for (int i = 0; i < 4; i++)
        {
            b.Note(i * 0.3f, 0.15f, 720, 960, Waveform.Square, 0.35f, 0.5f);
            b.Note(i * 0.3f + 0.15f, 0.15f, 960, 720, Waveform.Square, 0.35f, 0.5f);
        }
        return b;
    }

    /// <summary>A climbing run of notes over a rising sweep.</summary>
    private static PcmBuffer Power()
    {
        var b = new PcmBuffer(0.6f);
        for (int i = 0; i < 6; i++)
            b.Note(i * 0.09f, 0.12f, 300 + i * 160, 380 + i * 160, Waveform.Square, 0.35f, 4f);
        b.Note(0, 0.6f, 200, 1200, Waveform.Sine, 0.3f, 2f);
        return b;
    }

    /// <summary>Two quick notes of a major pentatonic scale picked by the name.</summary>
    private static PcmBuffer Blip(string name)
    {
        uint h = NameHash.Of(name);
        float a = NameHash.Pentatonic(523.25f, (int)(h % 10));
        float b2 = NameHash.Pentatonic(523.25f, (int)((h >> 8) % 10));
        var b = new PcmBuffer(0.16f);
        b.Note(0, 0.07f, a, a, Waveform.Triangle, 0.5f, 10f);
        b.Note(0.07f, 0.09f, b2, b2, Waveform.Triangle, 0.5f, 14f);
        return b;
    }
}

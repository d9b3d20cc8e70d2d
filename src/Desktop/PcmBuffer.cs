namespace TreintaDias.Desktop;

/// <summary>
/// A mono mix being written note by note: each note is a voice sweeping from one pitch to
/// another under a short attack and an exponential fade, added onto what is already there.
/// </summary>
public sealed class PcmBuffer
{
    public const int SampleRate = 22050;

    private readonly float[] mix;
    private uint noiseState = 0x9E3779B9u;

    public PcmBuffer(float seconds)
    {
        mix = new float[Math.Max(1, (int)(seconds * SampleRate))];
    }

    public int Length => mix.Length;

    /// <summary>A note from <paramref name="start"/> for <paramref name="length"/> seconds.</summary>
    public void Note(float start, float length, float fromHz, float toHz, Waveform wave, float volume, float decay = 6f)
    {
        int first = (int)(start * SampleRate);
        int count = (int)(length * SampleRate);
        double phase = 0;
        for (int i = 0; i < count && first + i < mix.Length; i++)
        {
            if (first + i < 0) continue;
            float t = i / (float)SampleRate;
            float k = count <= 1 ? 0f : i / (float)(count - 1);
            float hz = fromHz + (toHz - fromHz) * k;
            phase += hz / SampleRate;
            float env = Envelope(t, length, decay);
            mix[first + i] += Voice(wave, phase) * env * volume;
        }
    }

    // A 5 ms attack and release keep notes free of clicks; the decay shapes plucks and hits.
    private static float Envelope(float t, float length, float decay)
    {
        const float edge = 0.005f;
        float attack = MathF.Min(1f, t / edge);
        float release = MathF.Min(1f, MathF.Max(0f, (length - t) / edge));
        return attack * release * MathF.Exp(-decay * t);
    }

    private float Voice(Waveform wave, double phase)
    {
        float p = (float)(phase - Math.Floor(phase));
        return wave switch
        {
            Waveform.Sine => MathF.Sin(p * MathF.Tau),
            Waveform.Square => p < 0.5f ? 0.6f : -0.6f,
            Waveform.Triangle => 1f - 4f * MathF.Abs(p - 0.5f),
            Waveform.Saw => (2f * p - 1f) * 0.7f,
            _ => NextNoise(),
        };
    }

    private float NextNoise()
    {
        noiseState ^= noiseState << 13;
        noiseState ^= noiseState >> 17;
        noiseState ^= noiseState << 5;
        return (noiseState & 0xFFFF) / 32767.5f - 1f;
    }

    /// <summary>16-bit samples, softly limited so loud chords never wrap round.</summary>
    public short[] ToPcm16()
    {
        var pcm = new short[mix.Length];
        for (int i = 0; i < mix.Length; i++)
            pcm[i] = (short)(MathF.Tanh(mix[i]) * 30000f);
        return pcm;
    }
}

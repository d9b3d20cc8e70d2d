namespace TreintaDias.Desktop;

/// <summary>The voices the synthesiser plays its notes with.</summary>
public enum Waveform { Sine, Square, Triangle, Saw, Noise }

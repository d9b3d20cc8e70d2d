namespace TreintaDias.Platform;

/// <summary>
/// Passes sound requests to the front end's device (none when headless) and records them so
/// tests can read what was played.
/// </summary>
public sealed class AudioSystem
{
    private int nextSource = 1;
    private bool muted;

    public IAudioOut Out { get; set; }

    /// <summary>Every request since the start (bounded: the oldest are dropped past 10,000).</summary>
    public List<AudioEvent> Recorded { get; } = new();

    public bool Muted
    {
        get => muted;
        set { muted = value; Out?.SetMuted(value); }
    }

    internal int NewSource() => nextSource++;

    internal void Record(string kind, AudioClip clip, SceneObject obj)
    {
        if (Recorded.Count >= 10000) Recorded.RemoveRange(0, 1000);
        int frame = Runtime.HasCurrent ? Runtime.Current.Clock.FrameCount : 0;
        Recorded.Add(new AudioEvent(kind, clip?.Name, obj?.Name, frame));
    }

    public bool WasPlayed(string clip) => Recorded.Exists(e => e.Clip == clip && e.Kind != "stop");
}

namespace TreintaDias.Platform;

/// <summary>
/// Passes sound requests to the front end's device (none when headless) and records them so
/// tests can read what was played.
/// </summary>
public sealed class AudioSystem
{
    private int nextSource = 1;
    private bool muted;
    private float musicVolume = 1f, effectsVolume = 1f;
    private readonly Dictionary<int, AudioSource> playing = new();

    public IAudioOut Out { get; set; }

    /// <summary>Every request since the start (bounded: the oldest are dropped past 10,000).</summary>
    public List<AudioEvent> Recorded { get; } = new();

    public bool Muted
    {
        get => muted;
        set { muted = value; Out?.SetMuted(value); }
    }

    /// <summary>The player's music volume, 0 to 1; themes ("music:NAME" clips) play at it, at once.</summary>
    public float MusicVolume
    {
        get => musicVolume;
        set { musicVolume = Math.Clamp(value, 0f, 1f); Refresh(); }
    }

    /// <summary>The player's effects volume, 0 to 1, for every clip that is not a theme.</summary>
    public float EffectsVolume
    {
        get => effectsVolume;
        set { effectsVolume = Math.Clamp(value, 0f, 1f); Refresh(); }
    }

    public static bool IsMusic(AudioClip clip) => clip != null && clip.Recipe.StartsWith("music:", StringComparison.Ordinal);

    /// <summary>The volume a clip reaches the device at: its source's volume under the player's setting.</summary>
    public float Effective(AudioClip clip, float volume) => volume * (IsMusic(clip) ? musicVolume : effectsVolume);

    internal int NewSource() => nextSource++;

    internal void Started(int id, AudioSource source) => playing[id] = source;

    internal void Ended(int id) => playing.Remove(id);

    /// <summary>Sounds already playing take a changed volume setting straight away.</summary>
    private void Refresh()
    {
        if (Out == null) return;
        foreach (var (id, source) in playing) Out.SetVolume(id, Effective(source.Clip, source.Volume));
    }

    internal void Record(string kind, AudioClip clip, SceneObject obj)
    {
        if (Recorded.Count >= 10000) Recorded.RemoveRange(0, 1000);
        int frame = Runtime.HasCurrent ? Runtime.Current.Clock.FrameCount : 0;
        Recorded.Add(new AudioEvent(kind, clip?.Name, obj?.Name, frame));
    }

    public bool WasPlayed(string clip) => Recorded.Exists(e => e.Clip == clip && e.Kind != "stop");
}

using TreintaDias.Platform;

namespace TreintaDias.Tests.Shell.Options;

/// <summary>A sound device that remembers the volume each source and effect was last given.</summary>
public sealed class FakeAudioOut : IAudioOut
{
    public readonly Dictionary<int, (string Recipe, float Volume)> Sources = new();
    public readonly List<(string Recipe, float Volume)> Effects = new();

    public void Play(int source, AudioClip clip, float volume, bool loop) => Sources[source] = (clip.Recipe, volume);
    public void Stop(int source) => Sources.Remove(source);
    public void SetVolume(int source, float volume)
    {
        if (Sources.TryGetValue(source, out var s)) Sources[source] = (s.Recipe, volume);
    }
    public void PlayOneShot(AudioClip clip, float volume) => Effects.Add((clip.Recipe, volume));
    public void SetMuted(bool muted) { }

    /// <summary>The volume the theme with that recipe is playing at now.</summary>
    public float Theme(string recipe) => Sources.Values.Where(s => s.Recipe == recipe).Select(s => s.Volume).DefaultIfEmpty(-1).Last();
}

namespace TreintaDias.Platform;

/// <summary>The sound device as the engine drives it; sources are numbered.</summary>
public interface IAudioOut
{
    void Play(int source, AudioClip clip, float volume, bool loop);
    void Stop(int source);
    void SetVolume(int source, float volume);
    void PlayOneShot(AudioClip clip, float volume);

    /// <summary>All sound off (no listener in the scene, or the sound setting off).</summary>
    void SetMuted(bool muted);
}

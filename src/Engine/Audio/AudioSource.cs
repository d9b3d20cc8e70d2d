/*
 * Turns an object's sound requests into playback under a source number, logging them with the
 * runtime's audio system and forwarding them to its device if there is one. Play registers the
 * source there, so later changes to the player's volume settings reach it, until Stop or Detach
 * removes it. One-shots take no number, so Stop does not touch them.
 */
namespace TreintaDias.Platform;

/// <summary>Plays a clip for its object: Play (one at a time), PlayOneShot (over it), Stop.</summary>
public sealed class AudioSource : Component
{
    public AudioClip Clip;
    public float Volume = 1f;
    public bool Loop;
    public bool PlayOnAwake;

    private int id;
    private double endsAt;
    private bool playing;

    private AudioSystem Sys => Owner?.Runtime?.Audio;
    private double Now => Owner?.Runtime?.Clock.RealTime ?? 0;

    /// <summary>
    /// Nothing clears the flag when a clip runs out; real time decides. A 0.4 s clip started at 10
    /// s reads false from 10.4 s, yet stays registered until stopped.
    /// </summary>
    public bool IsPlaying => playing && (Loop || Now < endsAt);

    public void Play()
    {
        var sys = Sys;
        if (sys == null || Clip == null) return;
        if (id == 0) id = sys.NewSource();
        playing = true;
        endsAt = Now + Clip.Length;
        sys.Record("play", Clip, Owner);
        sys.Started(id, this);
        sys.Out?.Play(id, Clip, sys.Effective(Clip, Volume), Loop);
    }

    public void PlayOneShot(AudioClip clip, float volumeScale = 1f)
    {
        var sys = Sys;
        if (sys == null || clip == null) return;
        sys.Record("oneshot", clip, Owner);
        sys.Out?.PlayOneShot(clip, sys.Effective(clip, Volume * volumeScale));
    }

    public void Stop()
    {
        var sys = Sys;
        if (!playing || sys == null) return;
        playing = false;
        sys.Record("stop", Clip, Owner);
        sys.Ended(id);
        sys.Out?.Stop(id);
    }

    public void SetVolume(float v)
    {
        Volume = v;
        var sys = Sys;
        if (id != 0 && sys != null) sys.Out?.SetVolume(id, sys.Effective(Clip, v));
    }

    internal override void ActiveChanged(bool active)
    {
        if (active && PlayOnAwake && !playing) Play();
        if (!active && playing) Stop();
    }

    internal override void Detach(Runtime runtime)
    {
        if (playing) { playing = false; runtime.Audio.Ended(id); runtime.Audio.Out?.Stop(id); }
    }

    protected override void ResetAfterClone()
    {
        // The shallow copy carries the template's number; zero makes its first Play take a new
        // one, so the two never drive the same device source.
        id = 0;
        playing = false;
    }
}

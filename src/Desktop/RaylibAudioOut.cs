using Raylib_cs;
using TreintaDias.Platform;

namespace TreintaDias.Desktop;

/// <summary>
/// Plays the game's sounds on the sound card, synthesising each clip the first time it is
/// heard. Looping clips (the themes) stream; effects play from shared copies so the same
/// effect can overlap itself. Without a sound device, or once a call into it fails, every
/// request is quietly ignored and the game runs silent.
/// </summary>
public sealed unsafe class RaylibAudioOut : IAudioOut, IDisposable
{
    private const int MaxVoicesPerClip = 6;

    private readonly Dictionary<string, Sound> clips = new();
    private readonly Dictionary<string, List<Sound>> voices = new();
    private readonly Dictionary<int, Sound> sourceSounds = new();
    private readonly Dictionary<int, LoopingStream> sourceLoops = new();
    private bool usable;
    private bool muted;
    private bool paused;

    private RaylibAudioOut(bool usable) { this.usable = usable; }

    /// <summary>Opens the sound device; the result works (silently) even when there is none.</summary>
    public static RaylibAudioOut Open()
    {
        try
        {
            Raylib.InitAudioDevice();
            bool ready = Raylib.IsAudioDeviceReady();
            if (!ready) Log.Line("sound: no audio device, playing silent");
            return new RaylibAudioOut(ready);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            Log.Line("sound: unavailable (" + e.Message + "), playing silent");
            return new RaylibAudioOut(false);
        }
    }

    public bool IsUsable => usable;

    public void Play(int source, AudioClip clip, float volume, bool loop) => Guard(() =>
    {
        StopSource(source);
        if (loop)
        {
            sourceLoops[source] = new LoopingStream(SoundSynth.Synthesize(clip.Recipe), volume);
            if (paused) sourceLoops[source].Pause();
            return;
        }
        var voice = Voice(clip.Recipe);
        sourceSounds[source] = voice;
        Start(voice, volume);
    });

    public void PlayOneShot(AudioClip clip, float volume) => Guard(() => Start(Voice(clip.Recipe), volume));

    public void Stop(int source) => Guard(() => StopSource(source));

    public void SetVolume(int source, float volume) => Guard(() =>
    {
        if (sourceSounds.TryGetValue(source, out var s)) Raylib.SetSoundVolume(s, volume);
        if (sourceLoops.TryGetValue(source, out var l)) l.SetVolume(volume);
    });

    public void SetMuted(bool value) => Guard(() =>
    {
        muted = value;
        Raylib.SetMasterVolume(muted ? 0f : 1f);
    });

    /// <summary>Once a frame: keeps the themes fed and holds every sound while the window is away.</summary>
    public void Update(bool focused) => Guard(() =>
    {
        if (focused == paused) SetPaused(!focused);
        if (paused) return;
        foreach (var loop in sourceLoops.Values) loop.Feed();
    });

    private void SetPaused(bool value)
    {
        paused = value;
        foreach (var loop in sourceLoops.Values) { if (value) loop.Pause(); else loop.Resume(); }
        foreach (var list in voices.Values)
            foreach (var s in list) { if (value) Raylib.PauseSound(s); else Raylib.ResumeSound(s); }
    }

    private void Start(Sound voice, float volume)
    {
        Raylib.SetSoundVolume(voice, volume);
        Raylib.PlaySound(voice);
        if (paused) Raylib.PauseSound(voice);
    }

    private void StopSource(int source)
    {
        if (sourceSounds.Remove(source, out var s)) Raylib.StopSound(s);
        if (sourceLoops.Remove(source, out var l)) l.Dispose();
    }

    /// <summary>A copy of the clip that is not playing now (the oldest one if all are busy).</summary>
    private Sound Voice(string recipe)
    {
        if (!voices.TryGetValue(recipe, out var list)) voices[recipe] = list = new List<Sound>();
        foreach (var s in list) if (!Raylib.IsSoundPlaying(s)) return s;
        if (list.Count >= MaxVoicesPerClip)
        {
            var oldest = list[0];
            list.RemoveAt(0);
            list.Add(oldest);
            Raylib.StopSound(oldest);
            return oldest;
        }
        var voice = Raylib.LoadSoundAlias(Clip(recipe));
        list.Add(voice);
        return voice;
    }

    private Sound Clip(string recipe)
    {
        if (clips.TryGetValue(recipe, out var sound)) return sound;
        var pcm = SoundSynth.Synthesize(recipe);
        fixed (short* data = pcm)
        {
            var wave = new Wave { SampleCount = (uint)pcm.Length, SampleRate = PcmBuffer.SampleRate, SampleSize = 16, Channels = 1, Data = data };
            sound = Raylib.LoadSoundFromWave(wave);
        }
        clips[recipe] = sound;
        return sound;
    }

    private void Guard(Action call)
    {
        if (!usable) return;
        try { call(); }
        catch (Exception e)
        {
            usable = false;
            Log.Line("sound: stopped after an error, playing silent: " + e.Message);
        }
    }

    public void Dispose()
    {
        if (!usable) return;
        usable = false;
        try
        {
            foreach (var l in sourceLoops.Values) l.Dispose();
            foreach (var list in voices.Values) foreach (var s in list) Raylib.UnloadSoundAlias(s);
            foreach (var s in clips.Values) Raylib.UnloadSound(s);
            Raylib.CloseAudioDevice();
        }
        catch (Exception e) { Log.Line("sound: closing failed: " + e.Message); }
    }
}

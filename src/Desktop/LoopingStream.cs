/*
 * Loops 16-bit mono samples through a Raylib stream by copying them block by block into the
 * buffers the device has finished with. The constructor fills the stream and starts it; after that
 * the owner must keep calling Feed, or the sound runs dry.
 */
using Raylib_cs;

namespace TreintaDias.Desktop;

/// <summary>A tune played round and round through a Raylib audio stream, fed a block at a time.</summary>
internal sealed unsafe class LoopingStream : IDisposable
{
    public const int BlockFrames = 4096;

    private readonly short[] pcm;
    private readonly short[] block = new short[BlockFrames];
    private readonly AudioStream stream;
    private int position;

    public LoopingStream(short[] pcm, float volume)
    {
        this.pcm = pcm;
        // Must precede the load, as a stream takes its buffer size when created.
        Raylib.SetAudioStreamBufferSizeDefault(BlockFrames);
        stream = Raylib.LoadAudioStream(PcmBuffer.SampleRate, 16, 1);
        Raylib.SetAudioStreamVolume(stream, volume);
        Feed();
        Raylib.PlayAudioStream(stream);
    }

    public void SetVolume(float volume) => Raylib.SetAudioStreamVolume(stream, volume);
    public void Pause() => Raylib.PauseAudioStream(stream);
    public void Resume() => Raylib.ResumeAudioStream(stream);

    /// <summary>Refills every block the device has finished with.</summary>
    public void Feed()
    {
        // An empty tune has no sample to read and would make the modulo divide by zero.
        if (pcm.Length == 0) return;
        while (Raylib.IsAudioStreamProcessed(stream))
        {
            for (int i = 0; i < BlockFrames; i++)
            {
                block[i] = pcm[position];
                // Wraps inside a block: with 10000 samples, the third block takes 8192 to 9999,
                // then 0 to 2287.
                position = (position + 1) % pcm.Length;
            }
            fixed (short* p = block) Raylib.UpdateAudioStream(stream, p, BlockFrames);
        }
    }

    public void Dispose()
    {
        Raylib.StopAudioStream(stream);
        Raylib.UnloadAudioStream(stream);
    }
}

using TreintaDias.Desktop;
using TreintaDias.Platform;
using Xunit;

namespace TreintaDias.Tests.Desktop;

/// <summary>
/// The sound card path never takes the game down: with a device every call plays (muted here),
/// without one every call is a quiet no-op.
/// </summary>
public class AudioOutTests
{
    [Fact]
    public void EveryCallIsSafeWithOrWithoutADevice()
    {
        var audio = RaylibAudioOut.Open();
        bool hadDevice = audio.IsUsable;
        try
        {
            audio.SetMuted(true);
            var theme = new AudioClip("tema", "music:capotillo");
            audio.Play(1, theme, 0.8f, loop: true);
            audio.Play(2, new AudioClip("salto", "jump"), 1f, loop: false);
            for (int i = 0; i < 10; i++) audio.PlayOneShot(new AudioClip("moneda", "coin"), 0.5f);
            audio.PlayOneShot(new AudioClip("raro", "sonido-sin-receta"), 1f);
            for (int frame = 0; frame < 5; frame++) audio.Update(focused: frame != 2);
            audio.SetVolume(1, 0.3f);
            audio.SetVolume(42, 0.3f);
            audio.Play(1, theme, 0.8f, loop: true);
            audio.Stop(1);
            audio.Stop(2);
            audio.Stop(99);
            // A call that failed would have turned the device off for the rest of the run.
            Assert.Equal(hadDevice, audio.IsUsable);
        }
        finally
        {
            audio.Dispose();
            audio.Dispose();
        }
    }
}

/*
 * Synthesizes sounds by name and judges the raw 16-bit samples: duration from their count over
 * PcmBuffer.SampleRate, loudness from the Peak helper, and repeatability by synthesizing the same
 * name twice. Plain names give effects or blips, and names behind SoundSynth.MusicPrefix give
 * themes.
 */
using TreintaDias.Desktop;
using Xunit;

namespace TreintaDias.Tests.Desktop;

/// <summary>Every effect and theme comes out audible, short where it should be, and the same in every run.</summary>
public class SoundSynthTests
{
    public static TheoryData<string> Effects => new()
    {
        "coin", "jump", "hit", "click", "error", "win", "lose", "police", "robo", "power", "explosion", "countdown", "money", "pregon", "pregon2", "puerta",
    };

    [Theory]
    [MemberData(nameof(Effects))]
    public void EffectIsShortAudibleAndRepeatable(string name)
    {
        var pcm = SoundSynth.Synthesize(name);
        float seconds = pcm.Length / (float)PcmBuffer.SampleRate;
        Assert.True(seconds > 0.02f && seconds < 1.5f, $"{name}: {seconds} s");
        Assert.True(Peak(pcm) > 3000, $"{name}: peak {Peak(pcm)}");
        // A jump from silence straight to a high sample is heard as a click, so the first one must
        // stay below 2000 either way.
        Assert.True(pcm[0] == 0 || Math.Abs((int)pcm[0]) < 2000, $"{name} starts with a click: {pcm[0]}");
        Assert.Equal(pcm, SoundSynth.Synthesize(name));
    }

    [Fact]
    public void UnknownNamesGetBlipsOfTheirOwn()
    {
        var names = new[] { "puerta", "caja", "salto2", "tambor", "bocina", "gallo" };
        // Arrays compare by reference in Distinct, so the samples become Base64 text, which
        // compares by content.
        var blips = names.Select(n => Convert.ToBase64String(SoundSynth.Synthesize(n).SelectMany(BitConverter.GetBytes).ToArray())).ToList();
        // Five different blips out of six are enough, so one pair of names may coincide.
        Assert.True(blips.Distinct().Count() >= names.Length - 1, "most unknown names should sound different");
        Assert.NotEqual(SoundSynth.Synthesize("coin"), SoundSynth.Synthesize("puerta"));
    }

    [Theory]
    [InlineData("capotillo")]
    [InlineData("los mina")]
    [InlineData("zona colonial")]
    public void ThemeIsEightWholeBarsAndAudibleThroughout(string name)
    {
        var pcm = SoundSynth.Synthesize(SoundSynth.MusicPrefix + name);
        float loop = ThemeSynth.LoopSeconds(name);
        // One sample of slack either way allows for rounding the loop's length to whole samples.
        Assert.InRange(pcm.Length, (int)(loop * PcmBuffer.SampleRate) - 1, (int)(loop * PcmBuffer.SampleRate) + 1);
        // Eight bars of four beats at 160 to 120 beats a minute: 32 * 60 / 160 = 12 s up to 32 *
        // 60 / 120 = 16 s.
        Assert.InRange(loop, 8f * 4 * 60 / 160, 8f * 4 * 60 / 120);
        // No silent stretch of a second anywhere: the tune keeps going round.
        int second = PcmBuffer.SampleRate;
        // Windows start every half second and overlap, so a quiet stretch that straddles two whole
        // seconds can still fill one.
        for (int start = 0; start + second <= pcm.Length; start += second / 2)
            Assert.True(Peak(pcm.AsSpan(start, second)) > 2000, $"{name}: quiet at {start / (float)second} s");
        Assert.Equal(pcm, SoundSynth.Synthesize(SoundSynth.MusicPrefix + name));
    }

    [Fact]
    public void ThemesDifferByName()
    {
        var a = SoundSynth.Synthesize("music:capotillo");
        var b = SoundSynth.Synthesize("music:los mina");
        Assert.False(a.AsSpan().SequenceEqual(b), "two levels should not share a tune");
    }

    private static int Peak(ReadOnlySpan<short> pcm)
    {
        int peak = 0;
        // Widening to int first matters: Math.Abs of the short -32768 would throw, while the int
        // gives 32768. An empty span leaves the peak at 0.
        foreach (var s in pcm) peak = Math.Max(peak, Math.Abs((int)s));
        return peak;
    }

    private static int Peak(short[] pcm) => Peak(pcm.AsSpan());
}

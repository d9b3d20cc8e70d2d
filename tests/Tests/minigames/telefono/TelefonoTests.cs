/*
 * Follows one phone call from the ringing screen to the return to "inicio". Telefono gives each
 * test a freshly loaded scene, stepped once, and the tests tap buttons, let time pass and check
 * what is shown, the current line of text and the "m2" key. Accepting writes that key and leaves
 * after a delay, while skipping leaves at once without it.
 */
using TreintaDias.Platform;
using Xunit;
using static TreintaDias.Tests.shell.ShellSteps;

namespace TreintaDias.Tests.minigames.extras;

/// <summary>The mission call in the real "telefono" scene: its lines and pictures on time, then accept or skip.</summary>
public class TelefonoTests
{
    private static GameHost Telefono()
    {
        var host = new GameHost(SceneCatalog.Create());
        host.Load(SceneNames.Telefono).Step();
        return host;
    }

    private static string Texto(GameHost host) => host.Get<nivel2>().texto.Value;

    [Fact]
    public void Answering_plays_the_call_line_by_line_and_then_asks()
    {
        using var host = Telefono();
        Assert.True(Shown(host, "telefono"));
        Assert.False(Shown(host, "llamada"));
        host.Tap("B1");
        Assert.False(Shown(host, "B1"));

        // (seconds after answering, what shows by then)
        host.Seconds(0.9f);
        // The waits add up from the answer, and pairs of checks bracket an event: "tl" appears
        // between 0.9 and 1.1 seconds, "cu2" between 10.9 and 11.1, and B2 between 21.1 and 22.1.
        // Changing one wait shifts all the later checks.
        Assert.False(Shown(host, "tl"));
        host.Seconds(0.2f);
        Assert.True(Shown(host, "tl"));
        host.Seconds(2.9f);
        Assert.True(Shown(host, "llamada"));
        Assert.False(Shown(host, "telefono"));
        Assert.Equal(nivel2.Linea1, Texto(host));
        host.Seconds(6.9f);
        Assert.False(Shown(host, "cu2"));
        host.Seconds(0.2f);
        Assert.True(Shown(host, "cu2"));
        host.Seconds(2f);
        Assert.Equal(nivel2.Linea2, Texto(host));
        // The second line ends in a blank, so trimming the text would fail here.
        Assert.EndsWith("algo ", Texto(host));
        host.Seconds(8f);
        Assert.Equal(nivel2.Linea3, Texto(host));
        Assert.False(Shown(host, "B2"));
        host.Seconds(1f);
        Assert.True(Shown(host, "B2"));
    }

    [Fact]
    public void Accepting_marks_the_mission_and_leaves_three_seconds_later()
    {
        using var host = Telefono();
        // Showing B2 directly spares the 22 seconds of call that normally come before it.
        host.Get<nivel2>().B2.Show();
        host.Tap("B2");
        Assert.Equal(1, PrefStore.GetInt("m2", 0));
        Assert.True(Shown(host, "SONIDITO"));
        Assert.False(Shown(host, "B2"));
        host.Seconds(2.9f);
        Assert.False(Shown(host, "PANTALLACARGA"));
        host.Seconds(0.15f);
        // The loading screen may already have given way to "inicio" by this moment, so either one
        // counts as having left.
        Assert.True(Shown(host, "PANTALLACARGA") || host.Scene == "inicio", host.Scene);
        Assert.True(host.RunUntil(() => host.Scene == "inicio", 10f), host.Scene);
    }

    [Fact]
    public void Skipping_leaves_at_once_without_the_mission_key()
    {
        using var host = Telefono();
        host.Tap("saltar");
        Assert.True(Shown(host, "PANTALLACARGA"));
        Assert.False(PrefStore.HasKey("m2"));
        Assert.True(host.RunUntil(() => host.Scene == "inicio", 10f), host.Scene);
    }
}

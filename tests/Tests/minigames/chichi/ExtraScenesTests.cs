/*
 * Loads the "chichi" and "deli" scenes from the real scene catalog and plays them through their
 * on-screen buttons, so the scene layout and its scripts are exercised together. Each test opens
 * its own host through Abrir, which loads the scene and runs one step so that objects can be
 * looked up. The tests then press or tap buttons, or move Tony directly, let simulated time run
 * with Seconds or RunUntil, and check the result.
 */
using System.Numerics;
using TreintaDias.Platform;
using Xunit;
using static TreintaDias.Tests.shell.ShellSteps;

namespace TreintaDias.Tests.minigames.extras;

/// <summary>The "chichi" and "deli" scenes: what they hold, a short play, and the way home.</summary>
public class ExtraScenesTests
{
    private static GameHost Abrir(string escena)
    {
        var host = new GameHost(SceneCatalog.Create());
        host.Load(escena).Step();
        return host;
    }

    [Theory]
    [InlineData("chichi")]
    [InlineData("deli")]
    public void The_menu_button_goes_home(string escena)
    {
        using var host = Abrir(escena);
        host.Seconds(1);
        host.Tap("menu");
        Assert.True(host.RunUntil(() => host.Scene == "inicio", 10f), $"{escena}: {host.Scene}");
    }

    [Fact]
    public void The_chichi_rolls_right_into_the_first_box_which_bursts()
    {
        using var host = Abrir(SceneNames.Chichi);
        Assert.True(host.Find("platanera").Find("platanos").ActiveSelf, "the plantain seller's cart");
        Assert.True(host.Find("hierro").Find("viejas").ActiveSelf, "the scrap buyer's cart");
        host.Press("derecha");
        Assert.True(host.RunUntil(() => host.FindAny("caja1") == null, 6), "the first box never opened");
        host.Release("derecha");
        Assert.True(host.Runtime.Audio.WasPlayed("coger"));
    }

    [Fact]
    public void In_the_square_a_delinquent_robs_Tony_back_to_the_start()
    {
        using var host = Abrir(SceneNames.Deli);
        var plaza = host.Get<PlazaDeli>();
        var tony = plaza.Owner;
        var tigre = host.Find("tigre1");
        // Placing Tony on the delinquent brings about the contact without a walk. A tenth of a
        // second is enough for one robbery to be counted and for Tony to be back within half a
        // unit of plaza.inicio.
        tony.Position = tigre.Position;
        host.Seconds(0.1f);
        Assert.Equal(1, plaza.atracos);
        Assert.True(Vector3.Distance(plaza.inicio, tony.LocalPosition) < 0.5f, $"Tony at {tony.LocalPosition}");
        Assert.True(Shown(host, "atraco"));
        host.Seconds(1.6f);
        Assert.False(Shown(host, "atraco"));
    }

    [Fact]
    public void Tony_walks_up_to_the_edge_of_the_square_and_stays_on_it()
    {
        using var host = Abrir(SceneNames.Deli);
        var plaza = host.Get<PlazaDeli>();
        host.Tap("derecha");
        host.Seconds(6);
        // One tap is enough to keep him walking until the edge, which lies one unit inside half
        // the width: a width of 20 would stop him at 9.
        Assert.Equal(plaza.Ancho / 2 - 1, plaza.Owner.LocalPosition.X, 2);
    }
}

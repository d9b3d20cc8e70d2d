/*
 * Plays through the launcher: a ten-second countdown that can be skipped, the name screen, and the
 * change to the hub. Start builds a host, lets the test fill PrefStore and loads the first scene;
 * taps and simulated time do the rest. Three stored values steer the path: DELETE tells that the
 * first-start wipe is done, nombre holds the player's name, and p1 marks the dialogue as seen.
 */
using TreintaDias.Platform;
using Xunit;
using static TreintaDias.Tests.shell.ShellSteps;

namespace TreintaDias.Tests.shell;

public class LauncherTests
{
    /// <summary>
    /// The store is filled before the scene loads because the launcher acts on it during that load.
    /// Unless DELETE is set to 1 as well, the load wipes what was put there.
    /// </summary>
    private static GameHost Start(Action<GameHost> before = null)
    {
        var host = new GameHost(SceneCatalog.Create());
        before?.Invoke(host);
        host.Load(SceneCatalog.FirstScene).Step();
        return host;
    }

    private static string Countdown(GameHost host) => host.FindAny("t").GetComponent<Text>().Value;

    [Fact]
    public void First_start_counts_down_from_ten_to_one_then_opens_the_name_screen()
    {
        using var host = Start();
        var seen = new List<string>();
        for (int s = 0; s < 10; s++)
        {
            // Read before the second is played, so pass s sees 10 - s: 10 on the first pass, 1 on
            // the last.
            seen.Add(Countdown(host));
            Assert.False(Shown(host, "scenanombre"), $"name screen already open at second {s}");
            host.Seconds(1f);
        }
        Assert.Equal(new[] { "10", "9", "8", "7", "6", "5", "4", "3", "2", "1" }, seen);
        host.Step();
        Assert.True(Shown(host, "scenanombre"));
        Assert.False(Shown(host, "inicio"));
    }

    [Fact]
    public void Skipping_after_one_second_shows_the_notice_then_the_name_screen_half_a_second_later()
    {
        using var host = Start();
        host.Seconds(1.1f);
        host.Tap("tato");
        Assert.True(Shown(host, "po"));
        Assert.False(Shown(host, "scenanombre"));
        var frozen = Countdown(host);
        host.Seconds(0.6f);
        Assert.True(Shown(host, "scenanombre"));
        Assert.False(Shown(host, "po"), "the notice goes as the name screen comes");
        host.Seconds(2f);
        // 2.6 seconds have passed since the value was read, so a countdown still running would
        // show a lower number.
        Assert.Equal(frozen, Countdown(host));
    }

    [Fact]
    public void A_stored_name_leads_on_to_the_hub_after_the_countdown()
    {
        using var host = Start(_ => { PrefStore.SetInt("DELETE", 1); PrefStore.SetString("nombre", "Juana"); });
        // The extra 0.2 carries play past the end of the countdown; the two seconds allowed
        // further down leave room for the change of scene.
        host.Seconds(10.2f);
        Assert.False(Shown(host, "scenanombre"));
        Assert.True(host.RunUntil(() => host.Scene == "inicio", 2f));
    }

    [Fact]
    public void The_name_tonypendejo_counts_as_no_name()
    {
        // DELETE has to be 1 here, or the wipe would remove the name and the test would pass
        // without trying the special value.
        using var host = Start(_ => { PrefStore.SetInt("DELETE", 1); PrefStore.SetString("nombre", "tonypendejo"); });
        host.Tap("tato");
        host.Seconds(0.6f);
        Assert.True(Shown(host, "scenanombre"));
    }

    [Fact]
    public void The_first_start_wipes_the_store_once()
    {
        using var host = Start(_ => PrefStore.SetFloat("dinero", 500));
        Assert.Equal(0, PrefStore.GetFloat("dinero", 0));
        Assert.Equal(1, PrefStore.GetInt("DELETE", 0));

        PrefStore.SetFloat("dinero", 500);
        // DELETE is 1 by now, so this second load leaves the 500 alone.
        host.Load(SceneCatalog.FirstScene).Step();
        Assert.Equal(500, PrefStore.GetFloat("dinero", 0));
        // An absent key would give the default 7, so 0 shows that the value was stored.
        Assert.Equal(0, PrefStore.GetInt("unavezanu", 7));
    }

    [Fact]
    public void The_name_screen_takes_typing_with_spanish_letters_and_backspace_and_stores_the_name()
    {
        using var host = Start();
        host.Tap("tato").Seconds(0.6f);
        host.Type("Ñoño Pérez ü");
        // Two steps back take off the ü and the space before it, leaving "Ñoño Pérez".
        host.Backspace();
        host.Backspace();
        host.Step();
        Assert.True(Shown(host, "aceptar"));
        Assert.False(Shown(host, "no"));
        host.Tap("aceptar");
        Assert.Equal("Ñoño Pérez", PrefStore.GetString("nombre", ""));
        Assert.True(Shown(host, "pantalla"));
        Assert.True(host.RunUntil(() => host.Scene == "inicio", 2f));
    }

    [Fact]
    public void An_empty_name_shows_the_warning_and_stores_nothing()
    {
        using var host = Start();
        host.Tap("tato").Seconds(0.6f);
        Assert.True(Shown(host, "no"));
        Assert.False(Shown(host, "aceptar"));
        host.Tap("no");
        Assert.True(Shown(host, "stupido"));
        Assert.Equal("tonypendejo", PrefStore.GetString("nombre", "tonypendejo"));
        Assert.False(Shown(host, "intro"));
    }

    [Fact]
    public void With_the_dialogue_seen_the_name_screen_shows_the_way_on_at_once_and_ignores_accept()
    {
        using var host = Start(_ => { PrefStore.SetInt("DELETE", 1); PrefStore.SetFloat("p1", 1); });
        host.Tap("tato");
        Assert.True(host.RunUntil(() => Shown(host, "inicio"), 1f));
        Assert.True(Shown(host, "scenanombre"));
        var screen = host.Get<nombre>();
        // The field and the component's own copy are both filled and seguir is called directly, so
        // the name goes unstored because the dialogue was seen, not because the entry was empty.
        screen.n.Value = "Pedro";
        screen.nombr = "Pedro";
        screen.seguir();
        Assert.Equal("tonypendejo", PrefStore.GetString("nombre", "tonypendejo"));
        Assert.False(Shown(host, "intro"));
        Assert.True(host.RunUntil(() => host.Scene == "inicio", 2f));
    }
}

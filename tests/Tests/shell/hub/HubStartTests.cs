/*
 * Starts the hub on a prepared store and checks what that start pays, writes and shows. Values are
 * seeded in the callback of HubTests.Hub, which runs before the scene loads and steps once, so the
 * assertions see the finished start. Tests that change a service setting or the REST client do it
 * on the running host and then load the hub again. Mission flags such as cm2 live in the store,
 * while their notices, such as ccm2, are scene objects that queue one behind another.
 */
using TreintaDias.Platform;
using Xunit;
using static TreintaDias.Tests.shell.ShellSteps;

namespace TreintaDias.Tests.shell;

/// <summary>What the hub rebuilds at every start: missions, statistics, counters, cubes, intro, version.</summary>
public class HubStartTests
{
    /// <summary>The text of an object found by name, or by "object/child" under it.</summary>
    private static string TextOf(GameHost host, string name)
    {
        // Cuts at the first slash only: "SONIDOF/texto" finds SONIDOF anywhere in the scene and
        // then texto beneath it, which keeps apart the several objects that have a child named
        // texto. A first part that finds nothing ends in an exception, not in an empty string.
        var parts = name.Split('/', 2);
        var o = host.FindAny(parts[0]);
        if (parts.Length > 1) o = o.Find(parts[1]);
        return o.GetComponent<Text>().Value;
    }

    [Fact]
    public void Reaching_500_Dominican_points_pays_missions_two_four_and_five_in_one_start()
    {
        // The three rewards add up to 100000, so 1000 becomes 101000. cm1 stays 0 although that
        // total is above the 100000 that completes mission one in the next test: money paid during
        // this start does not complete it in the same start.
        using var host = HubTests.Hub(() => { PrefStore.SetFloat("niveld", 500); PrefStore.SetFloat("dinero", 1000); });
        Assert.Equal(101000, PrefStore.GetFloat("dinero", 0));
        foreach (var key in new[] { "cm2", "cm4", "cm5" }) Assert.Equal(1, PrefStore.GetFloat(key, 0));
        Assert.Equal(0, PrefStore.GetFloat("cm1", 0));
        // The three notices come one at a time, each after the one before is closed.
        foreach (var popup in new[] { "ccm2", "ccm4", "ccm5" })
        {
            Assert.True(Shown(host, popup), popup);
            Assert.Equal(1, new[] { "ccm2", "ccm4", "ccm5" }.Count(p => Shown(host, p)));
            host.Tap("boton" + popup).Step();
        }
        Assert.False(Shown(host, "ccm1"));

        // The second start finds the same 500 points but the flags already at 1, so neither the
        // money nor the notice may come again.
        host.Load(SceneNames.Inicio).Step();
        Assert.Equal(101000, PrefStore.GetFloat("dinero", 0));
        Assert.False(Shown(host, "ccm2"));
    }

    [Fact]
    public void Mission_one_pays_nothing_but_opens_the_cube_mission_and_its_reward_counts_for_the_next()
    {
        // Mission one adds nothing, so the rise from 100000 to 350000 is the cube mission's
        // 250000. Both are settled in one start because cubosm is already 1 when mission one
        // completes.
        using var host = HubTests.Hub(() => { PrefStore.SetFloat("dinero", 100000); PrefStore.SetFloat("cubosm", 1); });
        Assert.Equal(1, PrefStore.GetFloat("cm1", 0));
        Assert.Equal(1, PrefStore.GetFloat("cm6", 0));
        Assert.Equal(350000, PrefStore.GetFloat("dinero", 0));
        Assert.True(Shown(host, "ccm1"));
        Assert.False(Shown(host, "ccm6"), "the cube notice waits for the first one to be closed");
        // ActiveSelf reads the entry's own flag, since the missions window is not opened until
        // bmisiones is tapped below.
        Assert.True(host.FindAny("cubosm").ActiveSelf, "cubosm is opened while cm6 was 0 when checked");
        // The notices cover the hub: the player closes them, one after the other, before the missions.
        host.Tap("botonccm1").Step();
        Assert.True(Shown(host, "ccm6"));
        host.Tap("botonccm6").Tap("bmisiones");
        Assert.True(Shown(host, "mision1"));
        Assert.False(Shown(host, "misionp"));
        Assert.False(Shown(host, "cubosm"), "closing the cube notice hides its entry");
    }

    /// <summary>
    /// Reaching 1000 pays 25000 and takes the counter back to zero, so the third row reads "0/1000"
    /// like the first and only the money tells them apart.
    /// </summary>
    [Theory]
    [InlineData(0f, "0/1000", false)]
    [InlineData(999f, "999/1000", false)]
    [InlineData(1000f, "0/1000", true)]
    public void The_plantain_mission_counts_to_a_thousand(float vendidos, string text, bool paid)
    {
        using var host = HubTests.Hub(() => PrefStore.SetFloat("platanov", vendidos));
        Assert.Equal(text, TextOf(host, "PV"));
        Assert.Equal(paid ? 25000 : 0, PrefStore.GetFloat("dinero", 0));
    }

    [Fact]
    public void Closing_a_mission_pop_up_also_hides_its_entry()
    {
        // 150 points complete mission two. Once its notice is closed, the list shows mision300 and
        // no longer mision2.
        using var host = HubTests.Hub(() => PrefStore.SetFloat("niveld", 150));
        Assert.True(Shown(host, "ccm2"));
        host.Tap("botonccm2").Tap("bmisiones");
        Assert.True(Shown(host, "mision300"));
        Assert.False(Shown(host, "ccm2"));
        Assert.False(Shown(host, "mision2"));
    }

    [Theory]
    // correct, incorrect, no-data note, share, shown correct, shown incorrect
    [InlineData(0, 0, true, 0f, "0", "0")]
    [InlineData(0, 5, false, 0f, "0", "5")]
    [InlineData(3, 1, false, 0.75f, "3", "1")]
    [InlineData(4, 0, false, 1f, "4", "0")]
    public void The_statistics_show_the_share_of_correct_answers(int correct, int wrong, bool noData, float share, string c, string i)
    {
        using var host = HubTests.Hub(() => { PrefStore.SetInt("correct", correct); PrefStore.SetInt("incorrect", wrong); });
        host.Tap("bestadisticas");
        Assert.Equal(noData, Shown(host, "nohaydatos"));
        // The bar's horizontal scale is correct / (correct + incorrect), compared to three
        // decimals: 3 and 1 give 3 / 4 = 0.75. With no answers it has to be 0, although the
        // division would be 0 / 0.
        Assert.Equal(share, host.FindAny("correctast").LocalScale.X, 3);
        // The wrong share is red only when there are answers; with none the rail is grey.
        Assert.Equal(noData, host.FindAny("riel").GetComponent<Image>().Color.Equals(PaletaInterfaz.BotonGris));
        Assert.Equal(c, TextOf(host, "correctas"));
        Assert.Equal(i, TextOf(host, "incorrectas"));
    }

    [Fact]
    public void The_counters_show_day_money_and_dominican_level()
    {
        using var host = HubTests.Hub(() =>
        {
            PrefStore.SetFloat("dia", 7);
            PrefStore.SetFloat("dinero", 1234.6f);
            PrefStore.SetFloat("niveld", 250);
            // cm2 and cm4 are stored as already paid, so that a reward for the 250 points cannot
            // change the money shown below.
            PrefStore.SetFloat("cm2", 1);
            PrefStore.SetFloat("cm4", 1);
        });
        Assert.Equal("DÍA 7", TextOf(host, "DIA"));
        // The amount is rounded, not cut: 1234.6 reads 1235.
        Assert.Equal("$1235", TextOf(host, "texmo"));
        Assert.Equal("250", TextOf(host, "NIVELDOMI"));
        // The percentage matches 250 out of 500 points.
        Assert.Equal("50%", TextOf(host, "NIVELDOMI23"));
        // The default of 9 would show up if the key were missing, so a 0 here means that jn was
        // really written.
        Assert.Equal(0, PrefStore.GetFloat("jn", 9));
    }

    [Fact]
    public void A_new_game_shows_day_one_the_start_button_and_the_intro()
    {
        // Builds the host directly, because HubTests.Hub writes p1 = 1. Here p1, the day and the
        // level are left unwritten, and the hub has to come up with day 1 and the intro by itself.
        using var host = new GameHost(SceneCatalog.Create());
        host.Load(SceneNames.Inicio).Step();
        Assert.Equal("DÍA 1", TextOf(host, "DIA"));
        Assert.True(Shown(host, "emp"));
        Assert.True(Shown(host, "camaraintro"));
        Assert.False(Shown(host, "mision1"));
        LeavesAfter(host, 3f, "introa");
    }

    [Fact]
    public void Found_cubes_light_up_and_the_missing_ones_are_listed()
    {
        using var host = HubTests.Hub(() => { PrefStore.SetFloat("cubor", 1); PrefStore.SetFloat("cuboaz", 2); });
        Assert.True(Shown(host, "CU1"));
        Assert.True(Shown(host, "CU4"));
        Assert.False(Shown(host, "CU0"));
        Assert.Equal("TE FALTAN:\nAMARILLO\n\nVERDE\nROSADO\n\nREPITE EL NIVEL Y BUSCALOS", TextOf(host, "mensajecubos/texto"));
    }

    [Fact]
    public void After_the_month_end_the_first_mission_gives_way_to_the_cube_mission()
    {
        using var host = HubTests.Hub(() => PrefStore.SetFloat("dia", 31));
        host.Tap("bmisiones");
        Assert.False(Shown(host, "mision1"));
        Assert.True(Shown(host, "misionc"));
    }

    /// <summary>
    /// The last row sets the precedence: with both vehicles stored, the motorcycle is shown and the
    /// car is not.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, false, false)]
    [InlineData(1f, 0f, true, false)]
    [InlineData(0f, 1f, false, true)]
    [InlineData(1f, 1f, true, false)]
    public void The_hub_shows_tonys_vehicle(float moto, float carro, bool showsMoto, bool showsCarro)
    {
        using var host = HubTests.Hub(() => { PrefStore.SetFloat("moto", moto); PrefStore.SetFloat("carro", carro); });
        Assert.Equal(showsMoto, Shown(host, "moto"));
        Assert.Equal(showsCarro, Shown(host, "carro"));
    }

    /// <summary>
    /// Level 13 is still too low and 14 is enough. The last row stores v = 1, the value that
    /// accepting the prompt writes, and it must keep the prompt away.
    /// </summary>
    [Theory]
    [InlineData(13f, 0f, false)]
    [InlineData(14f, 0f, true)]
    [InlineData(14f, 1f, false)]
    public void The_rating_prompt_shows_past_level_thirteen_until_accepted(float nivel, float v, bool shown)
    {
        using var host = HubTests.Hub(() => { PrefStore.SetFloat("nivel", nivel); PrefStore.SetFloat("v", v); });
        Assert.Equal(shown, Shown(host, "valoracion"));
    }

    [Fact]
    public void At_level_sixteen_the_mission_notice_comes_first_and_the_rating_question_after_it_is_closed()
    {
        // Level 16 calls for the rating question and 125000 pesos complete mission one, so both
        // cards are due in the same start. The 30 steps before the checks give the rating card
        // time to come up too early if the queue fails.
        using var host = HubTests.Hub(() =>
        {
            PrefStore.SetFloat("nivel", 16);
            PrefStore.SetFloat("dia", 31);
            PrefStore.SetFloat("dinero", 125000);
        });
        host.Step(30);
        Assert.True(Shown(host, "ccm1"));
        Assert.False(Shown(host, "valoracion"), "one card at a time");
        host.Tap("botonccm1").Step();
        Assert.False(Shown(host, "ccm1"));
        Assert.True(Shown(host, "valoracion"));
        host.Tap("novaloracion").Step(30);
        Assert.False(Shown(host, "valoracion"));
        Assert.False(Shown(host, "ccm1"));
    }

    [Fact]
    public void The_rating_prompt_waits_until_the_cube_notice_is_closed()
    {
        // Level 21 is past the rating threshold, and with cubosm at 0 it also brings the cube
        // notice, so the two compete for the screen.
        using var host = HubTests.Hub(() => { PrefStore.SetFloat("nivel", 21); PrefStore.SetFloat("cubosm", 0); });
        Assert.True(Shown(host, "mensajecubos"));
        Assert.False(Shown(host, "valoracion"));
        host.Tap("cerrarcubos").Step();
        Assert.True(Shown(host, "valoracion"));
    }

    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(31f, 0f)]
    [InlineData(31f, 1f)]
    public void The_missions_window_stacks_its_shown_rows_clear_of_one_another_and_of_its_footer(float dia, float cm1)
    {
        // The day changes which rows the window lists: from day 31 misionc takes the place of
        // mision1. The layout is therefore measured in more than one state.
        using var host = HubTests.Hub(() => { PrefStore.SetFloat("dia", dia); PrefStore.SetFloat("cm1", cm1); });
        host.Tap("bmisiones").Step();
        var ventana = host.Find("mis");
        Assert.True(ventana.ActiveInHierarchy);
        var solapes = Ui.OnScreen.Overlapping(ventana, host);
        Assert.True(solapes.Count == 0, string.Join("\n", solapes));
    }

    [Fact]
    public void The_missing_cubes_list_stands_between_the_title_band_and_the_button()
    {
        using var host = HubTests.Hub(() => { PrefStore.SetFloat("nivel", 21); PrefStore.SetFloat("cubosm", 0); });
        var aviso = host.Find("mensajecubos");
        var lista = Ui.OnScreen.Of(aviso.Find("texto").GetComponent<Text>());
        foreach (var name in new[] { "cabeza", "botonmensajecubos", "cerrarcubos" })
        {
            var otro = Ui.OnScreen.Of(aviso.Find(name).GetComponent<UiElement>());
            Assert.False(lista.Overlaps(otro), $"{lista} over {otro}");
        }
    }

    [Fact]
    public void Accepting_the_rating_pays_five_thousand_and_opens_the_store_page()
    {
        // Level 20 is past the rating threshold but below 21, where missing cubes would put their
        // own notice in front.
        using var host = HubTests.Hub(() => PrefStore.SetFloat("nivel", 20));
        host.Runtime.Services.Settings["link.game"] = "https://tienda.example/treintadias";
        // The link is set after the helper has already started the hub once, so the scene is
        // loaded again to start with it in place.
        host.Load(SceneNames.Inicio).Step();
        host.Tap("sivaloracion");
        Assert.Equal(5000, PrefStore.GetFloat("dinero", 0));
        Assert.Equal(1, PrefStore.GetFloat("v", 0));
        Assert.False(Shown(host, "valoracion"));
        Assert.Equal(new[] { "https://tienda.example/treintadias" }, host.Device.OpenedUrls);
    }

    [Theory]
    [InlineData("https://www.youtube.com/@treintadias", true)]
    [InlineData("http://127.0.0.1/x", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("", false)]
    public void Outside_links_open_only_for_web_addresses(string url, bool opens)
    {
        using var host = HubTests.Hub();
        host.Runtime.Services.Settings["link.youtube"] = url;
        host.Load(SceneNames.Inicio).Step();
        host.Tap("bmasjuegos");
        host.Tap("you");
        Assert.Equal(opens, host.Device.OpenedUrls.Contains(url));
        // The count is needed beside Contains: a refused link must not open some other address
        // either.
        Assert.Equal(opens ? 1 : 0, host.Device.OpenedUrls.Count);
    }

    [Theory]
    // published version, seconds before the reply, prompt shown
    [InlineData("{\"v\":2}", 0.5f, true)]
    [InlineData("{\"v\":1}", 0.5f, false)]
    [InlineData("{\"v\":2}", 1.5f, false)]
    [InlineData("garbled{", 0.5f, false)]
    [InlineData(null, 0f, false)]
    public void The_update_prompt_shows_only_for_a_newer_version_answered_in_time(string reply, float delay, bool prompt)
    {
        var rest = new FakeRestClient();
        using var host = HubTests.Hub();
        // The client is replaced before the hub is loaded again, so the version request of that
        // new start reaches the fake. After 2.05 seconds exactly one request must have been sent.
        host.Runtime.Services.Rest = rest;
        host.Load(SceneNames.Inicio).Step();
        host.Seconds(2.05f);
        var request = Assert.Single(rest.Requests);
        Assert.Equal("Version.json", request.Url);
        host.Seconds(delay);
        // A null reply leaves the request unanswered. Version 2 after half a second opens the
        // prompt; version 1, or text that is not valid JSON, does not.
        if (reply != null) rest.Reply("Version.json", reply);
        host.Seconds(1.2f - delay);
        Assert.Equal(prompt, Shown(host, "actualiza"));
    }

    [Fact]
    public void The_sound_and_vibration_toggles_store_and_show_their_state()
    {
        using var host = HubTests.Hub(() => PrefStore.SetInt("sonido", 0));
        Assert.Equal("SONIDO: NO", TextOf(host, "SONIDOF/texto"));
        // A stored 0 must reach the audio at the start, not only the label.
        Assert.True(host.Runtime.Audio.Muted);
        host.Tap("bconfig");
        host.Tap("SONIDOF");
        Assert.Equal(1, PrefStore.GetInt("sonido", 0));
        Assert.Equal("SONIDO: SI", TextOf(host, "SONIDOF/texto"));
        Assert.False(host.Runtime.Audio.Muted);
        host.Tap("ACTVIBRAR");
        // The test wrote no value for vibrar, yet the first tap stores 0, so a missing key acts as
        // on. The default of 1 would expose a tap that stored nothing.
        Assert.Equal(0, PrefStore.GetInt("vibrar", 1));
        Assert.Equal("VIBRAR: NO", TextOf(host, "ACTVIBRAR/texto"));
        // A fresh start shows that the label is rebuilt from the store and not just left over from
        // the tap.
        host.Load(SceneNames.Inicio).Step();
        Assert.Equal("VIBRAR: NO", TextOf(host, "ACTVIBRAR/texto"));
    }
}

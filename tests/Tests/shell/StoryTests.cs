/*
 * Plays the story scenes against the clock and checks what is on screen, what sounds and which
 * scene follows. Story opens a catalogue scene with chosen preferences, while two tests register a
 * small scene of their own to try one script alone. Time moves only when a test advances the host,
 * so the waits in a test add up: a later check depends on the earlier ones having run. LeavesAfter
 * closes several tests by checking the scene just before and just after its deadline.
 */
using TreintaDias.Platform;
using Xunit;
using static TreintaDias.Tests.shell.ShellSteps;

namespace TreintaDias.Tests.shell;

/// <summary>The comic intro, the landlord's dialogue, the credits and the story helpers.</summary>
public class StoryTests
{
    /// <summary>
    /// The optional action runs after DELETE is stored and before the scene loads, so the scene's
    /// start-up code already sees the preferences it writes.
    /// </summary>
    private static GameHost Story(string scene, Action before = null)
    {
        var host = new GameHost(SceneCatalog.Create());
        PrefStore.SetInt("DELETE", 1);
        before?.Invoke();
        host.Load(scene).Step();
        return host;
    }

    [Fact]
    public void The_comic_plays_sixteen_seconds_its_music_fades_at_eleven_and_a_half_then_the_dialogue()
    {
        using var host = Story("introa");
        var comic = host.Get<CAMBIODESCENAINTROA>();
        Assert.True(comic.a.IsPlaying);
        host.Seconds(11.4f);
        Assert.False(comic.anim.GetBool("apaga"));
        host.Seconds(0.2f);
        Assert.True(comic.anim.GetBool("apaga"));
        host.Seconds(1f);
        Assert.False(comic.a.IsPlaying);
        // By now 11.4 + 0.2 + 1 = 12.6 seconds have passed, and 3.4 more make sixteen. LeavesAfter
        // looks at about 15.9 and 16.1.
        LeavesAfter(host, 3.4f, "intro");
    }

    [Fact]
    public void The_comic_shows_its_panels_in_turn_and_can_be_skipped()
    {
        using var host = Story("introa");
        Assert.NotNull(host.Find("vineta1"));
        // Find passes over hidden objects, so null here means the second panel is not showing yet.
        // FindAny, used elsewhere, returns hidden ones too.
        Assert.Null(host.Find("vineta2"));
        host.Seconds(4.1f);
        Assert.NotNull(host.Find("vineta2"));
        host.Tap("cargares");
        Assert.Equal(SceneNames.Intro, host.Scene);
        // Skipping must also stop the music, or it would carry on over the dialogue.
        Assert.True(host.Runtime.Audio.Recorded.Exists(e => e.Kind == "stop" && e.Clip == "intro"));
    }

    /// <summary>
    /// At is seconds from the start of the scene. Entries must stay in ascending order, because the
    /// test advances by the difference between neighbours.
    /// </summary>
    private static readonly (float At, string Speaker, string Line)[] Lines =
    {
        (0f, "EL TOPO:", "Con que bailando Salsa"),
        (3f, "EL TOPO:", "En este pais se baila Merengue"),
        (7f, "Tony:", "¿Que quieres?"),
        (9f, "EL TOPO:", "Necesito mi dinero para este mes "),
        (11f, "Tony:", "Sabes que vine a este pais a trabajar pero los trabajos estan complejos"),
        (14f, "EL TOPO:", "Lo entiendo pero tienes una linda casa"),
        (16f, "EL TOPO:", "Encuentra mi dinero o nos llevaremos todos los muebles"),
        (18f, "Tony:", "No puedes hacer eso"),
        (20f, "EL TOPO:", "Tienes 30 dias y 100,000 pesos que conseguir "),
    };

    [Fact]
    public void The_landlord_says_his_lines_with_their_waits_and_marks_the_intro_as_seen()
    {
        using var host = Story("intro");
        var d = host.Get<dialogod>();
        Assert.Equal(1, PrefStore.GetFloat("p1", 0));
        Assert.True(host.Runtime.Audio.WasPlayed("d0"));
        float now = 0;
        for (int k = 0; k < Lines.Length; k++)
        {
            // Moves to a tenth of a second past the line's start. For the second line that is 3 +
            // 0.1 - 0.1 = 3 seconds, which lands on 3.1.
            host.Seconds(Lines[k].At + 0.1f - now);
            now = Lines[k].At + 0.1f;
            Assert.True(Lines[k].Speaker == d.nombre.Value, $"line {k}: speaker {d.nombre.Value}");
            Assert.True(Lines[k].Line == d.dialog.Value, $"line {k}: {d.dialog.Value}");
        }
        Assert.False(host.Runtime.Audio.WasPlayed("cat"));
        // The loop ended at 20.1, so this advances 4.95 seconds, and "cat" has to sound within
        // that stretch while the last line stays up.
        host.Seconds(25.05f - now);
        Assert.True(host.Runtime.Audio.WasPlayed("cat"));
        Assert.True(host.Runtime.Audio.WasPlayed("d7"));
        Assert.Equal(Lines[^1].Line, d.dialog.Value);
    }

    [Fact]
    public void The_dialogue_can_be_skipped_and_leads_back_to_the_hub()
    {
        using var host = Story("intro");
        host.Tap("SALTAR");
        Assert.True(host.RunUntil(() => host.Scene == "inicio", 1f));
        Assert.False(host.FindAny("camaraintro").ActiveSelf);
    }

    [Fact]
    public void The_whole_first_run_goes_launcher_name_hub_comic_dialogue_hub()
    {
        using var host = new GameHost(SceneCatalog.Create());
        host.Load(SceneCatalog.FirstScene).Step();
        // The name is typed only after ten seconds in the first scene.
        host.Seconds(10.1f);
        host.Type("Tony");
        host.Tap("aceptar");
        Assert.True(host.RunUntil(() => host.Scene == "inicio", 2f));
        Assert.True(host.RunUntil(() => host.Scene == "introa", 4f));
        // The limit of 17 leaves a second to spare over the comic's sixteen.
        Assert.True(host.RunUntil(() => host.Scene == "intro", 17f));
        Assert.True(host.RunUntil(() => host.Scene == "inicio", IntroScene.Duracion + 2f));
        Assert.False(host.FindAny("camaraintro").ActiveSelf);
        // On the first visit the hub moved on to the comic within four seconds, so waiting as long
        // again shows that the second visit stays put.
        host.Seconds(4f);
        Assert.Equal(SceneNames.Inicio, host.Scene);
        Assert.Equal("Tony", PrefStore.GetString("nombre", ""));
    }

    [Theory]
    [InlineData(null, "Tu")]
    [InlineData("Marisol", "Marisol")]
    public void The_credits_carry_the_players_name_and_offer_the_buttons_after_three_seconds(string name, string shown)
    {
        // A null name leaves the key unwritten, which is how the "Tu" fallback is reached.
        using var host = Story("creditos", () => { if (name != null) PrefStore.SetString("nombre", name); });
        Assert.Equal(shown, host.Get<CREDI>().NAME.Value);
        Assert.Null(host.Find("MENU"));
        host.Seconds(3.05f);
        host.Tap("MENU");
        Assert.True(host.RunUntil(() => host.Scene == "inicio", 1f));
    }

    [Fact]
    public void The_cutscene_goes_to_the_credits_eight_seconds_after_its_last_event()
    {
        var registry = SceneCatalog.Create();
        // Only the script and its audio source are needed, because the test calls the cutscene's
        // events by hand.
        registry.Register("corto", s => s.Create("g").Add(new gestordeaudio { A = s.Create("musica").Add(new AudioSource()) }));
        using var host = new GameHost(registry);
        host.Load("corto").Step();
        var g = host.Get<gestordeaudio>();
        g.a1();
        Assert.Equal(0.5f, g.A.Volume);
        g.a11();
        Assert.Equal(1f, g.A.Volume);
        // The last event starts the eight-second wait, so LeavesAfter has to follow with no time
        // spent in between.
        g.a13();
        LeavesAfter(host, 8f, "creditos");
    }

    [Fact]
    public void A_story_scene_leads_on_after_fifteen_seconds()
    {
        var registry = new SceneRegistry();
        registry.Register("historia", s =>
        {
            var next = s.Create("pantalladecarga");
            next.Hide();
            s.Create("c").Add(new CONTUNUAR { pantalladecarga = next });
        });
        using var host = new GameHost(registry);
        host.Load("historia").Step();
        host.Seconds(14.9f);
        Assert.Null(host.Find("pantalladecarga"));
        host.Seconds(0.2f);
        Assert.NotNull(host.Find("pantalladecarga"));
    }

    [Fact]
    public void The_final_cutscene_shows_its_pictures_in_turn_lowers_the_music_and_ends_in_the_credits()
    {
        using var host = Story("final");
        var g = host.Get<gestordeaudio>();
        // The checks fall at 0.6, 12.6 and 26.6 seconds, and the volume goes from 0.5 down to 0.1
        // and back to 1.
        host.Seconds(0.6f);
        Assert.NotNull(host.Find("a0"));
        Assert.Equal(0.5f, g.A.Volume);
        host.Seconds(12f);
        Assert.NotNull(host.Find("a3"));
        Assert.Equal(0.1f, g.A.Volume);
        host.Seconds(14f);
        Assert.NotNull(host.Find("FIN"));
        Assert.Equal(1f, g.A.Volume);
        Assert.True(g.anim.GetBool("hand"));
        Assert.Equal(SceneNames.Final, host.Scene);
        Assert.True(host.RunUntil(() => host.Scene == "creditos", 10f));
    }

    [Fact]
    public void The_landlord_dialogue_frames_whoever_speaks_and_brings_in_the_chair_at_the_threat()
    {
        using var host = Story("intro");
        var cam = host.Get<controladoranimaciones>();
        (bool Topo, bool Tony, bool Silla) Visto() => (cam.camara2.ActiveInHierarchy, cam.camara3.ActiveInHierarchy, cam.silla.ActiveInHierarchy);
        // The checks fall at 1, 7.5, 9.5 and 16.5 seconds. Compare the Lines table: Tony speaks
        // from 7, El Topo again from 9, and the threat comes at 16.
        host.Seconds(1f);
        Assert.Equal((true, false, false), Visto());
        host.Seconds(6.5f);
        Assert.Equal("Tony:", host.FindAny("nombre").GetComponent<Text>().Value);
        Assert.Equal((false, true, false), Visto());
        host.Seconds(2f);
        Assert.Equal((true, false, false), Visto());
        host.Seconds(7f);
        Assert.StartsWith(CortesIntro.Amenaza, host.FindAny("dialog").GetComponent<Text>().Value);
        Assert.Equal((true, false, true), Visto());
    }

    [Fact]
    public void In_the_final_cutscene_El_topo_takes_the_bill_while_the_payment_picture_is_up()
    {
        using var host = Story("final");
        var topo = host.Get<controladortl>();
        // Picture a1 is up at both 5 and 6.2 seconds, so the grab has to start between the two
        // while the picture stays.
        host.Seconds(5f);
        Assert.NotNull(host.Find("a1"));
        Assert.False(topo.anim.GetBool("tomar"));
        host.Seconds(1.2f);
        Assert.NotNull(host.Find("a1"));
        Assert.True(topo.anim.GetBool("tomar"), "El topo has the bill in his hand");
    }

    [Fact]
    public void The_closing_words_of_the_final_cutscene_stand_clear_of_the_last_caption()
    {
        using var host = Story("final");
        host.Seconds(26.5f);
        var shown = Ui.OnScreen.Texts(host).Select(Ui.OnScreen.Of).ToList();
        var caption = Assert.Single(shown, a => a.Name.Contains("Gracias"));
        var closing = shown.Where(a => a.Name.StartsWith("poder") || a.Name.StartsWith("FIN")).ToList();
        // Without this count the loop below would pass on an empty list, and closing[1] needs two
        // entries.
        Assert.Equal(2, closing.Count);
        foreach (var a in closing) Assert.False(a.Overlaps(caption), $"{a} over {caption}");
        Assert.False(closing[0].Overlaps(closing[1]), $"{closing[0]} over {closing[1]}");
    }
}

/*
 * Covers settings that outlive a scene and the scripts that act on them. A test fills PrefStore,
 * opens the game's own scenes or a small SceneRegistry of its own, taps or calls a handler, and
 * compares the store, the scene or the services' settings. FillStore and
 * AssertOnlyTheQuizPositionIsLeft work as a pair in the restart tests: one writes a played game,
 * the other checks what remains of it.
 */
using TreintaDias.Platform;
using Xunit;
using static TreintaDias.Tests.shell.ShellSteps;

namespace TreintaDias.Tests.shell;

/// <summary>The two restarts, the quality table and its selectors, and the small scene-change scripts.</summary>
public class RestartAndSettingsTests
{
    /// <summary>
    /// Writes a played game. The value in preguntas is the one a restart must carry over, and
    /// primera starts at 0 so that the 1 expected afterwards has to come from the restart.
    /// </summary>
    private static void FillStore()
    {
        PrefStore.SetFloat("dinero", 5000);
        PrefStore.SetFloat("nivel", 9);
        PrefStore.SetString("nombre", "Ana");
        PrefStore.SetFloat("p1", 1);
        PrefStore.SetInt("DELETE", 1);
        PrefStore.SetInt("preguntas", 42);
        PrefStore.SetFloat("primera", 0);
    }

    /// <summary>
    /// The defaults passed here differ from the expected values, so an absent key fails the check;
    /// HasKey is used where the key itself has to be gone.
    /// </summary>
    private static void AssertOnlyTheQuizPositionIsLeft()
    {
        Assert.Equal(42, PrefStore.GetInt("preguntas", 0));
        Assert.Equal(1, PrefStore.GetFloat("primera", 0));
        Assert.False(PrefStore.HasKey("dinero"));
        Assert.False(PrefStore.HasKey("nombre"));
        Assert.False(PrefStore.HasKey("p1"));
        // The first-start wipe has been done: later launches keep what is played from here on.
        Assert.Equal(1, PrefStore.GetInt("DELETE", 0));
    }

    [Fact]
    public void The_hubs_restart_keeps_the_quiz_position_and_goes_to_the_thank_you_scene()
    {
        using var host = HubTests.Hub(FillStore);
        host.Tap("bconfig");
        host.Tap("segu");
        Assert.True(Shown(host, "seguro"));
        host.Tap("reinicio");
        AssertOnlyTheQuizPositionIsLeft();
        Assert.Equal(SceneNames.Gracias, host.Scene);
        Assert.True(host.Runtime.Audio.WasPlayed("pop"));
    }

    [Fact]
    public void The_month_end_restart_keeps_the_same_keys()
    {
        using var host = new GameHost(SceneCatalog.Create());
        FillStore();
        // Called directly with no scene loaded, so the result depends on the store alone.
        REINICIO.BorrarGuardandoPreguntas();
        AssertOnlyTheQuizPositionIsLeft();
    }

    /// <summary>The restart through the hub's confirmation or the month end's "EMPEZAR DE NUEVO".</summary>
    private static GameHost Restart(string where)
    {
        // Both paths start from FillStore and stop right after the tap that restarts. The caller
        // owns the returned host and has to dispose it.
        if (where == "inicio")
        {
            var hub = HubTests.Hub(FillStore);
            hub.Tap("bconfig").Tap("segu").Tap("reinicio");
            return hub;
        }
        var host = TreintaDias.Tests.Shell.Monthend.FinDeMes.Abrir(SceneNames.M1Lose, FillStore);
        TreintaDias.Tests.Shell.Monthend.FinDeMes.HastaOpciones(host).Tap("reiniciar");
        return host;
    }

    [Theory]
    [InlineData("inicio")]
    [InlineData("m1lose")]
    public void After_a_restart_later_launches_keep_what_was_played(string where)
    {
        using var host = Restart(where);
        // This launch would run the first-start wipe if the restart had left DELETE unset.
        host.Load(SceneCatalog.FirstScene).Step();
        Assert.Equal(42, PrefStore.GetInt("preguntas", 0));
        PrefStore.SetFloat("nivel", 7);
        PrefStore.SetFloat("dinero", 1234);

        // A further launch must find the level and money written since the restart, not only the
        // quiz position.
        host.Load(SceneCatalog.FirstScene).Step();

        Assert.Equal(7, PrefStore.GetFloat("nivel", 0));
        Assert.Equal(1234, PrefStore.GetFloat("dinero", 0));
        Assert.Equal(42, PrefStore.GetInt("preguntas", 0));
    }

    [Fact]
    public void Saying_no_closes_the_confirmation_and_keeps_everything()
    {
        using var host = HubTests.Hub(FillStore);
        host.Tap("bconfig").Tap("segu").Tap("nosegu");
        Assert.False(Shown(host, "seguro"));
        Assert.Equal(5000, PrefStore.GetFloat("dinero", 0));
    }

    [Theory]
    // Q, name shown, resolution
    [InlineData(0, "Very Low", "270x480")]
    [InlineData(1, "Low", "360x640")]
    [InlineData(2, "Medium", "540x960")]
    [InlineData(3, "High", "540x960")]
    [InlineData(4, "Very High", "720x1280")]
    [InlineData(5, "Ultra", "720x1280")]
    public void The_quality_table_names_each_level_and_its_resolution(int q, string name, string resolution)
    {
        using var host = new GameHost(SceneCatalog.Create());
        Assert.Equal(name, QualityTable.Names[q]);
        QualityTable.Apply(q);
        Assert.Equal(resolution, host.Runtime.Services.Settings["quality.resolution"]);
        // Levels 2 and 3 share a resolution, as do 4 and 5, so the resolution alone would not tell
        // which level was applied.
        Assert.Equal(q.ToString(), host.Runtime.Services.Settings["quality.level"]);
    }

    [Fact]
    public void The_selector_clamps_at_both_ends_and_stores_each_step()
    {
        using var host = HubTests.Hub(() => PrefStore.SetInt("Q", 0));
        host.Tap("bconfig");
        var q = host.Get<Quality>();
        Assert.Equal("Very Low", q.qualityText.Value);
        // The selector already stands at 0, so this tap must not store -1.
        host.Tap("BackQuality");
        Assert.Equal(0, PrefStore.GetInt("Q", 9));
        // Five taps reach 5, the last level; the other two must leave it there.
        for (int k = 0; k < 7; k++) host.Tap("NextQuality");
        Assert.Equal(5, PrefStore.GetInt("Q", 0));
        Assert.Equal("Ultra", q.qualityText.Value);
        host.Tap("Aplicar");
        Assert.Equal("720x1280", host.Runtime.Services.Settings["quality.resolution"]);
    }

    [Fact]
    public void An_absent_quality_reads_as_ultra_and_one_out_of_the_table_keeps_the_resolution()
    {
        using var host = HubTests.Hub();
        host.Tap("bconfig");
        Assert.Equal("Ultra", host.Get<Quality>().qualityText.Value);
        // With no Q stored, ApplyStored falls back to 5, which puts 720x1280 in the settings
        // before a level outside the table is tried.
        Assert.Equal(5, QualityTable.ApplyStored());
        PrefStore.SetInt("Q", 7);
        var g = host.Get<GRACISOC>();
        g.calidadgrafica();
        Assert.Equal(7, g.calidad);
        // The level is recorded as given, although 7 has no row in the table.
        Assert.Equal("7", host.Runtime.Services.Settings["quality.level"]);
        Assert.Equal("720x1280", host.Runtime.Services.Settings["quality.resolution"]);
    }

    [Theory]
    [InlineData("GUAYAHIELO", "Q", 3)]
    [InlineData("GUAYAHIELO2", "Q", 4)]
    [InlineData("GUAYAHIELO3", "Q", 5)]
    [InlineData("edada", "edad", 1)]
    [InlineData("edadb", "edad", 0)]
    [InlineData("anuncioa", "anu", 1)]
    [InlineData("anunciob", "anu", 0)]
    public void The_question_screen_stores_each_answer(string button, string key, int value)
    {
        // Both answers start at 7, a value that none of these buttons stores, so a 0 or 1 has to
        // come from the tap.
        using var host = HubTests.Hub(() => { PrefStore.SetInt("edad", 7); PrefStore.SetInt("anu", 7); });
        host.Tap("bconfig").Tap("abrirgracisoc").Tap(button);
        Assert.Equal(value, PrefStore.GetInt(key, 9));
    }

    /// <summary>
    /// The border lies between 2 and 3: Medium still hides the decoration, High keeps it.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void Decoration_hides_at_the_three_lowest_qualities(int q, bool hides)
    {
        var registry = new SceneRegistry();
        registry.Register("deco", s => s.Create("palma").Add(new desactivarse()));
        using var host = new GameHost(registry);
        PrefStore.SetInt("Q", q);
        host.Load("deco").Step();
        Assert.Equal(hides, host.Find("palma") == null);
    }

    /// <summary>
    /// REPETIR is free while ptrucano is 0. With ptrucano at 1 it needs 75 but takes 25: 75 leaves
    /// 50, while 74 stays on the result screen. REPETI2 needs and takes 25, so 25 leaves 0 and
    /// loads "trucano 1", and 24 is refused. REPETIRgratos loads trucano even with no money.
    /// </summary>
    [Theory]
    // ptrucano, dinero, handler, scene loaded, money after
    [InlineData(0f, 0f, "REPETIR", "trucano", 0f)]
    [InlineData(1f, 75f, "REPETIR", "trucano", 50f)]
    [InlineData(1f, 74f, "REPETIR", "resultado", 74f)]
    [InlineData(1f, 0f, "REPETI2", "resultado", 0f)]
    [InlineData(1f, 24f, "REPETI2", "resultado", 24f)]
    [InlineData(1f, 25f, "REPETI2", "trucano 1", 0f)]
    [InlineData(1f, 0f, "REPETIRgratos", "trucano", 0f)]
    public void The_trucano_result_screen_retries_free_until_the_first_return(float ptrucano, float dinero, string handler, string scene, float after)
    {
        var registry = new SceneRegistry();
        registry.Register("resultado", s => s.Create("pantalla").Add(new MANGEJODESCENA()));
        registry.Register("trucano", s => s.Create("t"));
        registry.Register("trucano 1", s => s.Create("t1"));
        using var host = new GameHost(registry);
        PrefStore.SetFloat("ptrucano", ptrucano);
        PrefStore.SetFloat("dinero", dinero);
        host.Load("resultado").Step();
        // The handler is looked up by name, so it has to stay public and take no arguments; a
        // rename shows up only when the test runs, not when it is built.
        typeof(MANGEJODESCENA).GetMethod(handler).Invoke(host.Get<MANGEJODESCENA>(), null);
        host.Step();
        Assert.Equal(scene, host.Scene);
        Assert.Equal(after, PrefStore.GetFloat("dinero", 0));
    }

    [Theory]
    [InlineData(1, 1, false)]
    [InlineData(0, 0, true)]
    public void Disable_continue_asks_for_an_ad_only_after_a_game_from_the_list(int playing, int requests, bool stays)
    {
        var registry = new SceneRegistry();
        // The object to disable is created inside the initializer, so it is in the scene before
        // DisableContinue is added.
        registry.Register("juego", s => s.Create("c").Add(new DisableContinue { ToDisable = s.Create("continuar") }));
        using var host = new GameHost(registry);
        // The list is reached without an instance and may hold entries from an earlier test;
        // emptying it before the load makes the count belong to this scene.
        AdMoments.Requests.Clear();
        PrefStore.SetInt("PlayingGame", playing);
        host.Load("juego").Step();
        Assert.Equal(requests, AdMoments.Requests.Count);
        Assert.Equal(stays, host.Find("continuar") != null);
    }

    [Fact]
    public void The_fading_overlay_survives_the_change_and_a_second_copy_removes_itself()
    {
        using var host = new GameHost(SceneCatalog.Create());
        PrefStore.SetFloat("p1", 1);
        PrefStore.SetInt("DELETE", 1);
        host.Load(SceneNames.Gracias).Step();
        var overlay = PantallaDeCarga.Instancia;
        overlay.CargarEscena("inicio");
        // The steps separate the phases: after one the cover is up over the old scene, after two
        // more the new scene is active, and after another three the cover is gone.
        host.Step();
        Assert.True(overlay.imageDeCarga.Owner.ActiveSelf);
        Assert.Equal(SceneNames.Gracias, host.Scene);
        host.Step(2);
        Assert.Equal(SceneNames.Inicio, host.Scene);
        host.Step(3);
        Assert.Same(overlay, PantallaDeCarga.Instancia);
        Assert.False(overlay.imageDeCarga.Owner.ActiveSelf);
        // Together with the identity check above, this shows that the overlay carried over is the
        // one that stays.
        Assert.Single(host.Runtime.FindObjectsOfType<PantallaDeCarga>(true));
    }
}

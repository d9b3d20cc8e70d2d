/*
 * Starts the hub on chosen stored values and checks its locks, its markers, the level grid and the
 * routes to other scenes. Hub builds the host, seeds the store, loads the scene and steps once;
 * the other hub test classes call it too. The tests then tap objects or call the scripts
 * inicietion, nivel and gestordeniveles directly. A route is usually checked by the scene name
 * handed to ScreenLoader, without waiting for the change of scene. PrefStore is static and carries
 * values both into the hub and back to the assertions.
 */
using TreintaDias.Platform;
using Xunit;
using static TreintaDias.Tests.shell.ShellSteps;

namespace TreintaDias.Tests.shell;

/// <summary>The hub: its start rebuilds everything from the store; its buttons route and charge.</summary>
public class HubTests
{
    /// <summary>Scenes that other parts of the game build, stood in by empty ones so loads can be seen.</summary>
    private static readonly string[] Elsewhere = { "yun", "trucano", "trucano 1", "pa", "avion", "cuerda", "chichi", "minijuego5", "rayita", "deli", "m1win", "m1lose", "LEVEL 1 CLONE" };

    /// <summary>
    /// The callback runs after p1 is written, so a test can override it, and before the load,
    /// because the hub reads the store at its start. Scenes in leftOut are taken from the catalog.
    /// Names in Elsewhere are registered as empty scenes only where the registry lacks them, so a
    /// real scene is not replaced.
    /// </summary>
    internal static GameHost Hub(Action before = null, bool withOtherScenes = true, params string[] leftOut)
    {
        var registry = SceneCatalog.CreateWithout(leftOut);
        if (withOtherScenes)
            foreach (var name in Elsewhere)
                if (!registry.Contains(name)) registry.Register(name, s => s.Create("aqui:" + name));
        var host = new GameHost(registry);
        PrefStore.SetFloat("p1", 1);
        before?.Invoke();
        host.Load(SceneNames.Inicio).Step();
        return host;
    }

    private static inicietion Script(GameHost host) => host.Get<inicietion>();

    /// <summary>
    /// Rows sit on both sides of the steps: yunr goes at level 2, blockcu is still there at 7 and
    /// gone at 8, and blocka is there at 16 and gone at 17. A level of -1 leaves the key unwritten
    /// and must look like level 1.
    /// </summary>
    [Theory]
    // nivel, then the objects shown and hidden at that level
    [InlineData(-1f, "yunr emp trucanor par blockcu blocka", "cont")]
    [InlineData(1f, "yunr emp trucanor par blockcu blocka", "cont")]
    [InlineData(2f, "cont trucanor par blockcu blocka", "yunr emp")]
    [InlineData(4f, "cont trucanor par blockcu blocka", "yunr")]
    [InlineData(5f, "cont par blockcu blocka", "yunr trucanor")]
    [InlineData(7f, "blockcu blocka", "trucanor par")]
    [InlineData(8f, "blocka", "par blockcu")]
    [InlineData(16f, "blocka", "blockcu")]
    [InlineData(17f, "cont", "blocka")]
    public void The_unlock_ladder_shows_and_hides_the_locks(float nivel, string shown, string hidden)
    {
        using var host = Hub(() => { if (nivel >= 0) PrefStore.SetFloat("nivel", nivel); });
        host.FindAny("panel").Show();
        foreach (var name in shown.Split(' ')) Assert.True(Shown(host, name), $"nivel {nivel}: {name} should be shown");
        foreach (var name in hidden.Split(' ')) Assert.False(Shown(host, name), $"nivel {nivel}: {name} should be hidden");
    }

    /// <summary>
    /// At level 16 nuevo needs cm1 = 1. At 21 it needs the cubes, and without them the cube button
    /// and notice stand in its place. Level 31 adds delinc, 55 still shows nuevo and 56 shows
    /// nothing.
    /// </summary>
    [Theory]
    // nivel, cm1, cubosm, the markers shown ("-" none)
    [InlineData(15f, 1f, 0f, "-")]
    [InlineData(16f, 0f, 0f, "-")]
    [InlineData(16f, 1f, 0f, "nuevo")]
    [InlineData(21f, 0f, 0f, "botonnocubos mensajecubos")]
    [InlineData(21f, 0f, 1f, "nuevo")]
    [InlineData(31f, 0f, 0f, "nuevo delinc")]
    [InlineData(41f, 0f, 0f, "nuevo")]
    [InlineData(55f, 0f, 0f, "nuevo")]
    [InlineData(56f, 0f, 0f, "-")]
    public void The_markers_follow_the_level_missions_and_cubes(float nivel, float cm1, float cubos, string shown)
    {
        using var host = Hub(() =>
        {
            PrefStore.SetFloat("nivel", nivel);
            PrefStore.SetFloat("cm1", cm1);
            // The cube mission is stored as already paid, so that cubosm = 1 affects the markers
            // without also bringing its reward and notice.
            PrefStore.SetFloat("cm6", 1);
            PrefStore.SetFloat("cubosm", cubos);
        });
        var expected = shown == "-" ? Array.Empty<string>() : shown.Split(' ');
        foreach (var name in new[] { "nuevo", "delinc", "botonnocubos", "mensajecubos" })
            Assert.True(expected.Contains(name) == Shown(host, name), $"nivel {nivel}, cm1 {cm1}, cubosm {cubos}: {name}");
    }

    /// <summary>
    /// The special entries belong to single levels. At 16, gana1 = 1 gives 12; otherwise 100000
    /// pesos give 10 and 99999 give 11. Level 86 gives 13. At 17 neither gana1 nor 500000 pesos
    /// matter, and the entry is 0 again.
    /// </summary>
    [Theory]
    // nivel (absent when < 0), gana1, dinero, entry handed to the loading screen
    [InlineData(-1f, 0f, 0f, 0)]
    [InlineData(5f, 0f, 0f, 0)]
    [InlineData(16f, 1f, 0f, 12)]
    [InlineData(16f, 0f, 100000f, 10)]
    [InlineData(16f, 0f, 99999f, 11)]
    [InlineData(86f, 0f, 0f, 13)]
    [InlineData(17f, 1f, 500000f, 0)]
    public void The_adventure_button_picks_its_entry(float nivel, float gana1, float dinero, int entry)
    {
        using var host = Hub(() =>
        {
            if (nivel >= 0) PrefStore.SetFloat("nivel", nivel);
            PrefStore.SetFloat("gana1", gana1);
            PrefStore.SetFloat("dinero", dinero);
            PrefStore.SetInt("NivelSaltado", 1);
        });
        Assert.Equal(entry, inicietion.EntradaAventura());
        var hub = Script(host);
        // All 14 entries name the hub except the expected one, so picking a wrong entry would hand
        // over a different scene name.
        hub.NombreEscenas = Enumerable.Range(0, 14).Select(_ => "inicio").ToList();
        hub.NombreEscenas[entry] = SceneCatalog.FirstScene;
        hub.Boton_IniciarAventura();
        Assert.Equal(SceneCatalog.FirstScene, hub.ScreenLoader.scena);
        Assert.True(Shown(host, "ScreenLoader"));
        // NivelSaltado was seeded with 1 and is read with a default of 9, so a 0 means the button
        // itself cleared the skip.
        Assert.Equal(0, PrefStore.GetInt("NivelSaltado", 9));
        Assert.Equal(0, PrefStore.GetFloat("NivelSaltado_ID", 9));
        Assert.Contains("Iniciar Saltado", host.LogLines);
    }

    [Fact]
    public void A_scene_that_does_not_exist_is_logged_and_the_hub_stays_as_it_is()
    {
        using var host = Hub(withOtherScenes: false);
        // Without the extra scenes and with an unregistered name in entry 0, the load cannot
        // succeed. DestruirGrupo must survive, whereas a successful hand-over removes it.
        Script(host).NombreEscenas[0] = "ninguna";
        host.Tap("emp");
        host.Step(3);
        Assert.Equal(SceneNames.Inicio, host.Scene);
        Assert.False(Shown(host, "ScreenLoader"));
        Assert.NotNull(host.Find("DestruirGrupo"));
        Assert.Contains(host.LogLines, l => l.Contains("ninguna"));
    }

    [Fact]
    public void A_finished_level_on_the_grid_starts_again_through_the_loading_screen()
    {
        using var host = Hub(() => PrefStore.SetFloat("nivel", 6));
        host.FindAny("niveles").Show();
        var grid = host.Get<nivel>();
        // Level 5 is below the stored 6, so it may be replayed. Its number goes into jn and
        // NivelSaltado_ID, and NivelSaltado = 1 marks the skip.
        grid.CheckPlay(host.FindAny("Nivel [Lvl:5]"));
        Assert.Equal(5, PrefStore.GetFloat("jn", 0));
        Assert.Equal(1, PrefStore.GetInt("NivelSaltado", 0));
        Assert.Equal(5, PrefStore.GetFloat("NivelSaltado_ID", 0));
        Assert.Equal(SceneNames.Level1Clone, Script(host).ScreenLoader.scena);
        Assert.True(Shown(host, "cargando"));
    }

    [Fact]
    public void A_level_not_reached_on_the_grid_refuses()
    {
        using var host = Hub(() => PrefStore.SetFloat("nivel", 6));
        host.FindAny("niveles").Show();
        // The player's own level counts as not finished: 6 is refused while the store says 6, and
        // jn stays 0.
        host.Get<nivel>().CheckPlay(host.FindAny("Nivel [Lvl:6]"));
        Assert.Equal(0, PrefStore.GetFloat("jn", 0));
        Assert.True(Shown(host, "NOHA"));
        Assert.False(Shown(host, "ScreenLoader"));
    }

    [Fact]
    public void Finished_slots_are_lit_except_the_last_one()
    {
        // Level 100 is beyond all 85 slots, so index 83 is lit while the last one, index 84, keeps
        // another face.
        using var host = Hub(() => PrefStore.SetFloat("nivel", 100));
        var grid = host.Get<nivel>();
        Assert.Equal(85, grid.NivelesSlot.Count);
        Assert.Equal(grid.completo, grid.NivelesSlot[83].GetComponent<Button>().Face);
        Assert.NotEqual(grid.completo, grid.NivelesSlot[84].GetComponent<Button>().Face);
    }

    [Fact]
    public void Slots_not_reached_yet_are_greyed_and_the_reached_ones_lit()
    {
        using var host = Hub(() => PrefStore.SetFloat("nivel", 3));
        var caras = host.Get<nivel>().NivelesSlot.Take(4).Select(s => s.GetComponent<Button>().Face).ToList();
        // True means grey. At level 3 two levels are finished, so the slots at index 0 and 1 are
        // lit and those at 2 and 3 are grey.
        Assert.Equal(new[] { false, false, true, true }, caras.Select(c => c.Equals(PaletaInterfaz.BotonGris)).ToArray());
    }

    [Theory]
    // nivel, the page that opens (6 is the final page)
    [InlineData(0f, 0)]
    [InlineData(15f, 0)]
    [InlineData(16f, 1)]
    [InlineData(24f, 2)]
    [InlineData(31f, 3)]
    [InlineData(41f, 4)]
    [InlineData(55f, 5)]
    [InlineData(63f, 6)]
    public void The_grid_opens_on_the_page_of_the_players_level(float nivel, int page)
    {
        using var host = Hub(() => PrefStore.SetFloat("nivel", nivel));
        host.FindAny("niveles").Show();
        host.Seconds(0.2f);
        var pages = host.Get<gestordeniveles>();
        for (int k = 0; k < 7; k++)
            Assert.True((k == page) == pages.b1[k].Color.Equals(pages.color0), $"nivel {nivel}: tab {k}");
        Assert.Equal(page == 6, Shown(host, "FINALNIVEL"));
        var slots = pages.ContenedorNiveles.Children;
        // Page ranges include from and exclude to. The final page has no slots, and the empty
        // range (0, 0) makes the loop expect all of them hidden.
        var (from, to) = page == 6 ? (0, 0) : gestordeniveles.Paginas[page];
        for (int k = 0; k < slots.Count; k++)
            Assert.True((k >= from && k < to) == slots[k].ActiveSelf, $"nivel {nivel}: slot {k}");
    }

    [Theory]
    [InlineData("c2", 1)]
    [InlineData("c3", 2)]
    [InlineData("c4", 3)]
    [InlineData("c5", 4)]
    [InlineData("c6", 5)]
    [InlineData("c7", 6)]
    [InlineData("c8", 7)]
    [InlineData("c9", 8)]
    public void The_list_buttons_hand_their_entries_to_the_loading_screen(string handler, int entry)
    {
        using var host = Hub();
        var hub = Script(host);
        // Only the expected entry names a real scene, so a handler using another index would not
        // load it.
        hub.NombreEscenas = Enumerable.Range(0, 14).Select(k => k == entry ? SceneCatalog.FirstScene : "nowhere").ToList();
        // The handler is looked up by name at run time, so renaming one of these methods breaks
        // the test without a compile error.
        typeof(inicietion).GetMethod(handler).Invoke(hub, null);
        Assert.Equal(SceneCatalog.FirstScene, hub.ScreenLoader.scena);
        Assert.True(Shown(host, "ScreenLoader"), handler);
        Assert.Null(host.FindAny("DestruirGrupo"));
    }

    [Fact]
    public void The_places_panel_leads_to_the_leaderboard_through_the_loading_screen()
    {
        using var host = Hub();
        host.FindAny("lugares").Show();
        host.Step();
        host.Tap("branking");
        Assert.Equal(SceneNames.Ranking, Script(host).ScreenLoader.scena);
        Assert.True(Shown(host, "ScreenLoader"));
    }

    [Fact]
    public void The_adventure_goes_through_the_loading_screen_into_the_level_scene()
    {
        using var host = Hub(() => PrefStore.SetInt("AUTOMATICO", 1));
        host.Tap("emp");
        Assert.True(host.RunUntil(() => host.Scene == "LEVEL 1 CLONE", 10f));
        // An empty scene registered by the helper would hold no controler, so this proves that the
        // real level scene was loaded.
        Assert.NotNull(host.Get<controler>());
    }

    [Fact]
    public void A_tap_on_a_locked_slot_leaves_the_next_adventure_on_the_players_own_level()
    {
        using var host = Hub(() =>
        {
            PrefStore.SetFloat("nivel", 6);
            PrefStore.SetInt("AUTOMATICO", 1);
        }, withOtherScenes: false);
        host.FindAny("niveles").Show();
        // Level 9 is refused at level 6. The refusal must leave no skip behind, or the adventure
        // started below would open a level other than the player's own.
        host.Get<nivel>().CheckPlay(host.FindAny("Nivel [Lvl:9]"));
        host.FindAny("niveles").Hide();

        host.Tap("cont");

        // The scene name changes before the level is ready for reading, so the wait also covers
        // the script and its niveles label.
        Assert.True(host.RunUntil(() => host.Scene == "LEVEL 1 CLONE" && host.Get<controler>()?.niveles != null, 10f));
        host.Step(2);
        Assert.Equal("CENTRO DE SAN JUAN", host.Get<controler>().niveles.Value);
        Assert.Equal(6, PrefStore.GetFloat("nivel", 0));
    }
}

/*
 * Follows a badge from the gallery to its level and on to the moment it is won. The tests share
 * state through PrefStore: Insignia_Progress holds the id being sought, and a key made of the id
 * plus "_Ganada" becomes 1 once the badge is won. A level finds its street by matching the id plus
 * "_LvlInsignia" against template names. Some tests walk the whole path by tapping, others write
 * the preferences and open the badge level directly. The last group checks the badge data itself,
 * one case per badge.
 */
using System.Numerics;
using TreintaDias.Platform;
using Xunit;
using static TreintaDias.Tests.shell.ShellSteps;

namespace TreintaDias.Tests.shell.badges;

/// <summary>The badge gallery, the way into a badge level, and what the badge level places and wins.</summary>
public class BadgeTests
{
    /// <summary>
    /// The preparation runs before Load, so the scene starts with the preferences it writes.
    /// </summary>
    private static GameHost Abrir(string escena, Action preparar = null)
    {
        var host = new GameHost(SceneCatalog.Create());
        preparar?.Invoke();
        host.Load(escena).Step();
        return host;
    }

    [Fact]
    public void The_gallery_makes_a_slot_per_badge_in_order_lit_only_where_the_badge_was_won()
    {
        using var host = Abrir(SceneNames.Insignias, () => PrefStore.SetInt("malecon_Ganada", 1));
        var info = host.Get<InsigniaInfo>();
        var slots = host.FindAny("MostrarInsignias").Children.Select(c => c.GetComponent<InsigniaSlot>()).ToList();

        // Compares whole sequences, so a missing, extra or misplaced slot fails, not just a wrong
        // id.
        Assert.Equal(InsigniaLista.Todas.Select(b => b.Id), slots.Select(s => s.data.id_unica));
        for (int k = 0; k < slots.Count; k++)
        {
            bool ganada = slots[k].data.id_unica == "malecon";
            Assert.True(ganada == slots[k].data.Conseguida, $"slot {k}");
            Assert.True((ganada ? slots[k].color_Logrado : slots[k].color_NoLogrado).Equals(slots[k].IconManage.Color), $"slot {k} tint");
        }
        Assert.Equal(1, host.LogLines.Count(l => l == "Insignia:True"));
        // With a single badge won, the gallery logs one True line and a False line for each of the
        // others.
        Assert.Equal(info.Insignias.Count - 1, host.LogLines.Count(l => l == "Insignia:False"));
    }

    [Theory]
    [InlineData("colmadero", false)]
    [InlineData("tiguere", true)]
    public void A_tapped_slot_opens_its_details_with_the_way_in_only_while_the_badge_is_to_be_won(string id, bool ganada)
    {
        // The same badge is won in both cases, so "colmadero" shows the way in and "tiguere" does
        // not.
        using var host = Abrir(SceneNames.Insignias, () => PrefStore.SetInt("tiguere_Ganada", 1));
        Assert.False(Shown(host, "Show"));

        host.Tap("slot" + id);

        var info = host.Get<InsigniaInfo>();
        var badge = InsigniaLista.Todas.First(b => b.Id == id);
        Assert.True(Shown(host, "Show"));
        // Checks identity, not equal content: the open details must be the very entry held in the
        // gallery's list.
        Assert.Same(info.Insignias.First(b => b.id_unica == id), info.ddd);
        Assert.Equal(badge.Nombre, info.Nombre.Value);
        Assert.Equal(badge.Descripcion, info.Descripcion.Value);
        Assert.Equal(!ganada, Shown(host, "ConseguirInsignia"));
    }

    [Fact]
    public void Playing_a_badge_remembers_it_and_enters_the_badge_level_which_places_its_street()
    {
        using var host = Abrir(SceneNames.Insignias);
        host.Tap("slotmotoconcho");
        host.Tap("ConseguirInsignia");
        Assert.Equal("motoconcho", PrefStore.GetString("Insignia_Progress", ""));

        Assert.True(host.RunUntil(() => host.Scene == SceneNames.LevelInsignia, 10f), host.Scene);
        host.Seconds(0.5f);
        var loader = host.Get<LoaderLevSign>();
        Assert.Equal("motoconcho", loader.NombreInsignia);
        Assert.Contains("Nivel Insignia A Buscar: motoconcho_LvlInsignia", host.LogLines);
        // Children without a ContenidoInsignia are left out, so the single match is the placed
        // street.
        var placed = loader.ContentLevel.Children.Select(c => c.GetComponent<ContenidoInsignia>()).Where(c => c != null).ToList();
        Assert.Single(placed);
        Assert.Equal("motoconcho_LvlInsignia", placed[0].Plantilla.Name);
        // The street is handed to the level: Tony stands at its start and the police end it.
        var cont = host.Get<controler>();
        Assert.Same(placed[0].Contenido.Policia, cont.meta);
        Assert.Equal("motoconcho", host.Get<InsigniaInfo>().ddd.id_unica);
        Assert.True(Shown(host, "Show"));

        loader.CompletarNivel();
        // The fallback is 0, so this passes only if completing the level really stored the win.
        Assert.Equal(1, PrefStore.GetInt("motoconcho_Ganada", 0));
    }

    [Fact]
    public void Caught_at_the_end_of_the_badge_street_a_right_answer_wins_the_badge()
    {
        // Writing the sought id directly stands for the gallery's part and lets the badge level be
        // opened on its own.
        using var host = Abrir(SceneNames.LevelInsignia, () => PrefStore.SetString("Insignia_Progress", "colmadero"));
        host.Seconds(0.5f);
        host.Tap("ConseguirInsignia");
        var cont = host.Get<controler>();
        Assert.NotNull(cont.meta);
        var quiz = host.Get<QUIZ>();
        // Puts the player straight on the finish instead of running the street; the question
        // should then open within five seconds.
        cont.Owner.Position = cont.meta.Position;
        Assert.True(host.RunUntil(() => quiz.Owner.ActiveInHierarchy, 5), "the police question never opened");
        // Being caught is not enough: the badge is still unwon until the question is answered.
        Assert.Equal(0, PrefStore.GetInt("colmadero_Ganada", 0));

        TreintaDias.Tests.Minigames.Trivia.TriviaScenes.Responder(host, true);

        Assert.Contains("SE GANO UNA INSIGNIA", host.LogLines);
        Assert.Equal(1, PrefStore.GetInt("colmadero_Ganada", 0));
    }

    [Theory]
    [InlineData(15f, "colmadero", "EL COLMADERO")]
    [InlineData(6f, "malecon", "EL MALECÓN")]
    public void A_badge_level_carries_the_badges_title_and_leaves_the_story_where_it_was(float nivel, string id, string titulo)
    {
        using var host = Abrir(SceneNames.LevelInsignia, () =>
        {
            PrefStore.SetString("Insignia_Progress", id);
            PrefStore.SetFloat("nivel", nivel);
            // Day and level are tied by this formula: level 15 gives day 29 and level 6 gives day
            // 11. The same sum is checked again after the win.
            PrefStore.SetFloat("dia", nivel * 2 - 1);
            PrefStore.SetFloat("dinero", 500);
        });
        host.Seconds(0.5f);
        host.Tap("ConseguirInsignia");
        var cont = host.Get<controler>();
        host.Step(2);
        Assert.Equal(titulo, cont.niveles.Value);

        cont.Owner.Position = cont.meta.Position;
        Assert.True(host.RunUntil(() => host.Get<QUIZ>().Owner.ActiveInHierarchy, 5), "the police question never opened");
        TreintaDias.Tests.Minigames.Trivia.TriviaScenes.Responder(host, true);
        // Gives the level time to react to the right answer, so a wrong scene change or story
        // advance would show in the checks below.
        host.Seconds(2f);

        Assert.Equal(1, PrefStore.GetInt(id + "_Ganada", 0));
        Assert.Equal(SceneNames.LevelInsignia, host.Scene);
        Assert.Equal(nivel, PrefStore.GetFloat("nivel", 0));
        Assert.Equal(nivel * 2 - 1, PrefStore.GetFloat("dia", 0));
        Assert.Equal(titulo, cont.niveles.Value);
        Assert.True(cont.minimenu.ActiveSelf || cont.cargarmenu.ActiveSelf, "a way on is offered");
    }

    [Fact]
    public void Every_template_of_the_sought_name_is_placed_and_an_unknown_badge_places_nothing()
    {
        using var host = new GameHost(Fixture());
        PrefStore.SetString("Insignia_Progress", "doble");
        host.Load("badge").Step();
        Assert.Equal(new[] { "doble_LvlInsignia", "doble_LvlInsignia" }, host.Find("contenido").Children.Select(c => c.Name));
        Assert.Equal("doble", host.Get<InsigniaInfo>().ddd?.id_unica);

        // The same host loads the scene again, so this also shows that nothing placed for "doble"
        // survives the reload.
        PrefStore.SetString("Insignia_Progress", "nadie");
        host.Load("badge").Step();
        Assert.Empty(host.Find("contenido").Children);
        Assert.Null(host.Get<InsigniaInfo>().ddd);
    }

    /// <summary>A badge scene with two templates of one name, one of another, and a gallery that knows "doble" only.</summary>
    private static SceneRegistry Fixture()
    {
        // The repeated name makes a loader that stops at its first match fail, and "otra" catches
        // one that ignores names.
        var registry = new SceneRegistry();
        registry.Register("badge", scene =>
        {
            var loader = new LoaderLevSign { ContentLevel = scene.Create("contenido") };
            foreach (var name in new[] { "doble_LvlInsignia", "otra_LvlInsignia", "doble_LvlInsignia" })
                loader.Niveles.Add(scene.CreateTemplate(name));
            // The gallery entry and the templates are joined only by the id: "doble" here,
            // "doble_LvlInsignia" there.
            var info = scene.Create("info").Add(new InsigniaInfo { Insignias = { new InsigniaInfoData { id_unica = "doble", Nombre = "DOBLE" } } });
            loader.InfoSign = info;
            scene.Create("loader").Add(loader);
        });
        return registry;
    }

    /// <summary>
    /// Yields an index for each entry of Todas, so a badge added there is tested without touching
    /// this class.
    /// </summary>
    public static IEnumerable<object[]> Plantillas => Enumerable.Range(0, InsigniaLista.Todas.Length).Select(k => new object[] { k });

    [Theory]
    [MemberData(nameof(Plantillas))]
    public void Every_badge_street_is_a_known_place_and_can_be_run_to_its_police_officer(int k)
    {
        // Templates are built from the position in the list, so the name check catches a street
        // paired with the wrong badge.
        var t = InsigniaLista.Plantilla(k);
        Assert.Equal(InsigniaLista.Todas[k].Id + "_LvlInsignia", t.Name);
        Assert.True(Lugar.Todos.ContainsKey(t.Value("lugar", "")), $"badge {k}: no place called {t.Value("lugar", "")}");
        // The validator returns the problems it finds, and an empty result means the street can be
        // finished.
        Assert.Empty(LevelValidator.Check(t));
    }

    [Fact]
    public void The_hub_button_leads_to_the_gallery()
    {
        // p1 is the flag the landlord's dialogue sets to 1, so the hub opens as it does for
        // someone who has seen the intro.
        using var host = Abrir(SceneNames.Inicio, () => PrefStore.SetFloat("p1", 1));
        host.Tap("binsignias");
        Assert.True(host.RunUntil(() => host.Scene == "insignias", 10f), host.Scene);
    }
}

/*
 * Checks Tony's clothes at two levels. The scene tests store purchases, load each scene that shows
 * him and read the Viste of every visible figure. The last test paints a single figure through the
 * real renderer and looks at the colours that reach the canvas, so it also catches an outfit that
 * is set but not drawn. Purchases travel through PrefStore and must be written before the scene
 * loads, which Open takes care of.
 */
using System.Numerics;
using TreintaDias.Platform;
using TreintaDias.Tests.Adventure;
using TreintaDias.Tests.Engine;
using Xunit;

namespace TreintaDias.Tests.Art;

/// <summary>
/// Tony looks the same and wears what was bought in every scene that shows him: each scene is
/// built through the catalogue, and every drawing of Tony in it carries the stored outfit, cap,
/// glasses and "gatos".
/// </summary>
public class TonyWearsTests
{
    /// <summary>Every scene where Tony appears.</summary>
    public static readonly TheoryData<string> ScenesWithTony = new()
    {
        SceneNames.Level1Clone, SceneNames.LevelInsignia, SceneNames.LevelInsigniaPaseo, "inicio", "introa", "intro", "final",
        "m1win", "m1lose", "ropa", "trucano", "trucano 1", "deli", "cuerda",
    };

    [Theory]
    [MemberData(nameof(ScenesWithTony))]
    public void Every_drawing_of_Tony_wears_the_bought_outfit_and_items(string scene)
    {
        // Glasses are left out on purpose of the check: only the outfit, cap and cat are stored,
        // so the later assertion shows that items do not switch each other on.
        using var host = Open(scene, () =>
        {
            PrefStore.SetInt("r3", 1);
            PrefStore.SetFloat("gorras", 1);
            PrefStore.SetFloat("gatos", 1);
        });
        var tonys = DrawingsOfTony(host);
        // Without this the loop below would pass on an empty list.
        Assert.NotEmpty(tonys);
        foreach (var t in tonys)
        {
            Assert.Equal("PELOTERO", t.Viste.Ropa.Nombre);
            Assert.True(t.Viste.Gorra && t.Viste.Gatos, $"{scene}: {t.GetType().Name} without the cap or the cat");
            Assert.False(t.Viste.Gafas, $"{scene}: glasses that were never bought");
        }
    }

    [Theory]
    [MemberData(nameof(ScenesWithTony))]
    public void With_nothing_bought_Tony_wears_his_everyday_clothes(string scene)
    {
        // No purchases are written, so the figure has to fall back to the everyday outfit.
        using var host = Open(scene, null);
        var tonys = DrawingsOfTony(host);
        Assert.NotEmpty(tonys);
        foreach (var t in tonys)
        {
            Assert.Equal(MaterialRopa.Diario().Nombre, t.Viste.Ropa.Nombre);
            Assert.False(t.Viste.Gorra || t.Viste.Gafas || t.Viste.Gatos, $"{scene}: items that were never bought");
        }
    }

    [Fact]
    public void The_drawn_figure_shows_the_outfit_colours_and_the_cat()
    {
        // Needs an outfit whose shirt colour appears nowhere in the everyday figure, or the last
        // assertion could not tell them apart.
        var traje = Trajes.Todos()[1];
        var dressed = Colours(new Atuendo { Ropa = traje, Gatos = true });
        Assert.Contains(traje.Camisa, dressed);
        Assert.Contains(traje.Detalle, dressed);
        Assert.Contains(PaletaPersonas.Gato, dressed);
        var plain = Colours(new Atuendo());
        Assert.Contains(PaletaPersonas.CamisaTony, plain);
        Assert.DoesNotContain(PaletaPersonas.Gato, plain);
        Assert.DoesNotContain(traje.Camisa, plain);
    }

    /// <summary>
    /// The Tony figures on screen: the drawings <see cref="ropita"/> dresses. One on a hidden panel
    /// is dressed when the panel first shows, before it is drawn, so the scene runs until one shows.
    /// </summary>
    private static List<IVisteRopa> DrawingsOfTony(GameHost host)
    {
        // Objects with a ropita but no IVisteRopa drawing are dropped, as are those on hidden
        // panels.
        List<IVisteRopa> Shown() => host.Runtime.FindObjectsOfType<ropita>(true).Where(r => r.Owner.ActiveInHierarchy)
            .Select(r => r.Owner.GetComponent<IVisteRopa>()).Where(v => v != null).ToList();
        // The result is ignored: if nobody shows within 20 s the list comes back empty and the
        // callers' NotEmpty fails.
        host.RunUntil(() => Shown().Count > 0, 20f);
        // One more frame lets a figure that has only just appeared be dressed before it is read.
        host.Step();
        return Shown();
    }

    /// <summary>
    /// Opens a scene with a fixed level and badge progress, so that scenes depending on them can be
    /// built. The extra prefs run after those defaults and can therefore override them. The caller
    /// disposes the host.
    /// </summary>
    private static GameHost Open(string scene, Action prefs)
    {
        var host = new GameHost(SceneCatalog.Create());
        PrefStore.SetFloat("nivel", 3);
        PrefStore.SetString("Insignia_Progress", "colmadero");
        prefs?.Invoke();
        host.Load(scene).Step();
        // The level scene has its own start-up to wait for; the other scenes are ready after the
        // few steps below.
        if (scene == SceneNames.Level1Clone) host.WaitForLevel();
        host.Step(10);
        return host;
    }

    /// <summary>The colours one drawing of Tony paints, through the real renderer.</summary>
    private static HashSet<Color> Colours(Atuendo lleva)
    {
        // A registry with a single scene keeps every other colour source out of the picture.
        var registry = new SceneRegistry();
        registry.Register("tony", scene =>
        {
            var canvas = UiKit.Canvas(scene);
            var t = UiKit.Place(canvas.CreateChild("tony"), 360, 640).Add(new TonyDibujo { Size = new Vector2(200, 400) });
            // Only Ropa and Gatos are carried over from lleva; a cap or glasses set there would
            // not reach the figure.
            t.Material = lleva.Ropa;
            t.Viste.Gatos = lleva.Gatos;
        });
        using var host = new GameHost(registry);
        host.Load("tony").Step();
        var canvas = new ColourLog();
        new Renderer().Render(host.Runtime, canvas);
        return canvas.Seen;
    }

    /// <summary>
    /// A canvas that keeps only which colours were used, not where or how often. A drawing call
    /// that is not overridden here leaves no colour in Seen.
    /// </summary>
    private sealed class ColourLog : BlankCanvas
    {
        public readonly HashSet<Color> Seen = new();
        public override void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Color color) => Seen.Add(color);
        public override void FillRect(float x, float y, float w, float h, Color c) => Seen.Add(c);
        public override void FillRoundRect(float x, float y, float w, float h, float radius, Color c) => Seen.Add(c);
        public override void FillCircle(float cx, float cy, float r, Color c) => Seen.Add(c);
        public override void FillEllipse(float cx, float cy, float rx, float ry, Color c) => Seen.Add(c);
        public override void Line(Vector2 a, Vector2 b, float thickness, Color c) => Seen.Add(c);
    }
}

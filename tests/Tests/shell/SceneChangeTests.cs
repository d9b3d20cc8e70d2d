/*
 * Checks what a scene-change button does to its loader, to the controller in the level and to the
 * list of requested ads. Level builds a tiny scene registry, loads the "nivel" scene and runs one
 * step, so the scripts are in place before a test calls the button directly. The tests then read
 * the result from the button's ScreenLoader, from AdMoments.Requests and from the objects left in
 * the scene. That request list is static, so Level empties it before handing the host over.
 */
using TreintaDias.Platform;
using Xunit;

namespace TreintaDias.Tests.shell;

/// <summary>The levels' scene-change buttons (`CambiarEscena`) and the ads that go with them.</summary>
public class SceneChangeTests
{
#pragma warning disable CS8981 // the level's controller keeps its own lower-case name
    /// <summary>
    /// Inside this class the bare name resolves to this nested type, so host.Get&lt;controler&gt;()
    /// below looks for this empty script.
    /// </summary>
    private sealed class controler : GameScript { }
#pragma warning restore CS8981

    private static GameHost Level(bool withController)
    {
        var registry = new SceneRegistry();
        registry.Register("nivel", s =>
        {
            var canvas = UiKit.Canvas(s);
            var loader = PreLoaderLevel.AddTo(canvas);
            var menu = canvas.CreateChild("menu");
            menu.CreateChild("boton").Add(new CambiarEscena
            {
                ScreenLoader = loader,
                DestruirGrupo = menu.CreateChild("grupo"),
                NombreEscenas = new List<string> { "inicio", "colmado", "nivel" },
            });
            if (withController) s.Create("tony").Add(new controler());
        });
        // A nearly empty destination, registered so that the faded change has a scene to land in.
        registry.Register("inicio", s => s.Create("hub"));
        var host = new GameHost(registry);
        host.Load("nivel").Step();
        // Drops whatever loading the level requested, so the counts in the tests cover the button
        // press alone.
        AdMoments.Requests.Clear();
        return host;
    }

    [Fact]
    public void Entry_zero_from_a_level_with_a_controller_asks_for_two_ads_and_stops_the_controller()
    {
        using var host = Level(withController: true);
        var button = host.Get<CambiarEscena>();
        button.NewCargaID(0);
        Assert.Equal(2, AdMoments.Requests.Count);
        Assert.Equal("interstitial", AdMoments.Requests[^1]);
        Assert.False(host.Get<controler>().Enabled);
        // The button has left "menu" and sits at the root, while "grupo" can't be found even among
        // hidden objects.
        Assert.Null(button.Owner.Parent);
        Assert.Equal(SceneNames.Inicio, button.ScreenLoader.scena);
        Assert.True(button.ScreenLoader.Owner.ActiveSelf);
        Assert.Null(host.FindAny("grupo"));
    }

    [Theory]
    // id, ads asked for without a controller, the loader's target, reload the current scene, forced entry
    [InlineData(1, 0, "colmado", false, false)]
    [InlineData(2, 0, "nivel", true, false)]
    [InlineData(3, 0, "", true, true)]
    public void Each_id_sets_the_loading_screen_its_own_way(int id, int ads, string target, bool reload, bool automatic)
    {
        using var host = Level(withController: false);
        var button = host.Get<CambiarEscena>();
        button.NewCargaID(id);
        Assert.Equal(ads, AdMoments.Requests.Count);
        Assert.Equal(target, button.ScreenLoader.scena);
        Assert.Equal(reload, button.ScreenLoader.isnivelactualsiguiente);
        Assert.Equal(automatic, button.ScreenLoader.CargaAutomatica);
    }

    [Fact]
    public void The_faded_change_goes_to_the_scene_its_member_names()
    {
        using var host = Level(withController: false);
        host.Get<CambiarEscena>().cargares();
        host.Step();
        Assert.Equal(SceneNames.Inicio, host.Scene);
    }
}

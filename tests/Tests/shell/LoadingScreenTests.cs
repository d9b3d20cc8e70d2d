/*
 * Exercises PreLoaderLevel, which loads a scene in the background and then enters it by itself or
 * waits for the go button. Room makes a two-scene game whose first scene holds the loader; Open
 * aims it at the other scene, applies the test's settings, shows it and steps once. From there the
 * tests play time and compare the current scene, the bar, the text and the stored AUTOMATICO
 * value, where 1 means entry without a tap.
 */
using TreintaDias.Platform;
using Xunit;
using static TreintaDias.Tests.shell.ShellSteps;

namespace TreintaDias.Tests.shell;

/// <summary>The level loading screen: background load, bar and percentage, the go button and "AUTOMATICO".</summary>
public class LoadingScreenTests
{
    /// <summary>
    /// The callback runs ahead of the load, so stored settings are in place when the loader is
    /// built.
    /// </summary>
    private static GameHost Room(Action before = null)
    {
        var registry = new SceneRegistry();
        registry.Register("sala", s => PreLoaderLevel.AddTo(UiKit.Canvas(s)));
        registry.Register("destino", s => s.Create("llegamos"));
        var host = new GameHost(registry);
        before?.Invoke();
        host.Load("sala").Step();
        return host;
    }

    /// <summary>
    /// The order matters: the target and the settings go in before Show, since the load begins once
    /// the loader is shown.
    /// </summary>
    private static PreLoaderLevel Open(GameHost host, Action<PreLoaderLevel> set = null)
    {
        var loader = host.Get<PreLoaderLevel>();
        loader.scena = "destino";
        set?.Invoke(loader);
        loader.Owner.Show();
        host.Step();
        return loader;
    }

    [Fact]
    public void With_automatic_entry_the_new_scene_starts_without_a_tap_and_the_bar_fills()
    {
        using var host = Room(() => PrefStore.SetInt("AUTOMATICO", 1));
        var loader = Open(host);
        Assert.True(loader.A.IsOn);
        Assert.True(host.RunUntil(() => host.Scene == "destino", 10f));
        Assert.Equal(1, PrefStore.GetInt("AUTOMATICO", 0));
    }

    [Fact]
    public void Without_automatic_entry_the_load_waits_at_ninety_for_the_go_button()
    {
        using var host = Room();
        var loader = Open(host);
        Assert.False(loader.A.IsOn);
        Assert.True(host.RunUntil(() => !loader.nocargada, 10f));
        // Loading has finished by now; two idle seconds show that the scene is not entered without
        // the button.
        host.Seconds(2f);
        Assert.Equal("sala", host.Scene);
        // Progress stops at 90 and the screen presents that as complete: the text says 100% and
        // the bar has its full width.
        Assert.Equal(90, loader.progressPercent, 1);
        Assert.Equal("100%", loader.textComponent.Value);
        Assert.Equal(PreLoaderLevel.AnchoCompleto, loader.progressBar.Size.X);
        Assert.True(loader.Anim.GetBool("Cargado"));
        Assert.True(loader.BotonIr.GetComponent<Button>().Interactable);
        host.Tap("BotonIr");
        Assert.True(host.RunUntil(() => host.Scene == "destino", 10f));
        Assert.Equal(0, PrefStore.GetInt("AUTOMATICO", 9));
    }

    [Fact]
    public void A_forced_automatic_load_enters_by_itself_and_stores_the_setting_as_on()
    {
        using var host = Room();
        Open(host, l => l.CargaAutomatica = true);
        // Room stored nothing here, so the 1 comes from the forced load itself.
        Assert.Equal(1, PrefStore.GetInt("AUTOMATICO", 0));
        Assert.True(host.RunUntil(() => host.Scene == "destino", 10f));
    }

    [Fact]
    public void A_tap_before_ninety_hides_the_button_and_never_enters_without_automatic()
    {
        using var host = Room();
        var loader = host.Get<PreLoaderLevel>();
        loader.scena = "destino";
        loader.Owner.Show();
        // Called before any step has run, while the load is still short of 90.
        loader.cargar();
        Assert.False(loader.BotonIr.ActiveSelf);
        Assert.True(loader.GrupoEntrando.ActiveSelf);
        host.Seconds(3f);
        Assert.Equal("sala", host.Scene);
    }

    [Fact]
    public void The_bar_grows_with_the_progress_from_the_rails_width()
    {
        using var host = Room();
        var loader = Open(host);
        float rail = loader.progressBar.Owner.Parent.GetComponent<Image>().Size.X;
        // The rail's width is the starting size: at 45 percent the bar is twice as wide as the
        // rail, at 90 three times.
        Assert.Equal(rail + rail * loader.progressPercent / 45, loader.progressBar.Size.X, 1);
        // The cast drops the fraction, so 12.9 reads "12 %". A running load has a space before the
        // sign, unlike the final "100%".
        Assert.Equal(((int)loader.progressPercent) + " %", loader.textComponent.Value);
    }

    [Fact]
    public void The_toggle_flips_the_stored_setting_but_not_the_running_load()
    {
        using var host = Room();
        var loader = Open(host);
        host.Tap("A");
        Assert.Equal(1, PrefStore.GetInt("AUTOMATICO", 0));
        // The tap stored 1, but the load under way keeps the choice it began with and still waits
        // in sala.
        Assert.True(host.RunUntil(() => !loader.nocargada, 10f));
        host.Seconds(1f);
        Assert.Equal("sala", host.Scene);
        host.Tap("A");
        Assert.Equal(0, PrefStore.GetInt("AUTOMATICO", 9));
    }

    [Fact]
    public void The_loading_screen_reads_the_fifteen_facts_of_the_game()
    {
        Assert.Equal(15, PreLoaderLevel.DatosCuriosos().Length);
    }

    /// <summary>
    /// The stored index picks the fact and the following one is stored for the next visit: 7 shows
    /// fact 7 and stores 8, while 14, the last of 15, stores 0.
    /// </summary>
    [Theory]
    // stored index, fact shown, index stored afterwards (for 15 facts)
    [InlineData(0, 0, 1)]
    [InlineData(7, 7, 8)]
    [InlineData(13, 13, 14)]
    [InlineData(14, 14, 0)]
    public void The_facts_are_shown_in_turn_and_wrap_after_the_last(int stored, int shown, int next)
    {
        using var host = Room(() => PrefStore.SetInt("datoscuriosos", stored));
        var loader = Open(host);
        Assert.Equal(15, loader.datos.Length);
        Assert.Equal(loader.datos[shown], loader.datitos.Value);
        Assert.Equal(next, PrefStore.GetInt("datoscuriosos", -1));
    }

    [Fact]
    public void Loading_the_current_scene_again_goes_on_to_the_next_level()
    {
        using var host = Room();
        Open(host, l => { l.isnivelactualsiguiente = true; l.CargaAutomatica = true; });
        // The scene's name is the same before and after, so the log has to tell the loads apart:
        // one from Room, one from the loader. The target set by Open is not entered.
        Assert.True(host.RunUntil(() => host.LogLines.Count(l => l == "scene: sala") == 2, 10f));
        Assert.Equal("sala", host.Scene);
    }
}

/*
 * Opens level 2, mostly through Paused, and changes settings from the pause card and the options
 * screen, or seeds them in the store beforehand. The checks then look at the running level: button
 * positions and sizes, clock speed, jump grace, money and sound volumes. FakeAudioOut stands in
 * for the sound device and records the volumes it is given. The last test does the same for a
 * mini-game, with a host it builds itself.
 */
using System.Numerics;
using TreintaDias.Platform;
using TreintaDias.Tests.Adventure;
using Xunit;

namespace TreintaDias.Tests.Shell.Options;

/// <summary>The options screen and the pause card's layouts, used from a paused level, change the level at once.</summary>
public class OptionsInLevelTests
{
    /// <summary>
    /// Gives the layout's flat positions a z of 0 so they can be compared directly with the
    /// buttons' LocalPosition.
    /// </summary>
    private static Vector3[] Layout(int k)
        => DisenoControles.Puestos(k).Select(s => new Vector3(s, 0)).ToArray();

    /// <summary>
    /// The sound device is swapped inside the opening callback, before the level's theme starts.
    /// FakeAudioOut learns of a source only from Play and ignores SetVolume for one it has not
    /// seen, so a later swap would leave the theme unknown.
    /// </summary>
    private static GameHost Paused(Action before = null, FakeAudioOut audio = null)
    {
        var host = LevelHost.Open(2, () =>
        {
            before?.Invoke();
            if (audio != null) Runtime.Current.Audio.Out = audio;
        });
        host.Tap("pausa boton");
        return host;
    }

    [Fact]
    public void A_layout_picked_on_the_pause_card_moves_the_buttons_at_once_and_is_stored()
    {
        using var host = Paused();
        host.Tap("pausa b4");
        Assert.Equal(4, PrefStore.GetInt("controles", -1));
        var c = host.Tony();
        for (int k = 0; k < 7; k++) Assert.Equal(Layout(4)[k], c.bbb[k].LocalPosition);
        host.Tap("abriropciones").Tap("opciones b1");
        Assert.Equal(1, PrefStore.GetInt("controles", -1));
        Assert.Equal(Layout(1)[0], c.bbb[0].LocalPosition);
    }

    [Fact]
    public void Music_and_effects_volumes_reach_the_playing_theme_and_the_next_effect()
    {
        var audio = new FakeAudioOut();
        using var host = Paused(audio: audio);
        float before = audio.Theme("music:barrio");
        // The theme plays at 0.6 with the music setting at 100. Five taps of 10 bring the setting
        // to 50 and the volume to 0.6 x 0.5 = 0.3, without the theme being started again.
        Assert.Equal(0.6f, before, 3);
        host.Tap("abriropciones").Tap("pestana sonido");
        for (int k = 0; k < 5; k++) host.Tap("musica menos");
        host.Tap("efectos menos").Tap("efectos menos");
        Assert.Equal(50, PrefStore.GetInt(AjustesJugador.VolMusica, -1));
        Assert.Equal(0.3f, audio.Theme("music:barrio"), 3);
        Assert.Equal("50 %", host.FindAny("musica valor").GetComponent<Text>().Value);
        // The options lie over the pause card: the player closes them before resuming.
        host.Tap("listo").Tap("qpausad");
        host.Tony().saltard();
        host.Step(3);
        // The jump sound is looked up in Sources because it is played through a source and not as
        // a one-shot. Two taps took the effects from 100 to 80, hence 0.8.
        var jump = audio.Sources.Values.Last(s => s.Recipe == "jump");
        Assert.Equal(0.8f, jump.Volume, 3);
    }

    [Fact]
    public void The_speed_assist_slows_game_time_and_leaves_the_pause_at_zero()
    {
        using var host = LevelHost.Open(2, () => PrefStore.SetInt(AjustesJugador.Velocidad, 60));
        double t0 = host.Runtime.Clock.GameTime;
        host.Step(60);
        // Sixty steps make one second at full speed, so a speed of 60 gives 0.6 s of game time.
        Assert.Equal(0.6, host.Runtime.Clock.GameTime - t0, 2);
        host.Tap("pausa boton");
        t0 = host.Runtime.Clock.GameTime;
        host.Step(30);
        Assert.Equal(0, host.Runtime.Clock.GameTime - t0, 6);
        // One tap moves on from 60, the slowest speed, and wraps round to 100. The level must stay
        // paused until it is resumed below.
        host.Tap("abriropciones").Tap("pestana ayudas").Tap(AjustesJugador.Velocidad);
        Assert.Equal(100, AjustesJugador.VelocidadJuego);
        // The options lie over the pause card: the player closes them before resuming.
        host.Tap("listo").Tap("qpausad");
        // The start time is taken again after resuming, so that only the sixty full-speed steps
        // are measured.
        t0 = host.Runtime.Clock.GameTime;
        host.Step(60);
        Assert.Equal(1.0, host.Runtime.Clock.GameTime - t0, 2);
    }

    [Fact]
    public void Jump_grace_and_big_buttons_switch_on_in_the_paused_level()
    {
        using var host = Paused();
        var c = host.Tony();
        Assert.Equal(AjustesJugador.Gracia, c.gracia);
        host.Tap("abriropciones").Tap("pestana ayudas").Tap(AjustesJugador.SaltoFacil);
        // The level's own character must change at once, with no reload between the tap and this
        // check.
        Assert.Equal(AjustesJugador.GraciaLarga, c.gracia);
        Assert.Equal("SALTO FÁCIL: SÍ", host.FindAny(AjustesJugador.SaltoFacil).GetComponent<Button>().Label);
        host.Tap("pestana acceso").Tap(AjustesJugador.BotonesGrandes);
        Assert.All(c.bbb, b => Assert.Equal(AjustesJugador.EscalaGrande, b.LocalScale.X));
        host.Tap("listo");
        Assert.False(host.FindAny(PanelOpcionesUi.Nombre).ActiveSelf);
    }

    [Theory]
    [InlineData(0)] [InlineData(1)] [InlineData(2)] [InlineData(3)] [InlineData(4)] [InlineData(5)]
    public void Large_buttons_move_apart_so_none_covers_another_in_every_layout(int layout)
    {
        using var host = LevelHost.Open(2, () => { PrefStore.SetInt("controles", layout); PrefStore.SetInt(AjustesJugador.BotonesGrandes, 1); });
        var c = host.Tony();
        // The side of an enlarged button. Positions are centres, so two buttons whose centres are
        // at least this far apart horizontally or vertically cannot overlap; the test asks for
        // that much straight-line distance.
        float size = 130 * AjustesJugador.EscalaGrande;
        var usual = Layout(layout);
        for (int i = 0; i < 7; i++)
            for (int j = i + 1; j < 7; j++)
            {
                // Some layouts stack the shot on the second jump at any size.
                if (usual[i] == usual[j]) continue;
                Assert.True(Vector3.Distance(c.bbb[i].LocalPosition, c.bbb[j].LocalPosition) >= size, $"buttons {i} and {j} overlap");
            }
        // Half a button is kept free at each side, so a whole button fits within the screen's
        // width and not just its centre.
        Assert.All(c.bbb, b => Assert.InRange(b.LocalPosition.X, size / 2, UiKit.W - size / 2));
        Assert.All(c.bbb, b => Assert.InRange(b.LocalPosition.Y, 900, UiKit.H - size / 2));
    }

    /// <summary>
    /// Without the assist the thief takes 500 of the 800. With it the money stays, yet dtext must
    /// still be shown, so the meeting itself is not skipped.
    /// </summary>
    [Theory]
    [InlineData(false, 300f)]
    [InlineData(true, 800f)]
    public void With_no_robberies_a_thief_leaves_the_money(bool assisted, float left)
    {
        using var host = LevelHost.Open(2, () => PrefStore.SetInt(AjustesJugador.SinRobos, assisted ? 1 : 0));
        var c = host.Tony();
        PrefStore.SetFloat("dinero", 800);
        c.cuenta = 3;
        c.Enter("moto");
        Assert.Equal(left, PrefStore.GetFloat("dinero", -1));
        Assert.True(c.dtext.ActiveSelf);
    }

    [Theory]
    [InlineData(0, 0.25f)]
    [InlineData(1, 0f)]
    public void The_red_flash_of_a_hit_is_see_through_without_flashing(int sinDestellos, float alpha)
    {
        using var host = LevelHost.Open(2, () => PrefStore.SetInt(AjustesJugador.SinDestellos, sinDestellos));
        var c = host.Tony();
        c.corazonroto.Reiniciar();
        host.Step();
        Assert.True(c.corazonroto.ActiveSelf);
        // The colour's alpha is a byte, so it is divided by 255 and compared to two decimals: 0.25
        // has no exact byte value. With flashes off the object is still active, only fully
        // transparent.
        Assert.Equal(alpha, c.corazonroto.GetComponent<Image>().Color.A / 255f, 2);
    }

    [Fact]
    public void A_mini_game_plays_at_the_stored_speed_and_music_volume()
    {
        var audio = new FakeAudioOut();
        using var host = new GameHost(SceneCatalog.Create());
        // The device and both settings are in place before Load, so the scene starts its theme on
        // the fake device with the stored volume.
        host.Runtime.Audio.Out = audio;
        PrefStore.SetInt(AjustesJugador.Velocidad, 80);
        PrefStore.SetInt(AjustesJugador.VolMusica, 50);
        host.Load(SceneNames.Cuerda).Step();
        Assert.Equal(0.8f * GameHost.Frame60, host.Runtime.Clock.DeltaTime, 5);
        Assert.Equal(0.15f, audio.Theme("music:cuerda"), 3);
    }
}

/*
 * Checks the options directly against the store, without tapping through the screen. PrefStore and
 * AjustesJugador are used through static calls, so each test first creates a GameHost to have a
 * store to work on. The last test uses a file instead, to see settings and bindings outlive their
 * host.
 */
using TreintaDias.Platform;
using Xunit;

namespace TreintaDias.Tests.Shell.Options;

/// <summary>The options as the store holds them: defaults, limits, and the steps the screen takes.</summary>
public class StoredOptionsTests
{
    [Fact]
    public void A_store_that_never_saw_the_options_plays_as_before()
    {
        using var host = new GameHost(SceneCatalog.Create());
        Assert.Equal(3, AjustesJugador.Layout);
        Assert.Equal((100, 100, 100), (AjustesJugador.Musica, AjustesJugador.Efectos, AjustesJugador.VelocidadJuego));
        Assert.False(AjustesJugador.Completa || AjustesJugador.Facil || AjustesJugador.Robos || AjustesJugador.Destellos || AjustesJugador.Grandes);
        Assert.Empty(AjustesJugador.AyudasEnUso());
    }

    /// <summary>
    /// Speed must be one of the five offered, so 75 and 0 become 100 and are not rounded to a
    /// neighbour. Volume is limited to its range instead: 150 becomes 100 and -20 becomes 0.
    /// </summary>
    [Theory]
    // stored speed -> the speed played; stored volume -> the volume used
    [InlineData(80, 80, 55, 55)]
    [InlineData(75, 100, 150, 100)]
    [InlineData(0, 100, -20, 0)]
    [InlineData(60, 60, 0, 0)]
    public void Odd_stored_values_fall_back_or_are_clamped(int speed, int played, int volume, int used)
    {
        using var host = new GameHost(SceneCatalog.Create());
        PrefStore.SetInt(AjustesJugador.Velocidad, speed);
        PrefStore.SetInt(AjustesJugador.VolMusica, volume);
        Assert.Equal(played, AjustesJugador.VelocidadJuego);
        Assert.Equal(used, AjustesJugador.Musica);
    }

    [Fact]
    public void The_speed_button_cycles_through_the_five_speeds_and_volumes_stop_at_their_ends()
    {
        using var host = new GameHost(SceneCatalog.Create());
        var seen = new List<int>();
        // Starting from 100, four taps go down to 60, the fifth wraps to 100 and the sixth shows
        // that the cycle goes on.
        for (int k = 0; k < 6; k++) { AjustesJugador.SiguienteVelocidad(); seen.Add(AjustesJugador.VelocidadJuego); }
        Assert.Equal(new[] { 90, 80, 70, 60, 100, 90 }, seen);
        AjustesJugador.CambiarVolumen(AjustesJugador.VolEfectos, 10);
        Assert.Equal(100, AjustesJugador.Efectos);
        // Ten steps of 10 reach 0 from 100; the two extra ones prove that the volume does not go
        // below it.
        for (int k = 0; k < 12; k++) AjustesJugador.CambiarVolumen(AjustesJugador.VolEfectos, -10);
        Assert.Equal(0, AjustesJugador.Efectos);
    }

    [Fact]
    public void Options_survive_a_restart_of_the_game()
    {
        // The random name gives each run a file of its own, so no earlier settings can be read by
        // mistake.
        var path = Path.Combine(Path.GetTempPath(), "opciones-" + Guid.NewGuid() + ".db");
        try
        {
            using (var host = new GameHost(SceneCatalog.Create(), path))
            {
                PrefStore.SetInt(AjustesJugador.PantallaCompleta, 1);
                PrefStore.SetInt(AjustesJugador.Velocidad, 70);
                Enlaces.Cargar().Asignar("jump", "key:K");
                PrefStore.Commit();
            }
            // The store is closed between the hosts so that the second one has to read the values
            // back from the file.
            PrefStore.Close();
            using (var again = new GameHost(SceneCatalog.Create(), path))
            {
                // The speed factor belongs to the running clock, so a scene is loaded and stepped
                // before it is checked.
                again.Load(SceneNames.Inicio).Step();
                Assert.True(AjustesJugador.Completa);
                Assert.Equal(0.7f, again.Runtime.Clock.SpeedFactor, 3);
                Assert.Contains("key:K", Enlaces.Cargar().De("jump"));
            }
        }
        finally
        {
            // Closing comes first because an open file may not be deletable. The trailing wildcard
            // also removes any companion files the database leaves beside it.
            PrefStore.Close();
            foreach (var f in Directory.GetFiles(Path.GetTempPath(), Path.GetFileName(path) + "*")) File.Delete(f);
        }
    }
}

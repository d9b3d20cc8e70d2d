/*
 * Checks that two of the hub's entries open their scenes without touching the player's money.
 */
using TreintaDias.Platform;
using Xunit;

namespace TreintaDias.Tests.Minigames.Rayita;

public class EntradaDesdeElHubTest
{
    [Theory]
    [InlineData("RAYITA", "rayita")]
    [InlineData("minijuego5", "minijuego5")]
    public void TheHubOpensTheLineRaceAndFindTheObjectFreeOfCharge(string boton, string escena)
    {
        using var host = new GameHost(SceneCatalog.Create());
        PrefStore.SetFloat("p1", 1);
        // A sum other than zero, so that a charge would show in the last check.
        PrefStore.SetFloat("dinero", 250);
        host.Load(SceneNames.Inicio).Step();
        var hub = host.Get<inicietion>();

        if (boton == "RAYITA") hub.RAYITA();
        else hub.minijuego5();
        // The hub only asks for the new scene; these frames let the change take place.
        host.Step(2);

        Assert.Equal(escena, host.Scene);
        Assert.Equal(250f, PrefStore.GetFloat("dinero", 0));
    }
}

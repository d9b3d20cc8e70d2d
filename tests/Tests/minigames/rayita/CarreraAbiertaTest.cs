using System.Globalization;
using TreintaDias.Platform;
using Xunit;

namespace TreintaDias.Tests.Minigames.Rayita;

/// <summary>The race is not known in advance: each piece starts and paces itself anew in every race.</summary>
public class CarreraAbiertaTest
{
    private sealed record Resultado(string Azul, string Rosa, bool GanoAmarillo, float[] Salidas);

    /// <summary>One race with its dice fixed by the seed: yellow is stopped 7 s after ACEPTAR.</summary>
    private static Resultado Correr(int semilla)
    {
        using var host = new GameHost(SceneCatalog.Create());
        PrefStore.SetFloat("dinero", 1000);
        host.Load(SceneNames.Rayita).Step();
        var piezas = Enumerable.Range(1, 4).Select(k => host.FindAny("pieza" + k).GetComponent<movimientoaleatorio>()).ToArray();
        for (int k = 0; k < 4; k++) piezas[k].azar = new Random(semilla * 10 + k);
        host.Tap("ACEPTAR");
        host.Step();
        var salidas = piezas.Select(p => p.Owner.Position.Z).ToArray();
        host.Seconds(7f);
        host.Tap("PARAR");
        Assert.True(host.RunUntil(() => host.Find("cam2") != null, 120f));
        return new Resultado(piezas[3].distancia2.Value, piezas[3].distancia3.Value, host.Find("mensajewin") != null, salidas);
    }

    [Fact]
    public void Blue_and_pink_do_not_tie_and_a_stop_at_seven_seconds_does_not_always_win()
    {
        var carreras = Enumerable.Range(1, 8).Select(Correr).ToList();

        Assert.Contains(carreras, c => c.Azul != c.Rosa);
        Assert.Contains(carreras, c => !c.GanoAmarillo);
        // Every piece starts somewhere else from one race to the next.
        for (int k = 0; k < 4; k++)
            Assert.True(carreras.Select(c => c.Salidas[k].ToString("f2", CultureInfo.InvariantCulture)).Distinct().Count() > 1, "piece " + (k + 1));
    }
}

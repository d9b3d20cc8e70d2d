/*
 * Checks the traffic of the plane game: the formulas for speed and spacing, then twenty seconds of
 * real flight. The flight test closes the notice, records every flying object it meets frame by
 * frame, and judges the collected set at the end.
 */
using TreintaDias.Platform;
using Xunit;

namespace TreintaDias.Tests.Minigames.Avion;

public class generadoravionTest
{
    /// <summary>
    /// The outer rows pin the slowest and fastest limits, and the middle one a point on the way, 10
    /// s in. Values are compared to three decimals.
    /// </summary>
    [Theory]
    [InlineData(0f, generadoravion.Lento, generadoravion.EsperaLarga)]
    [InlineData(10f, 3.6f, 1.45f)]
    [InlineData(1000f, generadoravion.Rapido, generadoravion.EsperaCorta)]
    public void TheFlightGetsFasterAndBusierUpToALimit(float vuelo, float velocidad, float intervalo)
    {
        Assert.Equal(velocidad, generadoravion.Velocidad(vuelo), 3);
        Assert.Equal(intervalo, generadoravion.Intervalo(vuelo), 3);
    }

    private static List<SceneObject> EnElAire(GameHost host)
        => host.Runtime.FindAllWithTag("enemy").Concat(host.Runtime.FindAllWithTag("yun")).ToList();

    [Fact]
    public void NothingFliesUntilTheNoticeClosesThenThingsCrossWithinTheLimitsAndAreRemoved()
    {
        using var host = new GameHost(SceneCatalog.Create());
        host.Load(SceneNames.Avion).Step();
        var g = host.Get<generadoravion>();
        // A fixed seed makes the traffic the same on every run.
        g.azar = new Random(7);
        // Out of harm's way: this run watches the traffic, not the plane.
        host.Get<playeravion>().Owner.GetComponent<BoxCollider2D>().Enabled = false;

        host.Seconds(3f);
        Assert.Empty(EnElAire(host));

        host.Tap("cerrar");
        var vistos = new HashSet<SceneObject>();
        // 1200 frames, twenty seconds at 60 per second.
        for (int i = 0; i < 20 * 60; i++)
        {
            host.Step();
            foreach (var o in EnElAire(host))
            {
                Assert.True(o.Position.Y >= playeravion.Piso - 1e-3f && o.Position.Y <= playeravion.Techo + 1e-3f, $"frame {i}: {o.Name} at y {o.Position.Y}");
                // The 0.2 of slack allows for an object that has passed the exit but has not yet
                // been removed.
                Assert.True(o.Position.X <= generadoravion.Entrada + 1e-3f && o.Position.X >= generadoravion.Salida - 0.2f, $"frame {i}: {o.Name} at x {o.Position.X}");
                // The set holds on to objects after they leave the scene, so their Destroyed flag
                // can be checked afterwards.
                vistos.Add(o);
            }
        }

        Assert.Contains(vistos, o => o.Tag == "yun");
        Assert.True(vistos.Count(o => o.Tag == "enemy") >= 10, $"only {vistos.Count(o => o.Tag == "enemy")} obstacles in 20 s");
        Assert.Contains(vistos, o => o.Destroyed);
        Assert.Equal(1f, Time.TimeScale);
    }
}

/*
 * Runs Tony through single pickups of a real story level and compares the store with the counters
 * on screen. Pasar empties the store keys, finds the pickup in the level's template, sets Tony on
 * a clear stretch before it and lets a bot run him past. The caller then checks the result and
 * disposes the host. The last test skips the run and calls the trigger directly.
 */
using System.Numerics;
using TreintaDias.Platform;
using TreintaDias.Tests.Adventure;
using Xunit;

namespace TreintaDias.Tests.World.Shops;

/// <summary>The self-counting pickups of the story levels, as Tony runs through them.</summary>
public class PickupTests
{
    /// <summary>
    /// The template of this level has to hold the pieces 'n', 'r' and 'd', since First throws when
    /// one is missing.
    /// </summary>
    private const int Nivel = 33;

    /// <summary>Sets Tony down on the street a few cells before the pickup and runs him through it.</summary>
    private static GameHost Pasar(char pieza, out float antes)
    {
        var host = LevelHost.Open(Nivel, () => { PrefStore.SetFloat("dinero", 0); PrefStore.SetFloat("mango", 0); PrefStore.SetFloat("pollo", 0); });
        var t = LoaderSystem.system.Cargado.Template;
        var (x, y, _) = t.Pieces().First(p => p.C == pieza);
        var at = LevelTemplate.CellCentre(x, y);
        // Nothing else to take on the way in: only this pickup is counted.
        int desde = new[] { 3, 2, 1 }.Select(d => x - d)
            .First(c => LevelValidator.IsStand(t, c, y - 1) && Enumerable.Range(c, x - c).All(k => t.At(k, y) == '.' && ".HpL".Contains(t.At(k, y - 1))));
        // The start is the farthest of three, two or one cells back that can be stood on and has
        // an empty run with footing up to the pickup; with no such cell, First throws.
        host.Tony().Owner.Position = new Vector3(LevelTemplate.CellCentre(desde, y).X, at.Y, 0);
        // Read before the run, because the test compares the counter with this value plus the
        // provision gained.
        antes = host.Tony().provisiones;
        Assert.True(new SightBot(host, seed: 1).RunUntil(() => host.Pos().X > at.X + 2, 5), $"Tony did not get past the pickup: he is at {host.Pos()}");
        host.Step(3);
        return host;
    }

    /// <summary>
    /// The peso adds money but no provision, so its last value is 0 and the counter must not move.
    /// </summary>
    [Theory]
    [InlineData('n', "mango", 1f, 1f)]
    [InlineData('r', "pollo", 1f, 1f)]
    [InlineData('d', "dinero", destruirpeso.Valor, 0f)]
    public void Running_through_a_pickup_keeps_it_once_and_the_counter_shows_it(char pieza, string clave, float suma, float provision)
    {
        using var host = Pasar(pieza, out float antes);
        Assert.Equal(suma, PrefStore.GetFloat(clave, 0));
        Assert.Equal(controler.Num(antes + provision), host.Tony().contador.Value);
        Assert.Equal("$" + PrefStore.GetFloat("dinero", 0), host.Tony().textodinero.Value);
        Assert.Equal(pieza == 'r', host.Runtime.Audio.WasPlayed("comer"));
    }

    [Fact]
    public void A_second_touch_of_the_same_mango_in_one_step_does_not_count_it_again()
    {
        using var host = LevelHost.Open(Nivel, () => PrefStore.SetFloat("mango", 0));
        var mango = host.Runtime.FindAny("mango suelto").GetComponent<mango>();
        mango.Enter("Player");
        // No step runs between the two calls, so the second touch comes before the scene has moved
        // on.
        mango.Enter("Player");
        Assert.Equal(1f, PrefStore.GetFloat("mango", 0));
    }
}

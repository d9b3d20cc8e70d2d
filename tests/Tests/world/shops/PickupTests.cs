using TreintaDias.Platform;
using TreintaDias.Tests.Adventure;
using Xunit;

namespace TreintaDias.Tests.World.Shops;

/// <summary>The self-counting pickups as Tony runs through them in a story level.</summary>
public class PickupTests
{
    [Fact]
    public void Running_through_a_mango_a_roast_chicken_and_a_small_coin_keeps_each_once_and_shows_it()
    {
        using var host = LevelHost.Open(16, () => { PrefStore.SetFloat("dinero", 0); PrefStore.SetFloat("mango", 0); PrefStore.SetFloat("pollo", 0); });
        var piezas = LoaderSystem.system.Cargado.Template.Pieces().ToList();
        int hasta = new[] { 'n', 'r', 'd' }.Max(ch => piezas.First(p => p.C == ch).X);
        float x = LevelTemplate.CellCentre(hasta, 0).X + 2;
        Assert.True(new RunBot(host).RunUntil(() => host.Pos().X > x, 10));
        host.Step(3);
        Assert.Equal(1f, PrefStore.GetFloat("mango", 0));
        Assert.Equal(1f, PrefStore.GetFloat("pollo", 0));
        Assert.Equal(destruirpeso.Valor, PrefStore.GetFloat("dinero", 0));
        Assert.Equal("2", host.Tony().contador.Value);
        Assert.Equal("$5", host.Tony().textodinero.Value);
        Assert.True(host.Runtime.Audio.WasPlayed("comer"));
        Assert.Null(host.Runtime.FindAny("mango suelto"));
        Assert.Null(host.Runtime.FindAny("polloasado"));
        Assert.Null(host.Runtime.FindAny("moneda"));
    }

    [Fact]
    public void A_second_touch_of_the_same_mango_in_one_step_does_not_count_it_again()
    {
        using var host = LevelHost.Open(16, () => PrefStore.SetFloat("mango", 0));
        var mango = host.Runtime.FindAny("mango suelto").GetComponent<mango>();
        mango.Enter("Player");
        mango.Enter("Player");
        Assert.Equal(1f, PrefStore.GetFloat("mango", 0));
    }
}
